using System.Numerics;
using System.Text;

namespace ZanBricks.Engine.Input;

/// <summary>
/// Input a test writes: what it queues between frames takes effect at the next frame's
/// <see cref="BeginFrame"/>, exactly once and in the order queued, the way real input arrives. Presses
/// and releases queued before one frame all arrive in that frame, each where the pointer was queued to be.
/// </summary>
public sealed class ScriptedInput : IInput
{
    private readonly List<Action> queued = [];
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> pressed = [];
    private readonly StringBuilder typed = new();
    private readonly List<PointerEvent> pointerEvents = [];
    private bool secondaryDown;

    public Vector2 PointerPosition { get; private set; }

    public IReadOnlyList<PointerEvent> PointerEvents => pointerEvents;

    public bool PointerHeld { get; private set; }

    public bool SecondaryHeld { get; private set; }

    public float WheelDelta { get; private set; }

    public string TextEntered { get; private set; } = "";

    public string ClipboardText { get; set; } = "";

    public string GetClipboardText() => ClipboardText;

    public void SetClipboardText(string text) => ClipboardText = text ?? "";

    public bool IsKeyPressed(Key key) => pressed.Contains(key);

    public bool IsKeyDown(Key key) => held.Contains(key);

    public void MovePointer(Vector2 position) => queued.Add(() => PointerPosition = position);

    /// <summary>Moves the pointer there and presses the button.</summary>
    public void PressPointer(Vector2 position)
    {
        MovePointer(position);
        queued.Add(() =>
        {
            pointerEvents.Add(PointerEvent.Press(PointerPosition));
            PointerHeld = true;
        });
    }

    /// <summary>Releases the button where the pointer is by then.</summary>
    public void ReleasePointer() => queued.Add(() =>
    {
        pointerEvents.Add(PointerEvent.Release(PointerPosition));
        PointerHeld = false;
    });

    /// <summary>Presses the secondary button where the pointer is by then.</summary>
    public void PressSecondary() => queued.Add(() =>
    {
        secondaryDown = true;
        SecondaryHeld = true;
    });

    public void ReleaseSecondary() => queued.Add(() => secondaryDown = false);

    public void ScrollWheel(float delta) => queued.Add(() => WheelDelta += delta);

    public void PressKey(Key key) => queued.Add(() =>
    {
        pressed.Add(key);
        held.Add(key);
    });

    public void ReleaseKey(Key key) => queued.Add(() => held.Remove(key));

    public void Type(string text) => queued.Add(() => typed.Append(text));

    public void BeginFrame()
    {
        pointerEvents.Clear();
        WheelDelta = 0;
        pressed.Clear();
        typed.Clear();
        SecondaryHeld = secondaryDown;
        foreach (var action in queued)
        {
            action();
        }

        queued.Clear();
        TextEntered = typed.ToString();
    }
}
