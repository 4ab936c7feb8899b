/*
 * Checks the host that runs the game without a window: how it moves the wall clock together with
 * game time, when RunUntil and RunFrames stop, and what a quit request does. TestGame supplies a
 * simulated clock, while one test builds runtime and host by hand to pass in a clock of its own.
 * Watch and QuitAfter act from within Update, so the tests also see what holds in the middle of a
 * frame.
 */
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Hosting;
using ZanBricks.Engine.Timing;

namespace ZanBricks.Engine.Tests.Hosting;

public class HeadlessHostTests
{
    [Fact]
    public void The_simulated_wall_clock_moves_with_game_time()
    {
        using var game = new TestGame();

        game.Host.RunFor(90);

        Assert.Equal(90, game.Runtime.Clock.Time, 6);
        // The wall clock must match exactly, so rounding in the single frames may not add up over
        // the 90 seconds.
        Assert.Equal(TestGame.Start.AddSeconds(90), game.Runtime.WallClock.GetUtcNow());
    }

    [Fact]
    public void Any_wall_clock_moves_when_the_host_is_told_how()
    {
        var fake = new SteppedClock(TestGame.Start);
        var runtime = new GameRuntime(new GameRuntimeOptions { WallClock = fake });
        var host = new HeadlessHost(runtime, 0.5f, fake.Advance);
        var seenInUpdate = new List<DateTimeOffset>();
        // A new GameObject joins the current runtime, so the scope is needed for making it but not
        // for running the frames.
        using (runtime.MakeCurrent())
        {
            new GameObject("Watch").AddComponent<Watch>().Seen = seenInUpdate;
        }

        host.RunFrames(4);

        Assert.Equal(TestGame.Start.AddSeconds(2), fake.GetUtcNow());
        // The first Update already sees half a second gone: the host advances the clock before it
        // runs the frame, not after.
        Assert.Equal(TestGame.Start.AddSeconds(0.5), seenInUpdate[0]);
    }

    [Fact]
    public void RunUntil_stops_when_the_condition_holds_or_time_runs_out()
    {
        using var game = new TestGame();

        Assert.True(game.Host.RunUntil(() => game.Runtime.Clock.Time >= 2, maxSeconds: 10));
        Assert.Equal(2, game.Runtime.Clock.Time, 6);
        // The limit counts from this call and not from the start of the game, so one more second
        // takes the clock from 2 to 3.
        Assert.False(game.Host.RunUntil(() => false, maxSeconds: 1));
        Assert.Equal(3, game.Runtime.Clock.Time, 6);
    }

    [Fact]
    public void A_quit_request_ends_the_run_after_that_frame_with_one_quit_notification()
    {
        using var game = new TestGame();
        var quitter = game.Create("Q").AddComponent<QuitAfter>();
        quitter.Frames = 3;
        game.Create("R").AddComponent<Recorder>();
        game.ClearEvents();

        var run = game.Host.RunFrames(100);
        // After the quit this call runs nothing, so FrameCount stays at 3 and R gets no second
        // Quit.
        game.Host.RunFrames(5);

        Assert.Equal(3, run);
        Assert.True(game.Runtime.HasQuit);
        Assert.Single(game.Events, e => e == "R.Quit");
        Assert.Equal(3, game.Runtime.Clock.FrameCount);
    }

    [Fact]
    public void The_simulated_clock_can_jump_and_keeps_its_time_zone()
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("Plus8", TimeSpan.FromHours(8), "Plus8", "Plus8");
        var clock = new SimulatedTimeProvider(TestGame.Start, zone);

        // SetUtcNow may go back in time, whereas Advance refuses a negative span. A jump of whole
        // days keeps the hour, so 16 is the start time's hour plus the zone's eight.
        clock.SetUtcNow(TestGame.Start.AddDays(-1));

        Assert.Equal(TestGame.Start.AddDays(-1), clock.GetUtcNow());
        Assert.Equal(16, clock.GetLocalNow().Hour);
        Assert.Throws<ArgumentOutOfRangeException>(() => clock.Advance(TimeSpan.FromSeconds(-1)));
    }

    /// <summary>A wall clock the host does not know how to move by itself.</summary>
    private sealed class SteppedClock(DateTimeOffset start) : TimeProvider
    {
        private DateTimeOffset now = start;

        public override DateTimeOffset GetUtcNow() => now;

        public void Advance(TimeSpan by) => now += by;
    }

    private sealed class Watch : Component
    {
        public List<DateTimeOffset> Seen { get; set; } = [];

        protected override void Update() => Seen.Add(Runtime.WallClock.GetUtcNow());
    }

    private sealed class QuitAfter : Component
    {
        public int Frames { get; set; }

        protected override void Update()
        {
            // FrameCount already includes the running frame, so Frames = 3 quits during the third
            // frame and RunFrames returns 3.
            if (Clock.FrameCount >= Frames)
            {
                Runtime.Quit();
            }
        }
    }
}
