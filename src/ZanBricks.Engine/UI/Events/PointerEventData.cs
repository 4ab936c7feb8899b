using System.Numerics;
using ZanBricks.Engine.Core;

namespace ZanBricks.Engine.UI.Events;

/// <summary>
/// The pointer as the interface sees it. One instance lives as long as the event system and is
/// updated every frame, so read what you need when the event comes.
/// </summary>
public sealed class PointerEventData : BaseEventData
{
    public PointerEventData(EventSystem eventSystem)
        : base(eventSystem)
    {
    }

    /// <summary>Where the pointer is, in screen pixels (y down).</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>How far it moved since the event system last placed it (the last frame, or a press or release of this one), in screen pixels.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where it went down.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>Wheel movement: y positive away from the player.</summary>
    public Vector2 ScrollDelta { get; internal set; }

    /// <summary>The topmost element under the pointer that takes the pointer, or null.</summary>
    public GameObject? PointerCurrentRaycast { get; internal set; }

    /// <summary>The element that took the last press (and will hear it come up), or null.</summary>
    public GameObject? PointerPress { get; internal set; }

    /// <summary>The element under the pointer when it went down, whether or not it handles presses.</summary>
    public GameObject? RawPointerPress { get; internal set; }

    /// <summary>The element that drags with this press, or null.</summary>
    public GameObject? PointerDrag { get; internal set; }

    /// <summary>The element the pointer is over (the one that last heard enter).</summary>
    public GameObject? PointerEnter { get; internal set; }

    public bool Dragging { get; internal set; }

    /// <summary>Still a click if it comes up over the element it went down on.</summary>
    public bool EligibleForClick { get; internal set; }

    /// <summary>Game time of the last click.</summary>
    public double ClickTime { get; internal set; }

    /// <summary>Clicks in a row, each within half a second of the last.</summary>
    public int ClickCount { get; internal set; }

    public bool IsPointerMoving => Delta != Vector2.Zero;
}
