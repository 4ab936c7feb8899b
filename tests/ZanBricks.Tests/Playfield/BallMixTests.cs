/*
 * Plays the field with a full set of balls to check what only shows when many run together:
 * separate trails, the trail switch, and balls that stay inside at their proper speed. MixedField
 * writes the player's saved values and builds the game on them; each test then runs the host for a
 * while and looks at ballList.
 */
using ZanBricks.Engine.Storage;
using ZanBricks.Engine.World;
using ZanBricks.Progress;

namespace ZanBricks.Tests.Playfield;

/// <summary>Three balls of every kind with trails on, as a player late in the game has them.</summary>
public sealed class BallMixTests
{
    /// <summary>
    /// The values must be in the store before the FieldGame is built on it. The frame length is the
    /// caller's choice: short for trails, long for the five-minute run.
    /// </summary>
    private static FieldGame MixedField(float frameDelta)
    {
        var prefs = new MemoryKeyValueStore();
        foreach (var kind in Enum.GetValues<BallType>())
        {
            prefs.SetInt(UConst.BallUnlockedKey(kind), UConst.FlagYes);
            prefs.SetInt(UConst.BallCountKey(kind), 3);
        }

        prefs.SetInt(UConst.Key_BallShowEffect, UConst.FlagYes);
        return new FieldGame(frameDelta, prefs);
    }

    [Fact]
    public void Every_ball_draws_its_own_short_trail()
    {
        using var game = MixedField(1f / 30f);
        game.Host.RunFor(6);
        var trails = game.Play.ballList.Select(b => b.effectTrail!).ToList();
        // Twenty-seven is three balls of each of nine kinds, so another kind changes this number.
        // Distinct makes two balls sharing one trail fail.
        Assert.Equal(27, trails.Distinct().Count());

        // About a third of a second of points at 30 frames a second, never the whole flight.
        Assert.All(trails, t => Assert.InRange(t.PointCount, 1, 14));
        // Spawned balls carry a trail too and are held in their parent's spawnBallS, so they are
        // added to the balls in ballList.
        Assert.Equal(game.Play.ballList.Count + game.Play.ballList.Sum(b => b.spawnBallS.Count), game.Runtime.FindObjectsOfType<TrailRenderer>().Count);
    }

    [Fact]
    public void Switching_trails_off_and_on_reaches_every_ball()
    {
        using var game = MixedField(1f / 30f);
        game.Data.UpdateShowBallTrail(false);
        Assert.All(game.Play.ballList, b => Assert.False(b.effectTrail!.Enabled));
        game.Data.UpdateShowBallTrail(true);
        Assert.All(game.Play.ballList, b => Assert.True(b.effectTrail!.Enabled));
    }

    [Trait("Category", "Slow")]
    [Fact]
    public void Every_kind_in_play_for_five_minutes_stays_in_the_field_at_its_speed()
    {
        using var game = MixedField(0.1f);
        var outside = 0;
        for (var i = 0; i < 30; i++)
        {
            game.Host.RunFor(10);
            // Thirty rounds of ten seconds make the five minutes. The count adds up over the
            // rounds, so a ball that was outside at one look and came back still fails the test.
            outside += game.Play.ballList.Count(b => !game.Play.IsInField(b.Transform.Position, 0.05f));
        }

        Assert.Equal(0, outside);
        game.Host.RunFor(3.5);
        Assert.All(game.Play.ballList, b => Assert.InRange(b.rb2d!.Velocity.Length(), b.ballData!.ballSpeed * 0.9f, b.ballData.ballSpeed * 1.1f));
        // A level above the first shows that the balls really broke bricks during the run.
        Assert.True(game.Data.levelId > 1);
        Assert.DoesNotContain(game.Runtime.Log.Recent, l => l.Contains("Exception", StringComparison.Ordinal));
    }
}
