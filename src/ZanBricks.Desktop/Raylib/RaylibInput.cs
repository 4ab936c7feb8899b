using System.Numerics;
using System.Text;
using Raylib_cs;
using ZanBricks.Engine.Diagnostics;
using ZanBricks.Engine.Input;

namespace ZanBricks.Desktop.Raylib;

/// <summary>
/// Reads Raylib's mouse, wheel and keyboard once per frame, in virtual-screen pixels. Presses and
/// releases are heard one by one as the window system delivers them (<see cref="MouseButtonHook"/>), so
/// quick taps that start and end between two frames still count (a right click as the right button
/// held for that frame); where the hook cannot be installed, they come from Raylib's state at each
/// frame, which misses such taps. Key presses come from Raylib's queue of presses for the same reason.
/// </summary>
internal sealed class RaylibInput : IInput
{
    private static readonly Dictionary<Key, KeyboardKey> KeyMap = BuildKeyMap();
    private readonly Func<Letterbox> letterbox;
    private readonly StringBuilder typed = new();

    // Raylib's key state is only what it was at the end of each poll, so a key pressed and let go
    // between two frames (a quick tap, or a tool typing) would be lost; its queue of presses keeps them.
    private readonly HashSet<KeyboardKey> pressedKeys = [];
    private readonly bool hooked;
    private List<PointerEvent> arriving = [];
    private List<PointerEvent> frameEvents = [];
    private bool secondaryDown;
    private bool secondaryPressed;

    /// <summary>Call on the window's thread, after the window is open.</summary>
    public RaylibInput(Func<Letterbox> letterbox, GameLog log)
    {
        this.letterbox = letterbox;
        var problem = MouseButtonHook.TryInstall(OnButton, log);
        hooked = problem is null;
        log.Info(hooked
            ? "Input: mouse presses are heard as the window system delivers them"
            : $"Input: mouse presses are read once a frame, so very quick taps may be missed ({problem})");
    }

    public Vector2 PointerPosition { get; private set; }

    public IReadOnlyList<PointerEvent> PointerEvents => frameEvents;

    public bool PointerHeld { get; private set; }

    public bool SecondaryHeld { get; private set; }

    public float WheelDelta { get; private set; }

    public string TextEntered { get; private set; } = "";

    public void BeginFrame()
    {
        PointerPosition = MousePosition();
        PointerHeld = Raylib_cs.Raylib.IsMouseButtonDown(MouseButton.Left);
        WheelDelta = Raylib_cs.Raylib.GetMouseWheelMove();
        (frameEvents, arriving) = (arriving, frameEvents);
        arriving.Clear();
        if (hooked)
        {
            SecondaryHeld = secondaryDown || secondaryPressed;
            secondaryPressed = false;
        }
        else
        {
            ReadPolledButton();
            SecondaryHeld = Raylib_cs.Raylib.IsMouseButtonDown(MouseButton.Right) || Raylib_cs.Raylib.IsMouseButtonPressed(MouseButton.Right);
        }

        typed.Clear();
        for (var c = Raylib_cs.Raylib.GetCharPressed(); c > 0; c = Raylib_cs.Raylib.GetCharPressed())
        {
            typed.Append(char.ConvertFromUtf32(c));
        }

        TextEntered = typed.ToString();

        pressedKeys.Clear();
        for (var k = Raylib_cs.Raylib.GetKeyPressed(); k > 0; k = Raylib_cs.Raylib.GetKeyPressed())
        {
            pressedKeys.Add((KeyboardKey)k);
        }
    }

    public bool IsKeyPressed(Key key) =>
        KeyMap.TryGetValue(key, out var k) && (pressedKeys.Contains(k) || Raylib_cs.Raylib.IsKeyPressed(k));

    public bool IsKeyDown(Key key) => KeyMap.TryGetValue(key, out var k) && Raylib_cs.Raylib.IsKeyDown(k);

    public string GetClipboardText() => Raylib_cs.Raylib.GetClipboardText_() ?? "";

    public void SetClipboardText(string text) => Raylib_cs.Raylib.SetClipboardText(text ?? "");

    private Vector2 MousePosition() => letterbox().WindowToVirtual(Raylib_cs.Raylib.GetMousePosition());

    /// <summary>From the hook, during Raylib's event poll: the cursor events of the same poll came first, so the position is the event's.</summary>
    private void OnButton(int button, bool pressed)
    {
        if (button == (int)MouseButton.Left)
        {
            var at = MousePosition();
            arriving.Add(pressed ? PointerEvent.Press(at) : PointerEvent.Release(at));
        }
        else if (button == (int)MouseButton.Right)
        {
            secondaryDown = pressed;
            secondaryPressed |= pressed;
        }
    }

    private void ReadPolledButton()
    {
        if (Raylib_cs.Raylib.IsMouseButtonPressed(MouseButton.Left))
        {
            frameEvents.Add(PointerEvent.Press(PointerPosition));
        }
        else if (Raylib_cs.Raylib.IsMouseButtonReleased(MouseButton.Left))
        {
            frameEvents.Add(PointerEvent.Release(PointerPosition));
        }
    }

    private static Dictionary<Key, KeyboardKey> BuildKeyMap()
    {
        var map = new Dictionary<Key, KeyboardKey>();
        for (var k = Key.A; k <= Key.Z; k++)
        {
            map[k] = KeyboardKey.A + (k - Key.A);
        }

        for (var k = Key.D0; k <= Key.D9; k++)
        {
            map[k] = KeyboardKey.Zero + (k - Key.D0);
        }

        map[Key.Space] = KeyboardKey.Space;
        map[Key.Escape] = KeyboardKey.Escape;
        map[Key.Enter] = KeyboardKey.Enter;
        map[Key.Backspace] = KeyboardKey.Backspace;
        map[Key.Tab] = KeyboardKey.Tab;
        map[Key.Delete] = KeyboardKey.Delete;
        map[Key.Left] = KeyboardKey.Left;
        map[Key.Right] = KeyboardKey.Right;
        map[Key.Up] = KeyboardKey.Up;
        map[Key.Down] = KeyboardKey.Down;
        map[Key.Home] = KeyboardKey.Home;
        map[Key.End] = KeyboardKey.End;
        map[Key.LeftShift] = KeyboardKey.LeftShift;
        map[Key.RightShift] = KeyboardKey.RightShift;
        map[Key.LeftControl] = KeyboardKey.LeftControl;
        map[Key.RightControl] = KeyboardKey.RightControl;
        return map;
    }
}
