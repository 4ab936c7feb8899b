/*
 * Pins down the order of work inside one frame, the number of fixed steps it holds, what a time
 * scale of zero stops, and how changes to the tree alter update and drawing order. Where order
 * matters, small components write to the log, the host runs frames, and game.Events is compared
 * with the expected lines. Earlier frames only set the stage: ClearEvents wipes their lines, so
 * the comparison sees the last frame alone.
 */
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Drawing;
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

        // Both are queued between frames, so the zero-delay call still waits for its turn after
        // Update, and the one-second tween reports once in the single frame that follows.
        phases.Invoke(() => phases.Log.Info("timed"), 0);
        game.Runtime.Tweens.Float(0, 1, 1, _ => phases.Log.Info("tween"));
        game.Host.RunFrames(1);

        Assert.Equal(["fixed", "fixed", "update", "timed", "tween", "late"], game.Events);
    }

    /// <summary>
    /// The rows fit a step of 0.02 s: three frames of 0.1 s make 0.3 / 0.02 = 15 steps, and three
    /// of 0.01 s leave a remainder carried between frames that fills one step. A frame of 1 s would
    /// need 50 steps but is cut to 20.
    /// </summary>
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
        // Set before any frame has run, so the call and the tween still have their whole 0.5 s
        // left when the scale returns to 1.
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

    [Theory]
    [InlineData("moved first", "C A B")]
    [InlineData("re-parented", "B C A")]
    [InlineData("deactivated", "A C")]
    [InlineData("switched off and on", "A B C")]
    [InlineData("component disabled", "A C")]
    [InlineData("destroyed", "A C")]
    [InlineData("added", "A B C D")]
    public void Between_frames_a_change_to_the_tree_shows_in_the_next_frame_s_update_and_drawing_order(string change, string order)
    {
        using var game = new TestGame(new TestGameOptions { Renderer = new HeadlessRenderer() });
        var a = game.Create("A");
        var b = game.Create("B");
        var c = game.Create("C");
        var named = new[] { a, b, c }.Select(go => go.AddComponent<Named>()).ToList();
        game.Host.RunFrames(2);

        switch (change)
        {
            case "moved first": c.SetAsFirstSibling(); break;
            case "re-parented": a.SetParent(c); break;
            case "deactivated": b.SetActive(false); break;
            // The frame in between runs while B is off, so B really drops out of the order and has
            // to come back to its old place, not to the end.
            case "switched off and on":
                b.SetActive(false);
                game.Host.RunFrames(1);
                b.SetActive(true);
                break;
            case "component disabled": named[1].Enabled = false; break;
            case "destroyed": b.Destroy(); break;
            case "added": game.Create("D").AddComponent<Named>(); break;
        }

        // This frame lets a pending Destroy take effect, as that waits for the end of the frame;
        // only the frame after it is compared.
        game.Host.RunFrames(1);
        game.ClearEvents();
        game.Host.RunFrames(1);

        Assert.Equal(order, string.Join(' ', game.Events.Where(e => !e.StartsWith("draw ", StringComparison.Ordinal))));
        Assert.Equal(order, string.Join(' ', game.Events.Where(e => e.StartsWith("draw ", StringComparison.Ordinal)).Select(e => e[5..])));
    }

    private sealed class Named : Component
    {
        protected override void Update() => Log.Info(GameObject.Name);

        protected override void OnDraw(IRenderer renderer) => Log.Info("draw " + GameObject.Name);
    }

    private sealed class Phases : Component
    {
        protected override void Update() => Log.Info("update");

        protected override void LateUpdate() => Log.Info("late");
    }
}
