/*
 * Checks how ScriptedInput hands out input frame by frame. Calls that press, move, type or release
 * only queue up, and BeginFrame turns what was queued into the state that the properties then
 * show. Pointer events, key presses and text last for one frame, while held state stays until a
 * release has been taken up by a later BeginFrame.
 */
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
        Assert.Empty(input.PointerEvents);

        input.BeginFrame();
        Assert.Equal([PointerEvent.Press(new Vector2(5, 6))], input.PointerEvents);
        Assert.Equal((true, new Vector2(5, 6)), (input.PointerHeld, input.PointerPosition));
        Assert.Equal((true, true, "ab"), (input.IsKeyPressed(Key.S), input.IsKeyDown(Key.S), input.TextEntered));

        input.BeginFrame();
        Assert.Empty(input.PointerEvents);
        Assert.True(input.PointerHeld);
        Assert.Equal((false, true, ""), (input.IsKeyPressed(Key.S), input.IsKeyDown(Key.S), input.TextEntered));

        // ReleasePointer takes no position, so the release is expected at the last known one, (5,
        // 6).
        input.ReleasePointer();
        input.ReleaseKey(Key.S);
        input.BeginFrame();
        Assert.Equal([PointerEvent.Release(new Vector2(5, 6))], input.PointerEvents);
        Assert.Equal((false, false), (input.PointerHeld, input.IsKeyDown(Key.S)));
    }

    [Fact]
    public void Presses_and_releases_queued_for_one_frame_all_arrive_in_order_each_where_it_happened()
    {
        var input = new ScriptedInput();
        input.PressPointer(new Vector2(1, 1));
        input.ReleasePointer();
        input.PressPointer(new Vector2(2, 2));
        // A move makes no event of its own, but the release queued after it must carry (3, 3):
        // neither the press's (2, 2) nor the final (4, 4).
        input.MovePointer(new Vector2(3, 3));
        input.ReleasePointer();
        input.MovePointer(new Vector2(4, 4));

        input.BeginFrame();

        Assert.Equal(
            [
                PointerEvent.Press(new Vector2(1, 1)),
                PointerEvent.Release(new Vector2(1, 1)),
                PointerEvent.Press(new Vector2(2, 2)),
                PointerEvent.Release(new Vector2(3, 3)),
            ],
            input.PointerEvents);
        Assert.Equal((false, new Vector2(4, 4)), (input.PointerHeld, input.PointerPosition));
    }

    [Fact]
    public void A_right_click_within_one_frame_counts_as_held_for_that_frame_and_no_longer()
    {
        var input = new ScriptedInput();
        input.PressSecondary();
        input.ReleaseSecondary();

        // Both calls come before the frame starts, so a plain flag would already be false again
        // and the click would be lost.
        input.BeginFrame();
        Assert.True(input.SecondaryHeld);
        Assert.Empty(input.PointerEvents);

        input.BeginFrame();
        Assert.False(input.SecondaryHeld);

        // With no release queued, the button must outlast the second frame too.
        input.PressSecondary();
        input.BeginFrame();
        input.BeginFrame();
        Assert.True(input.SecondaryHeld);
    }
}
