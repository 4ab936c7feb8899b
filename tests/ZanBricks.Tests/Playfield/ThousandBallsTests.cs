using ZanBricks.Playfield;

namespace ZanBricks.Tests.Playfield;

public sealed class ThousandBallsTests
{
    [Trait("Category", "Slow")]
    [Fact]
    public void A_thousand_balls_stay_in_the_field_at_speed_and_the_pools_grow_no_further_than_needed()
    {
        using var game = new FieldGame(frameDelta: 0.1f);
        var play = game.Play;
        var kinds = game.Data.ballUserDataList;
        for (var i = 0; play.ballList.Count < 1000; i++)
        {
            play.AddBall(kinds[i % kinds.Count], false);
        }

        var outside = 0;
        var mostBricksOut = 0;
        var slowBefore = new HashSet<BallZan>();
        var stuck = new List<BallZan>();
        // Two minutes keep the suite quick; ten minutes were run once by hand with the same result.
        for (var i = 0; i < 12; i++)
        {
            game.Host.RunFor(10);
            outside += play.ballList.Count(b => !play.IsInField(b.Transform.Position, 0.05f));
            mostBricksOut = Math.Max(mostBricksOut, play.bricksList.Count);

            // A ball can lose speed to a brick laid over it, until the next speed check; one still slow
            // ten seconds (three checks) later is stuck.
            var slow = play.ballList.Where(b => b.rb2d!.Velocity.LengthSquared() < 0.5f * b.ballData!.ballSpeedSqr).ToHashSet();
            stuck.AddRange(slow.Where(slowBefore.Contains));
            slowBefore = slow;
        }

        Assert.Equal(0, outside);
        Assert.Empty(stuck);

        // Bricks: one layout out at a time, at most the largest layout plus the one being cleared into.
        Assert.InRange(game.Pool.CreatedBricks, mostBricksOut, 2 * mostBricksOut);
        Assert.Equal(game.Pool.CreatedBricks, game.Pool.cubeBrickPoolList.Count + play.bricksList.Count);
        var children = play.ballList.Sum(b => b.spawnBallS.Count);
        Assert.Equal(game.Pool.CreatedBalls, game.Pool.ballPollList.Count + play.ballList.Count + children);
        Assert.True(game.Data.levelId > 3, "level " + game.Data.levelId);
    }
}
