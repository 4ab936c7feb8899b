/*
 * Checks the delayed and repeating calls a component can ask for: when they fire, in what order,
 * and what cancels them. A test queues calls, moves game time on by frames, by seconds or by one
 * step of a chosen length, and reads the counters or the log. Time passes only through these
 * steps, so the expected counts are exact. A call fires in the first frame whose time reaches its
 * due time, and the numbers in the tests follow from that.
 */
using ZanBricks.Engine.Core;

namespace ZanBricks.Engine.Tests.Timing;

public class TimedCallTests
{
    // Frames are a quarter second long (see TestGame).
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.25f, 1)]
    [InlineData(0.3f, 2)]
    [InlineData(1f, 4)]
    public void A_call_fires_once_in_the_first_frame_that_reaches_its_due_time(float delay, int frame)
    {
        // A delay of 0.3 is not reached at 0.25 but is at 0.5, hence frame 2. A delay of 0 still
        // waits for frame 1 instead of firing inside Invoke.
        using var game = new TestGame();
        var timer = game.Create("T").AddComponent<Caller>();
        timer.Invoke(timer.Tick, delay);

        // For frame 1 this runs no frame at all, so the check after it shows that Invoke alone
        // fires nothing.
        game.Host.RunFrames(frame - 1);
        Assert.Equal(0, timer.Ticks);
        game.Host.RunFrames(1);
        Assert.Equal(1, timer.Ticks);
        // Eight more frames are two seconds, enough to show up a call that repeats.
        game.Host.RunFrames(8);
        Assert.Equal(1, timer.Ticks);
        Assert.False(timer.IsInvoking());
    }

    [Fact]
    public void Calls_due_in_the_same_frame_fire_in_due_time_order_across_components()
    {
        // With frames of one second all three calls fall due in the same frame. They are queued
        // late, early, middle, so neither queue order nor component order gives the expected
        // result.
        using var game = new TestGame(frameDelta: 1f);
        var a = game.Create("A").AddComponent<Caller>();
        var b = game.Create("B").AddComponent<Caller>();
        a.Invoke(() => a.Log.Info("A late"), 0.75f);
        b.Invoke(() => b.Log.Info("B early"), 0.25f);
        a.Invoke(() => a.Log.Info("A middle"), 0.5f);

        game.Host.RunFrames(1);

        Assert.Equal(["B early", "A middle", "A late"], game.Events);
    }

    [Fact]
    public void CancelInvoke_cancels_every_pending_call_of_that_component_and_of_no_other()
    {
        using var game = new TestGame();
        var mine = game.Create("Mine").AddComponent<Caller>();
        var other = game.Create("Other").AddComponent<Caller>();
        mine.Invoke(mine.Tick, 0.5f);
        mine.InvokeRepeating(mine.Tick, 0.25f, 0.25f);
        other.Invoke(other.Tick, 0.5f);

        mine.CancelInvoke();
        game.Host.RunFor(2);

        // Uncancelled, the component would have ticked for both its single and its repeating call.
        // The other component's call is due at the same 0.5 and must fire.
        Assert.Equal((0, 1), (mine.Ticks, other.Ticks));
        Assert.False(mine.IsInvoking());
    }

    [Fact]
    public void CancelInvoke_of_one_operation_leaves_the_others()
    {
        using var game = new TestGame();
        var timer = game.Create("T").AddComponent<Caller>();
        timer.Invoke(timer.Tick, 0.5f);
        timer.Invoke(timer.Tock, 0.5f);

        // This method group makes a new delegate, so the match has to rest on delegate equality,
        // meaning same target and same method, and not on the same reference.
        timer.CancelInvoke(timer.Tick);
        game.Host.RunFor(1);

        Assert.Equal((0, 1), (timer.Ticks, timer.Tocks));
    }

    [Fact]
    public void A_repeating_call_fires_after_its_delay_and_then_every_period()
    {
        using var game = new TestGame();
        var timer = game.Create("T").AddComponent<Caller>();
        timer.InvokeRepeating(timer.Tick, 0.5f, 0.25f);

        game.Host.RunFor(0.25);
        Assert.Equal(0, timer.Ticks);
        // Time goes from 0.25 to 1.5, and the call fires at 0.5, 0.75, 1, 1.25 and 1.5, five
        // times.
        game.Host.RunFor(1.25);
        Assert.Equal(5, timer.Ticks);
        Assert.True(timer.IsInvoking(timer.Tick));
    }

    [Fact]
    public void A_long_frame_fires_a_repeating_call_once_and_keeps_its_beat()
    {
        using var game = new TestGame();
        var timer = game.Create("T").AddComponent<Caller>();
        timer.InvokeRepeating(timer.Tick, 1f, 1f);

        // The step passes the beats at 1, 2 and 3, but the missed ones are not made up: the call
        // fires once.
        game.Runtime.Step(3.5f);
        Assert.Equal(1, timer.Ticks);

        // The beat stays on whole seconds: next at 4, not at 4.5.
        game.Runtime.Step(0.25f);
        Assert.Equal(1, timer.Ticks);
        game.Runtime.Step(0.25f);
        Assert.Equal(2, timer.Ticks);
    }

    [Fact]
    public void A_disabled_component_still_gets_its_calls_but_a_destroyed_one_does_not()
    {
        using var game = new TestGame();
        var disabled = game.Create("Disabled").AddComponent<Caller>();
        var destroyed = game.Create("Destroyed").AddComponent<Caller>();
        disabled.Invoke(disabled.Tick, 0.5f);
        destroyed.Invoke(destroyed.Tick, 0.5f);

        // Disabling leaves pending calls in place, while destroying the object drops them.
        disabled.Enabled = false;
        destroyed.GameObject.Destroy();
        game.Host.RunFor(1);

        Assert.Equal((1, 0), (disabled.Ticks, destroyed.Ticks));
    }

    [Fact]
    public void Restarting_a_self_rescheduling_heartbeat_leaves_a_single_chain()
    {
        using var game = new TestGame();
        var beat = game.Create("Driver").AddComponent<Heartbeat>();

        for (var i = 0; i < 3; i++)
        {
            // Restarts come half a second apart and a beat is due after one, so the pending beat
            // is cancelled each time before it can fire.
            beat.Restart();
            game.Host.RunFor(0.5);
        }

        game.Host.RunFor(3);

        // Three restarts beat at once; the last chain then beats at 1, 2 and 3 seconds after it.
        Assert.Equal(3 + 3, beat.Beats);
    }

    [Fact]
    public void Calls_made_after_others_fired_were_cancelled_or_lost_their_owner_keep_their_own_operation_and_time()
    {
        using var game = new TestGame();
        var timer = game.Create("T").AddComponent<Caller>();
        var gone = game.Create("Gone").AddComponent<Caller>();
        timer.Invoke(timer.Tick, 0.5f);
        timer.Invoke(timer.Tock, 0.5f);
        timer.CancelInvoke(timer.Tock);
        gone.Invoke(gone.Tick, 0.5f);
        gone.GameObject.Destroy();
        // Half a second passes: Tick fires once, while the cancelled Tock and the destroyed
        // owner's Tick do not.
        game.Host.RunFrames(2);

        // Every entry above has left the queue by now; these are made after, and may be made of them.
        timer.Invoke(timer.Tock, 0.75f);
        timer.Invoke(timer.Tick, 0.25f);
        // Time is now 0.75. The second Tick, asked for at 0.5 with a delay of 0.25, is due, and
        // Tock has to wait until 1.25.
        game.Host.RunFrames(1);
        Assert.Equal((2, 0), (timer.Ticks, timer.Tocks));
        Assert.True(timer.IsInvoking(timer.Tock));
        Assert.False(timer.IsInvoking(timer.Tick));

        game.Host.RunFrames(2);
        Assert.Equal((2, 1), (timer.Ticks, timer.Tocks));
        Assert.False(timer.IsInvoking());
        // Two more seconds would show any entry that was left behind or fired for the wrong owner.
        game.Host.RunFor(2);
        Assert.Equal((2, 1, 0), (timer.Ticks, timer.Tocks, gone.Ticks));
    }

    [Fact]
    public void A_call_made_with_no_delay_from_inside_a_timed_call_waits_for_the_next_frame()
    {
        using var game = new TestGame();
        var timer = game.Create("T").AddComponent<Caller>();
        // If the inner call fired in the same frame, an operation that calls itself again with no
        // delay would keep that frame from ending.
        timer.Invoke(() => timer.Invoke(timer.Tick, 0), 0);

        game.Host.RunFrames(1);
        Assert.Equal(0, timer.Ticks);
        game.Host.RunFrames(1);
        Assert.Equal(1, timer.Ticks);
    }

    [Fact]
    public void A_failing_repeating_call_is_logged_and_keeps_repeating()
    {
        using var game = new TestGame();
        var timer = game.Create("T").AddComponent<Caller>();
        timer.InvokeRepeating(() => throw new InvalidOperationException("bad tick"), 0.25f, 0.25f);

        game.Host.RunFor(1);

        // Failures at 0.25, 0.5, 0.75 and 1 give four lines, so a throw neither ends the
        // repetition nor is logged just once.
        Assert.Equal(4, game.Errors.Count);
        Assert.Contains("Timed call of Caller on \"T\" failed", game.Errors[0], StringComparison.Ordinal);
    }

    private sealed class Caller : Component
    {
        public int Ticks { get; private set; }

        public int Tocks { get; private set; }

        public void Tick() => Ticks++;

        public void Tock() => Tocks++;
    }

    private sealed class Heartbeat : Component
    {
        public int Beats { get; private set; }

        /// <summary>
        /// Cancelling first is what keeps one chain. Without it all three would run on, and the 4.5
        /// seconds of the test would count 14 beats instead of 6.
        /// </summary>
        public void Restart()
        {
            CancelInvoke();
            Beat();
        }

        private void Beat()
        {
            Beats++;
            Invoke(Beat, 1f);
        }
    }
}
