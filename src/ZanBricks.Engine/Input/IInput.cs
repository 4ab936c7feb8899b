using System.Numerics;

namespace ZanBricks.Engine.Input;

/// <summary>
/// The player's input as seen by one frame. The runtime calls <see cref="BeginFrame"/> at the
/// start of every step; after that, the "this frame" members describe what happened since the
/// previous frame and stay fixed until the next one. Positions are virtual-screen pixels, y down.
/// </summary>
public interface IInput
{
    /// <summary>Takes in what happened since the last frame.</summary>
    void BeginFrame();

    /// <summary>Where the pointer is after everything this frame took in.</summary>
    Vector2 PointerPosition { get; }

    /// <summary>
    /// Every press and release of the primary button (or a touch) since the last frame, in the order they
    /// happened, each where it happened; empty when there was none. A quick tap is a press and a release
    /// in the same frame, and several taps may share one. The list is reused: read it within the frame.
    /// </summary>
    IReadOnlyList<PointerEvent> PointerEvents { get; }

    /// <summary>The primary button is down after everything this frame took in.</summary>
    bool PointerHeld { get; }

    /// <summary>
    /// The secondary (right) button was down at some moment of this frame: held from before, or pressed
    /// since the last frame, so a click quicker than a frame still counts for the frame it came in.
    /// </summary>
    bool SecondaryHeld { get; }

    /// <summary>Wheel movement this frame; positive away from the player.</summary>
    float WheelDelta { get; }

    /// <summary>The key went down this frame.</summary>
    bool IsKeyPressed(Key key);

    /// <summary>The key is down now.</summary>
    bool IsKeyDown(Key key);

    /// <summary>Characters typed this frame, in order (empty when none).</summary>
    string TextEntered { get; }

    /// <summary>The system clipboard's text, or empty.</summary>
    string GetClipboardText();

    /// <summary>Puts <paramref name="text"/> on the system clipboard, where other programs can paste it.</summary>
    void SetClipboardText(string text);
}
