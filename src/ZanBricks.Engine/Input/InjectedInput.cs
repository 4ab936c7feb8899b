using System.Numerics;

namespace ZanBricks.Engine.Input;

/// <summary>
/// The player's input with pointer actions of a program laid over it: an injected click presses in
/// one frame and releases in the next at its own position, so it walks the same event path as a
/// click of the mouse. Injection waits while the player holds the button; keys, text and the
/// clipboard always come from the player.
/// </summary>
public sealed class InjectedInput(IInput player) : IInput
{
    private readonly Queue<Gesture> pending = new();
    private Gesture? current;
    private bool releasing;

    public Vector2 PointerPosition => current?.Position ?? player.PointerPosition;

    public bool PointerDown { get; private set; }

    public bool PointerHeld { get; private set; }

    public bool PointerUp { get; private set; }

    public float WheelDelta { get; private set; }

    public string TextEntered => player.TextEntered;

    /// <summary>Injected gestures not yet finished, the one under way included.</summary>
    public int Pending => pending.Count + (current is null ? 0 : 1);

    /// <summary>Queues a click at <paramref name="position"/> (virtual-screen pixels, y down).</summary>
    public void Click(Vector2 position) => pending.Enqueue(new Gesture(position, 0f));

    /// <summary>Queues a turn of the wheel over <paramref name="position"/>; positive scrolls away from the player.</summary>
    public void Scroll(Vector2 position, float delta) => pending.Enqueue(new Gesture(position, delta));

    public void BeginFrame()
    {
        player.BeginFrame();
        PointerDown = player.PointerDown;
        PointerHeld = player.PointerHeld;
        PointerUp = player.PointerUp;
        WheelDelta = player.WheelDelta;

        if (releasing)
        {
            // The second frame of a click: the button comes up where it went down.
            PointerDown = false;
            PointerHeld = false;
            PointerUp = true;
            releasing = false;
            return;
        }

        current = null;
        if (player.PointerHeld || player.PointerUp || !pending.TryDequeue(out var next))
        {
            return;
        }

        current = next;
        if (next.Wheel != 0f)
        {
            WheelDelta = next.Wheel;
            PointerDown = PointerHeld = PointerUp = false;
            return;
        }

        PointerDown = true;
        PointerHeld = true;
        PointerUp = false;
        releasing = true;
    }

    public bool IsKeyPressed(Key key) => player.IsKeyPressed(key);

    public bool IsKeyDown(Key key) => player.IsKeyDown(key);

    public string GetClipboardText() => player.GetClipboardText();

    private sealed record Gesture(Vector2 Position, float Wheel);
}
