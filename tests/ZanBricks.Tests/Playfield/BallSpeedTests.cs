/*
 * Sets a ball's velocity by hand, calls SpeedCheck once and reads the velocity back, without
 * running any frames, so nothing else moves the ball in between. The cases cover a wrong speed, a
 * ball almost at rest and a course too close to an axis. The last test calls OffTheAxes directly
 * to show which courses it leaves alone.
 */
using System.Numerics;
using ZanBricks.Playfield;

namespace ZanBricks.Tests.Playfield;

/// <summary>The speed check: balls keep the speed the player bought and never shuttle along an empty lane.</summary>
public sealed class BallSpeedTests
{
    /// <summary>
    /// Gives the angle in degrees to the nearest axis. The absolute angle is cut to its remainder
    /// within 90, and the smaller of that and its complement is taken: 268 degrees comes from Atan2
    /// as -92, leaves 2, and the smaller of 2 and 88 is 2.
    /// </summary>
    private static float AngleOffAxes(Vector2 v) =>
        MathF.Min(MathF.Abs(MathF.Atan2(v.Y, v.X)) % (MathF.PI / 2f), (MathF.PI / 2f) - (MathF.Abs(MathF.Atan2(v.Y, v.X)) % (MathF.PI / 2f))) * 180f / MathF.PI;

    [Theory]
    // Squared speed off by more than the tolerance: corrected along the same course.
    [InlineData(40f, 1.0f, 0f)]
    [InlineData(40f, -1.0f, 0f)]
    // Within the tolerance: left alone.
    [InlineData(40f, 0.04f, 0.04f)]
    [InlineData(40f, -0.04f, -0.04f)]
    public void A_ball_off_its_speed_is_set_back_to_it_along_its_course(float degrees, float squaredOff, float squaredLeft)
    {
        using var game = new FieldGame();
        var ball = game.Play.ballList[0];
        var target = ball.ballData!.ballSpeedSqr;
        var course = new Vector2(MathF.Cos(degrees * MathF.PI / 180f), MathF.Sin(degrees * MathF.PI / 180f));
        // The offsets are differences in squared speed, so the root turns the sum into the length
        // to set.
        ball.rb2d!.Velocity = course * MathF.Sqrt(target + squaredOff);

        ball.SpeedCheck();

        // A corrected ball has nothing left of its offset, while one within the tolerance keeps
        // its 0.04. Two decimals are just enough to tell these apart.
        Assert.Equal(target + squaredLeft, ball.rb2d.Velocity.LengthSquared(), 2);
        Assert.Equal(degrees, MathF.Atan2(ball.rb2d.Velocity.Y, ball.rb2d.Velocity.X) * 180f / MathF.PI, 2);
    }

    [Fact]
    public void A_ball_at_rest_starts_again_along_its_launch_course()
    {
        using var game = new FieldGame();
        var ball = game.Play.ballList[0];
        // At rest means very slow here, not zero. The small push to the right must not become the
        // new course.
        ball.rb2d!.Velocity = new Vector2(0.1f, 0f);

        ball.SpeedCheck();

        // The launch course is itself turned off the axes, so the expected direction goes through
        // the same function.
        var launch = Vector2.Normalize(BallZan.OffTheAxes(ball.firstSpeed));
        Assert.Equal(launch.X, Vector2.Normalize(ball.rb2d.Velocity).X, 4);
        Assert.Equal(ball.ballData!.ballSpeedSqr, ball.rb2d.Velocity.LengthSquared(), 2);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.1f)]
    [InlineData(-1.5f)]
    [InlineData(90f)]
    [InlineData(179f)]
    [InlineData(268f)]
    public void A_ball_running_along_a_lane_is_turned_out_of_it_at_its_speed(float degrees)
    {
        using var game = new FieldGame();
        var ball = game.Play.ballList[0];
        var speed = ball.ballData!.ballSpeed;
        var before = new Vector2(MathF.Cos(degrees * MathF.PI / 180f), MathF.Sin(degrees * MathF.PI / 180f)) * speed;
        ball.rb2d!.Velocity = before;

        ball.SpeedCheck();

        var after = ball.rb2d.Velocity;
        // The ball is turned to exactly the least angle, not merely past it. The 0.99 below allows
        // a turn of about 8 degrees and rules out a reversal.
        Assert.Equal(BallZan.LeastWallAngle, AngleOffAxes(after), 2);
        Assert.Equal(speed, after.Length(), 3);
        // Still heading the same way along the lane.
        Assert.True(Vector2.Dot(Vector2.Normalize(before), Vector2.Normalize(after)) > 0.99f);
    }

    [Theory]
    [InlineData(3.5f)]
    [InlineData(45f)]
    [InlineData(-80f)]
    public void A_ball_clear_of_the_axes_keeps_its_course(float degrees)
    {
        var v = new Vector2(MathF.Cos(degrees * MathF.PI / 180f), MathF.Sin(degrees * MathF.PI / 180f)) * 19.2f;

        // The equality is exact, so the vector must come back untouched rather than normalised and
        // scaled again. The 3.5 case also means that the least angle cannot be larger than that.
        Assert.Equal(v, BallZan.OffTheAxes(v));
    }
}
