/*
 * Checks tweens that move, scale, fade or feed a value to a callback over time. A test starts a
 * tween on a new object, may set ease, delay or completion on it before the first frame, then
 * advances game time and compares the result with the value the ease gives at that moment. The
 * other tests cover how a tween ends: by running out, by being killed, with its object, or beside
 * one whose callback throws.
 */
using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Tweening;

namespace ZanBricks.Engine.Tests.Tweening;

public class TweenTests
{
    public static TheoryData<string> Kinds => ["move", "scale", "fade", "value"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Halfway_through_a_linear_tween_the_value_is_halfway(string kind)
    {
        using var game = new TestGame();
        var go = game.Create("A");
        var image = go.AddComponent<FakeImage>();
        image.Alpha = 1f;
        // Only the \"value\" case writes this, through the callback. The other cases are read from
        // the object itself.
        var value = 0f;
        var tween = kind switch
        {
            "move" => go.Transform.MoveTo(new Vector3(10, 20, 0), 1f),
            "scale" => go.Transform.ScaleTo(3f, 1f),
            "fade" => image.FadeTo(0f, 1f),
            _ => go.TweenValue(100, 200, 1f, v => value = v),
        };
        // Set before any frame runs, so the default ease has no part in the result.
        tween.SetEase(Ease.Linear);

        game.Host.RunFor(0.5);

        // Half the way from the start: 0 to (10, 20) gives (5, 10), scale 1 to 3 gives 2, alpha 1
        // to 0 gives 0.5, and 100 to 200 gives 150.
        switch (kind)
        {
            case "move": Assert.Equal(new Vector3(5, 10, 0), go.Transform.LocalPosition); break;
            case "scale": Assert.Equal(new Vector3(2), go.Transform.LocalScale); break;
            case "fade": Assert.Equal(0.5f, image.Alpha); break;
            default: Assert.Equal(150f, value); break;
        }
    }

    [Fact]
    public void The_default_ease_starts_fast_and_ends_exactly_on_the_target()
    {
        using var game = new TestGame();
        var go = game.Create("A");
        var tween = go.Transform.MoveTo(new Vector3(100, 0, 0), 1f);

        game.Host.RunFor(0.5);
        Assert.Equal(Ease.OutQuad, tween.Ease);
        // Quadratic ease-out gives 1 - (1 - 0.5)² = 0.75 at half time, so 75 of 100. Here rounding
        // is allowed for, but the end value below must be exact.
        Assert.Equal(75f, go.Transform.LocalPosition.X, 3);

        game.Host.RunFor(0.5);
        Assert.Equal(100f, go.Transform.LocalPosition.X);
    }

    [Fact]
    public void The_completion_callback_runs_once_at_the_end()
    {
        using var game = new TestGame();
        var go = game.Create("A");
        var completed = 0;
        var tween = go.Transform.ScaleTo(2f, 1f).OnComplete(() => completed++);

        game.Host.RunFor(0.75);
        Assert.Equal(0, completed);
        // Time runs well past the end, so a callback repeated in later frames would be counted.
        // The finished tween must also have left the runtime's list.
        game.Host.RunFor(2);
        Assert.Equal(1, completed);
        Assert.True(tween.IsComplete);
        Assert.Equal(0, game.Runtime.Tweens.Count);
    }

    [Theory]
    [InlineData(false, 5f, 0)]
    [InlineData(true, 10f, 1)]
    public void Kill_stops_where_it_is_or_jumps_to_the_end(bool complete, float expectedX, int expectedCallbacks)
    {
        using var game = new TestGame();
        var go = game.Create("A");
        var completed = 0;
        var tween = go.Transform.MoveTo(new Vector3(10, 0, 0), 1f).SetEase(Ease.Linear).OnComplete(() => completed++);
        game.Host.RunFor(0.5);

        // At half time the object is at 5. A plain kill leaves it there and skips the callback,
        // while completing puts it on 10 and runs the callback once.
        tween.Kill(complete);
        game.Host.RunFor(1);

        Assert.Equal(expectedX, go.Transform.LocalPosition.X);
        Assert.Equal(expectedCallbacks, completed);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void A_delayed_move_starts_from_where_the_object_is_when_the_delay_ends()
    {
        using var game = new TestGame();
        var go = game.Create("A");
        go.Transform.MoveTo(new Vector3(10, 0, 0), 1f).SetEase(Ease.Linear).SetDelay(0.5f);

        game.Host.RunFor(0.25);
        // Moved during the delay. At 0.5 the tween takes 6 as its start, so half a second later it
        // is halfway from 6 to 10, at 8. A start taken at creation would give 5.
        go.Transform.LocalPosition = new Vector3(6, 0, 0);
        game.Host.RunFor(0.25);
        Assert.Equal(6f, go.Transform.LocalPosition.X);
        game.Host.RunFor(0.5);
        Assert.Equal(8f, go.Transform.LocalPosition.X);
    }

    [Fact]
    public void Destroying_the_object_kills_its_tweens_without_completing_them()
    {
        using var game = new TestGame();
        var go = game.Create("A");
        var completed = false;
        var tween = go.Transform.MoveTo(Vector3.One, 1f).OnComplete(() => completed = true);

        go.Destroy();
        game.Host.RunFor(2);

        Assert.False(tween.IsActive);
        // Code in a completion callback can therefore count on the tween having reached its end,
        // not on being called for every tween.
        Assert.False(completed);
    }

    [Fact]
    public void A_fade_that_overshoots_stays_within_opacity_bounds()
    {
        using var game = new TestGame();
        var image = game.Create("A").AddComponent<FakeImage>();
        // This ease runs past 1 before it settles, so a fade to full opacity would go above it on
        // the way.
        image.FadeTo(1f, 1f).SetEase(Ease.OutBack);

        var highest = 0f;
        // Sampled after each frame, because the overshoot is over by the end and the last value
        // alone would not show it.
        for (var i = 0; i < 4; i++)
        {
            game.Host.RunFrames(1);
            highest = Math.Max(highest, image.Alpha);
        }

        Assert.Equal(1f, highest);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_other_tweens_go_on()
    {
        using var game = new TestGame();
        var go = game.Create("A");
        // Ends in the first frame, when the move is only half done, so the move must survive the
        // throw to reach its target.
        go.Transform.ScaleTo(2f, 0.25f).OnComplete(() => throw new InvalidOperationException("bad callback"));
        go.Transform.MoveTo(Vector3.One, 0.5f);

        game.Host.RunFor(1);

        Assert.Equal(Vector3.One, go.Transform.LocalPosition);
        Assert.Contains(game.Errors, e => e.Contains("A tween of \"A\" failed", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(Ease.Linear)]
    [InlineData(Ease.InQuad)]
    [InlineData(Ease.OutQuad)]
    [InlineData(Ease.InOutQuad)]
    [InlineData(Ease.OutBack)]
    public void Every_ease_starts_at_zero_and_ends_at_one(Ease ease)
    {
        // Compared to five decimal places, as an ease computed from a formula may miss its end by
        // a rounding error.
        Assert.Equal(0f, Easing.Apply(ease, 0f), 5);
        Assert.Equal(1f, Easing.Apply(ease, 1f), 5);
    }

    private sealed class FakeImage : Component, IFadeable
    {
        /// <summary>
        /// Stores what it is given without limiting it, so the bounds in the fade test must be kept
        /// by the tween.
        /// </summary>
        public float Alpha { get; set; }
    }
}
