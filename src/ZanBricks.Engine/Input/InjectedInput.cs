using System.Numerics;

namespace ZanBricks.Engine.Input;

/// <summary>
/// The player's input with pointer actions of a program laid over it: an injected click is a press and
/// a release at its own position in one frame, so it walks the same event path as a quick tap of the
/// mouse. Injection waits for a frame in which the player neither holds the button nor presses, releases
/// or turns the wheel, so the two never interleave; keys, text and the clipboard always come from the player.
/// </summary>
public sealed class InjectedInput(IInput player) : IInput
{
    private readonly Queue<Gesture> pending = new();
    private readonly List<PointerEvent> injected = [];
    private Gesture? current;

    public Vector2 PointerPosition => current?.Position ?? player.PointerPosition;

    public IReadOnlyList<PointerEvent> PointerEvents => current is null ? player.PointerEvents : injected;

    public bool PointerHeld => current is null && player.PointerHeld;

    public bool SecondaryHeld => player.SecondaryHeld;

    public float WheelDelta => current?.Wheel ?? player.WheelDelta;

    public string TextEntered => player.TextEntered;

    /// <summary>Injected gestures not yet delivered.</summary>
    public int Pending => pending.Count;

    /// <summary>Queues a click at <paramref name="position"/> (virtual-screen pixels, y down).</summary>
    public void Click(Vector2 position) => pending.Enqueue(new Gesture(position, 0f));

    /// <summary>Queues a turn of the wheel over <paramref name="position"/>; positive scrolls away from the player.</summary>
    public void Scroll(Vector2 position, float delta) => pending.Enqueue(new Gesture(position, delta));

    public void BeginFrame()
    {
        player.BeginFrame();
        current = null;
        injected.Clear();
        var playerIdle = !player.PointerHeld && player.PointerEvents.Count == 0 && player.WheelDelta == 0f;
        if (!playerIdle || !pending.TryDequeue(out var next))
        {
            return;
        }

        current = next;
        if (next.Wheel == 0f)
        {
            injected.Add(PointerEvent.Press(next.Position));
            injected.Add(PointerEvent.Release(next.Position));
        }
    }

    public bool IsKeyPressed(Key key) => player.IsKeyPressed(key);

    public bool IsKeyDown(Key key) => player.IsKeyDown(key);

    public string GetClipboardText() => player.GetClipboardText();

    public void SetClipboardText(string text) => player.SetClipboardText(text);

    private readonly record struct Gesture(Vector2 Position, float Wheel);
}
