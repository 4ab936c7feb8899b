/*
 * Checks how InjectedInput mixes queued clicks and scrolls with the input of a real player, played
 * here by ScriptedInput. Frame advances one frame and packs what the game would see into a tuple,
 * so each assertion describes one whole frame.
 */
using System.Numerics;
using ZanBricks.Engine.Input;

namespace ZanBricks.Engine.Tests.Input;

public class InjectedInputTests
{
    /// <summary>One frame as (events like "down 10,20 up 10,20", held, position, wheel).</summary>
    private static (string Events, bool Held, Vector2 At, float Wheel) Frame(InjectedInput input)
    {
        // BeginFrame has to come first: it takes the next gesture, and the properties below
        // describe the frame it opened.
        input.BeginFrame();
        var events = string.Join(' ', input.PointerEvents.Select(e => $"{(e.IsPress ? "down" : "up")} {e.Position.X:0},{e.Position.Y:0}"));
        return (events, input.PointerHeld, input.PointerPosition, input.WheelDelta);
    }

    [Fact]
    public void A_click_presses_and_releases_at_its_own_place_in_one_frame_and_the_next_gesture_follows()
    {
        var player = new ScriptedInput();
        player.MovePointer(new Vector2(1, 1));
        var input = new InjectedInput(player);
        var at = new Vector2(10, 20);
        input.Click(at);
        input.Scroll(new Vector2(30, 40), -2f);

        Assert.Equal(("down 10,20 up 10,20", false, at, 0f), Frame(input));
        // Pending counts gestures and not events: the click with its two events is gone, and the
        // scroll remains.
        Assert.Equal(1, input.Pending);
        Assert.Equal(("", false, new Vector2(30, 40), -2f), Frame(input));
        // With nothing left to inject, the pointer returns to the player's place and the wheel to
        // zero.
        Assert.Equal(("", false, new Vector2(1, 1), 0f), Frame(input));
        Assert.Equal(0, input.Pending);
    }

    [Fact]
    public void Injection_waits_while_the_player_holds_presses_or_releases_the_button()
    {
        var player = new ScriptedInput();
        var input = new InjectedInput(player);
        var mine = new Vector2(5, 5);
        player.PressPointer(mine);
        input.Click(new Vector2(10, 20));

        Assert.Equal(("down 5,5", true, mine, 0f), Frame(input));
        Assert.Equal(("", true, mine, 0f), Frame(input));
        player.ReleasePointer();
        player.PressPointer(mine);
        player.ReleasePointer();
        // The button is up when this frame ends, but the player's events in it still hold the
        // click back. It goes out in the next frame, which has none.
        Assert.Equal(("up 5,5 down 5,5 up 5,5", false, mine, 0f), Frame(input));
        Assert.Equal(1, input.Pending);

        Assert.Equal(("down 10,20 up 10,20", false, new Vector2(10, 20), 0f), Frame(input));
        Assert.Equal(0, input.Pending);
    }
}
