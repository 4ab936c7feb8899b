using System.Numerics;
using System.Text;

namespace ZanBricks.Engine.Input;

/// <summary>
/// Input a test writes: what it queues between frames takes effect at the next frame's
/// <see cref="BeginFrame"/>, exactly once, the way real input arrives.
/// </summary>
public sealed class ScriptedInput : IInput
{
    private readonly List<Action> queued = [];
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> pressed = [];
    private readonly StringBuilder typed = new();

    public Vector2 PointerPosition { get; private set; }

    public bool PointerDown { get; private set; }

    public bool PointerHeld { get; private set; }

    public bool PointerUp { get; private set; }

    public float WheelDelta { get; private set; }

    public string TextEntered { get; private set; } = "";

    public string ClipboardText { get; set; } = "";

    public string GetClipboardText() => ClipboardText;

    public bool IsKeyPressed(Key key) => pressed.Contains(key);

    public bool IsKeyDown(Key key) => held.Contains(key);

    public void MovePointer(Vector2 position) => queued.Add(() => PointerPosition = position);

    /// <summary>Moves the pointer there and presses the button.</summary>
    public void PressPointer(Vector2 position)
    {
        MovePointer(position);
        queued.Add(() =>
        {
            PointerDown = true;
            PointerHeld = true;
        });
    }

    public void ReleasePointer() => queued.Add(() =>
    {
        PointerUp = true;
        PointerHeld = false;
    });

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
        PointerDown = false;
        PointerUp = false;
        WheelDelta = 0;
        pressed.Clear();
        typed.Clear();
        foreach (var action in queued)
        {
            action();
        }

        queued.Clear();
        TextEntered = typed.ToString();
    }
}
