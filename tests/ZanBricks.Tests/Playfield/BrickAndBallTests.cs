/*
 * Tests the rules between bricks, balls and the pool by calling them directly: damage and its
 * payment, taps, scatter children, splash rings and the order of reuse. Most tests clear the level
 * and place their own bricks, so the numbers depend on nothing else in the field. Only the splash
 * test runs frames, because its rings need time to spread.
 */
using System.Numerics;
using ZanBricks.Engine.Physics;
using ZanBricks.Playfield;
using ZanBricks.Progress;

namespace ZanBricks.Tests.Playfield;

public sealed class BrickAndBallTests
{
    /// <summary>
    /// Returns the brick at node 100 with the given points. The second brick, at node 0, remains
    /// when the first is broken, so the field does not become empty in the middle of a test.
    /// </summary>
    private static BrickZan LoneBrick(FieldGame game, int hp)
    {
        var play = game.Play;
        play.ClearCurLevel();
        play.CreateBrickZan(BrickType.One, 100);
        play.CreateBrickZan(BrickType.One, 0);
        var brick = play.bricksList[0];
        brick.UpdateBrick(hp, BrickType.One, new Vector3(play.oneBrickSize, 0f), false);
        return brick;
    }

    /// <summary>
    /// With 7 points, damage of 10 is capped to 7 and breaks the brick, and damage of 3 leaves 4.
    /// For the poisoned row the expected value is worked out in the test from the poison ball's
    /// power, so its -1 is not read.
    /// </summary>
    [Theory]
    [InlineData(7, 10, false, 0)]
    [InlineData(7, 3, false, 4)]
    [InlineData(7, 10, true, -1)]
    public void Damage_is_capped_at_the_hit_points_then_multiplied_by_poison(int hp, int damage, bool poisoned, double left)
    {
        using var game = new FieldGame();
        var brick = LoneBrick(game, hp);
        var poison = game.Data.poisonBallUserData!.ballPower.ToDouble();
        brick.isPoison = poisoned;
        var coins = game.Data.countC.ToDouble();

        brick.GetDamage(new BigAmount(damage), null);

        // The cap comes before the poison factor. With a power of 2, a brick of 7 would end at 7 -
        // 14 = -7; capping after the multiplication would leave it at 0.
        var expected = poisoned ? hp - (hp * poison) : left;
        Assert.Equal(expected, brick.curBrickHp.ToDouble(), 6);
        var broken = expected <= 0;
        Assert.Equal(!broken, brick.IsShow);

        // A broken brick pays on the hit points it started with, however it was broken.
        Assert.Equal(broken ? hp : 0, game.Data.countC.ToDouble() - coins, 6);
    }

    [Fact]
    public void A_tap_takes_one_point_and_breaks_a_one_point_brick()
    {
        using var game = new FieldGame();
        var brick = LoneBrick(game, 2);
        brick.OnTap();
        Assert.Equal(1, brick.curBrickHp.ToDouble(), 6);
        brick.OnTap();
        Assert.False(brick.IsShow);
    }

    [Fact]
    public void A_scatter_ball_keeps_one_child_and_returns_it_with_itself()
    {
        using var game = new FieldGame();
        var scatter = game.Data.GetBallUserData(BallType.Scatter)!;
        game.Play.AddBall(scatter, false);
        // The ball just added is the last in the list.
        var ball = game.Play.ballList[^1];
        var wall = game.Play.topLeftBoundary!.GetComponentInChildren<BoxCollider2D>()!;

        // The ball hits the wall twice, yet Assert.Single below finds one child: while the first
        // is out, a second hit makes no other.
        ball.OnCollisionEnter2D(Hit(wall, ball));
        ball.OnCollisionEnter2D(Hit(wall, ball));

        var child = Assert.Single(ball.spawnBallS);
        Assert.Equal(UConst.BallName_ScatterSon, child.Name);
        Assert.Equal(0.5f, child.Transform.LocalScale.X);
        Assert.Same(ball, child.ballParent);

        // Recycling the parent must also send its child back and empty spawnBallS, or the parent
        // would leave the pool later still holding an old child.
        game.Pool.RecycleBallZan(ball);
        Assert.Empty(ball.spawnBallS);
        Assert.Contains(child, game.Pool.ballPollList);
        Assert.Contains(ball, game.Pool.ballPollList);
    }

    [Fact]
    public void A_splash_ring_hits_every_brick_it_reaches_once()
    {
        using var game = new FieldGame();
        var play = game.Play;
        play.ClearCurLevel();

        // Only the rings may hit: the starting ball goes back to the pool.
        foreach (var ball in play.ballList)
        {
            game.Pool.RecycleBallZan(ball);
        }

        // The loop above walks ballList, so the list is emptied only after it has ended.
        play.ballList.Clear();
        play.CreateBrickZan(BrickType.One, 50);
        play.CreateBrickZan(BrickType.One, 51);
        // This brick lies out of the rings' reach and must keep its full 1000 points.
        play.CreateBrickZan(BrickType.One, 0);
        foreach (var brick in play.bricksList)
        {
            brick.UpdateBrick(1000, BrickType.One, new Vector3(play.oneBrickSize, 0f), false);
        }

        var splash = game.Data.GetBallUserData(BallType.Splash)!;
        // The middle between two neighbouring nodes lets each ring reach both bricks.
        var between = (play.nodePosList[50] + play.nodePosList[51]) / 2f;
        play.CreateSplashRing(splash, between);
        play.CreateSplashRing(splash, between);
        game.Host.RunFor(1.0);

        // Each ring takes a quarter of the ball's power from a brick, once. With a power of 4, two
        // rings leave 998; a ring that hit again on a later frame would leave less.
        var hit = 1000 - (2 * splash.ballPower.ToDouble() * 0.25);
        Assert.Equal([hit, hit, 1000], play.bricksList.Select(b => Math.Round(b.curBrickHp.ToDouble(), 6)));
        // Both rings are back in the pool once they have run their course.
        Assert.Equal(2, game.Pool.splashRingList.Count);
    }

    [Fact]
    public void The_pool_hands_back_the_longest_returned_first()
    {
        using var game = new FieldGame();
        var pool = game.Pool;
        // With the pool emptied, the three requests that follow must each make a new brick, which
        // CreatedBricks counts.
        pool.cubeBrickPoolList.Clear();
        var made = pool.CreatedBricks;
        var a = pool.GetCubeBrick(null);
        var b = pool.GetCubeBrick(null);
        var c = pool.GetCubeBrick(null);
        Assert.Equal(made + 3, pool.CreatedBricks);

        pool.RecycleCubeBrick(a);
        pool.RecycleCubeBrick(b);
        pool.RecycleCubeBrick(c);
        // The bricks come back in the order a, b, c. A pool that gave out the latest return first
        // would answer c, b, a.
        Assert.Equal([a, b, c], [pool.GetCubeBrick(null), pool.GetCubeBrick(null), pool.GetCubeBrick(null)]);
        Assert.Equal(made + 3, pool.CreatedBricks);
    }

    [Theory]
    [InlineData(10f, 0.24f)]
    [InlineData(30f, 0.02f)]
    public void Trail_time_follows_the_speed(float speed, float time) => Assert.Equal(time, BallZan.TrailTime(speed), 4);

    /// <summary>
    /// The Collision2D constructor is not public, so it is reached by reflection. The arguments
    /// must match it in number, order and type; a mismatch shows up only when the test runs, not
    /// when it is built.
    /// </summary>
    private static Collision2D Hit(Collider2D wall, BallZan ball) =>
        (Collision2D)Activator.CreateInstance(
            typeof(Collision2D),
            System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic,
            null,
            [wall, ball.GameObject.GetComponent<CircleCollider2D>()!, Vector2.Zero, Vector2.UnitY, Vector2.Zero],
            null)!;
}
