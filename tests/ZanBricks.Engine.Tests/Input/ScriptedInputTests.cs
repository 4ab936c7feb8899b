using System.Numerics;
using ZanBricks.Engine.Input;

namespace ZanBricks.Engine.Tests.Input;

public class ScriptedInputTests
{
    [Fact]
    public void What_is_queued_shows_in_the_next_frame_only_while_held_state_lasts()
    {
        var input = new ScriptedInput();
        input.PressPointer(new Vector2(5, 6));
        input.PressKey(Key.S);
        input.Type("ab");
        Assert.False(input.PointerDown);

        input.BeginFrame();
        Assert.Equal((true, true, new Vector2(5, 6)), (input.PointerDown, input.PointerHeld, input.PointerPosition));
        Assert.Equal((true, true, "ab"), (input.IsKeyPressed(Key.S), input.IsKeyDown(Key.S), input.TextEntered));

        input.BeginFrame();
        Assert.Equal((false, true), (input.PointerDown, input.PointerHeld));
        Assert.Equal((false, true, ""), (input.IsKeyPressed(Key.S), input.IsKeyDown(Key.S), input.TextEntered));

        input.ReleasePointer();
        input.ReleaseKey(Key.S);
        input.BeginFrame();
        Assert.Equal((true, false, false), (input.PointerUp, input.PointerHeld, input.IsKeyDown(Key.S)));
    }
}
