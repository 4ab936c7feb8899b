using ZanBricks.Engine.Core;
using ZanBricks.Engine.Tweening;

namespace ZanBricks.Engine.Tests.Core;

public class FrameLoopTests
{
    [Fact]
    public void A_frame_runs_fixed_steps_then_update_then_timed_calls_then_tweens_then_late_update()
    {
        using var game = new TestGame(frameDelta: 0.04f);
        var phases = game.Create("A").AddComponent<Phases>();
        game.Runtime.FixedStep += _ => phases.Log.Info("fixed");
        game.Host.RunFrames(1);
        game.ClearEvents();

        phases.Invoke(() => phases.Log.Info("timed"), 0);
        game.Runtime.Tweens.Float(0, 1, 1, _ => phases.Log.Info("tween"));
        game.Host.RunFrames(1);

        Assert.Equal(["fixed", "fixed", "update", "timed", "tween", "late"], game.Events);
    }

    [Theory]
    [InlineData(0.1f, 3, 15)]
    [InlineData(0.01f, 3, 1)]
    [InlineData(1f, 1, 20)]
    public void Fixed_steps_keep_to_game_time_up_to_a_limit_per_frame(float frameDelta, int frames, int expectedSteps)
    {
        using var game = new TestGame(frameDelta);
        var steps = 0;
        game.Runtime.FixedStep += dt =>
        {
            Assert.Equal(GameRuntime.FixedDeltaTime, dt);
            steps++;
        };

        game.Host.RunFrames(frames);

        Assert.Equal(expectedSteps, steps);
    }

    [Fact]
    public void A_time_scale_of_zero_holds_timed_calls_and_tweens_while_frames_go_on()
    {
        using var game = new TestGame();
        var go = game.Create("A");
        var phases = go.AddComponent<Phases>();
        var fired = false;
        phases.Invoke(() => fired = true, 0.5f);
        go.Transform.ScaleTo(2f, 0.5f);
        game.Runtime.Clock.TimeScale = 0;

        game.Host.RunFrames(10);
        Assert.False(fired);
        Assert.Equal(1f, go.Transform.LocalScale.X);
        Assert.Equal(10, game.Runtime.Clock.FrameCount);

        game.Runtime.Clock.TimeScale = 1;
        game.Host.RunFor(0.5);
        Assert.True(fired);
        Assert.Equal(2f, go.Transform.LocalScale.X);
    }

    private sealed class Phases : Component
    {
        protected override void Update() => Log.Info("update");

        protected override void LateUpdate() => Log.Info("late");
    }
}
