using System.Numerics;
using System.Text;
using Raylib_cs;
using ZanBricks.Engine.Input;

namespace ZanBricks.Desktop.Raylib;

/// <summary>
/// Reads Raylib's mouse, wheel and keyboard once per frame, in virtual-screen pixels. Presses and
/// releases come from Raylib's button state at each frame, which misses a tap that starts and ends
/// between two frames.
/// </summary>
internal sealed class RaylibInput : IInput
{
    private static readonly Dictionary<Key, KeyboardKey> KeyMap = BuildKeyMap();
    private readonly Func<Letterbox> letterbox;
    private readonly StringBuilder typed = new();
    private readonly List<PointerEvent> frameEvents = [];

    public RaylibInput(Func<Letterbox> letterbox)
    {
        this.letterbox = letterbox;
    }

    public Vector2 PointerPosition { get; private set; }

    public IReadOnlyList<PointerEvent> PointerEvents => frameEvents;

    public bool PointerHeld { get; private set; }

    public float WheelDelta { get; private set; }

    public string TextEntered { get; private set; } = "";

    public void BeginFrame()
    {
        PointerPosition = MousePosition();
        PointerHeld = Raylib_cs.Raylib.IsMouseButtonDown(MouseButton.Left);
        WheelDelta = Raylib_cs.Raylib.GetMouseWheelMove();
        frameEvents.Clear();
        ReadPolledButton();

        typed.Clear();
        for (var c = Raylib_cs.Raylib.GetCharPressed(); c > 0; c = Raylib_cs.Raylib.GetCharPressed())
        {
            typed.Append(char.ConvertFromUtf32(c));
        }

        TextEntered = typed.ToString();
    }

    public bool IsKeyPressed(Key key) => KeyMap.TryGetValue(key, out var k) && Raylib_cs.Raylib.IsKeyPressed(k);

    public bool IsKeyDown(Key key) => KeyMap.TryGetValue(key, out var k) && Raylib_cs.Raylib.IsKeyDown(k);

    public string GetClipboardText() => Raylib_cs.Raylib.GetClipboardText_() ?? "";

    private Vector2 MousePosition() => letterbox().WindowToVirtual(Raylib_cs.Raylib.GetMousePosition());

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
