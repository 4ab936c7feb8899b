using System.Numerics;
using System.Text;
using Raylib_cs;
using ZanBricks.Engine.Input;

namespace ZanBricks.Desktop.Raylib;

/// <summary>Reads Raylib's mouse, wheel and keyboard once per frame, in virtual-screen pixels.</summary>
internal sealed class RaylibInput : IInput
{
    private static readonly Dictionary<Key, KeyboardKey> KeyMap = BuildKeyMap();
    private readonly Func<Letterbox> letterbox;
    private readonly StringBuilder typed = new();

    public RaylibInput(Func<Letterbox> letterbox)
    {
        this.letterbox = letterbox;
    }

    public Vector2 PointerPosition { get; private set; }

    public bool PointerDown { get; private set; }

    public bool PointerHeld { get; private set; }

    public bool PointerUp { get; private set; }

    public float WheelDelta { get; private set; }

    public string TextEntered { get; private set; } = "";

    public void BeginFrame()
    {
        PointerPosition = letterbox().WindowToVirtual(Raylib_cs.Raylib.GetMousePosition());
        PointerDown = Raylib_cs.Raylib.IsMouseButtonPressed(MouseButton.Left);
        PointerHeld = Raylib_cs.Raylib.IsMouseButtonDown(MouseButton.Left);
        PointerUp = Raylib_cs.Raylib.IsMouseButtonReleased(MouseButton.Left);
        WheelDelta = Raylib_cs.Raylib.GetMouseWheelMove();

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
