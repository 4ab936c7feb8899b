using System.Numerics;
using ZanBricks.Engine.Input;

namespace ZanBricks.Engine.Tests.Input;

public class InjectedInputTests
{
    private static (bool Down, bool Held, bool Up, Vector2 At, float Wheel) Frame(InjectedInput input)
    {
        input.BeginFrame();
        return (input.PointerDown, input.PointerHeld, input.PointerUp, input.PointerPosition, input.WheelDelta);
    }

    [Fact]
    public void A_click_presses_then_releases_at_its_own_place_and_the_next_gesture_follows()
    {
        var player = new ScriptedInput();
        player.MovePointer(new Vector2(1, 1));
        var input = new InjectedInput(player);
        input.Click(new Vector2(10, 20));
        input.Scroll(new Vector2(30, 40), -2f);

        Assert.Equal((true, true, false, new Vector2(10, 20), 0f), Frame(input));
        Assert.Equal((false, false, true, new Vector2(10, 20), 0f), Frame(input));
        Assert.Equal((false, false, false, new Vector2(30, 40), -2f), Frame(input));
        Assert.Equal((false, false, false, new Vector2(1, 1), 0f), Frame(input));
        Assert.Equal(0, input.Pending);
    }

    [Fact]
    public void Injection_waits_while_the_player_holds_the_button()
    {
        var player = new ScriptedInput();
        var input = new InjectedInput(player);
        player.PressPointer(new Vector2(5, 5));
        input.Click(new Vector2(10, 20));

        Assert.Equal((true, true, false, new Vector2(5, 5), 0f), Frame(input));
        Assert.Equal(1, input.Pending);
        player.ReleasePointer();
        Assert.Equal((false, false, true, new Vector2(5, 5), 0f), Frame(input));
        Assert.Equal((true, true, false, new Vector2(10, 20), 0f), Frame(input));
    }
}
