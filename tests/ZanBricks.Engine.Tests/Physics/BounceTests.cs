using System.Numerics;
using ZanBricks.Engine.Physics;

namespace ZanBricks.Engine.Tests.Physics;

public class BounceTests
{
    /// <summary>
    /// In a box of axis-aligned walls a perfect bounce only flips the signs of the velocity's components,
    /// so each component's size must stay what it was, not just the speed: a bounce lost on a grazing
    /// hit leaves the speed almost unchanged but kills the small component.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.3f, 0.1f)] // slower than the library's bounce threshold everywhere
    [InlineData(5f, 0.7f, 0.1f)]
    [InlineData(5f, 0.02f, 0.1f)] // grazes the top and bottom walls far below the threshold
    [InlineData(20f, 1.1f, 0.1f)]
    [InlineData(60f, 2.3f, 0.1f)]
    [InlineData(60f, 0f, 0.02f)] // straight at thin walls, 1.2 units a step
    [InlineData(100f, 0.9f, 0.02f)] // two units a step against walls a fiftieth of that
    public void A_ball_in_a_closed_box_keeps_bouncing_at_the_same_speed_for_ten_minutes(float speed, float angle, float wall)
    {
        using var field = new Field(wall: wall);
        var start = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed;
        var ball = field.Ball(new Vector2(1f, -2f), start);
        var tolerance = speed * 1e-3f;
        var bounces = 0;
        var lastSign = MathF.Sign(start.X);

        for (var frame = 0; frame < 6000; frame++)
        {
            field.Game.Host.RunFrames(1);
            var position = ball.Position;
            var velocity = ball.Velocity;
            Assert.True(field.Contains(position, 0.1f), $"Left the field at {position} after {frame + 1} frames.");
            Assert.Equal(MathF.Abs(start.X), MathF.Abs(velocity.X), tolerance);
            Assert.Equal(MathF.Abs(start.Y), MathF.Abs(velocity.Y), tolerance);
            if (MathF.Sign(velocity.X) != lastSign)
            {
                bounces++;
                lastSign = MathF.Sign(velocity.X);
            }
        }

        Assert.True(speed < 1f || bounces > 10, $"Only {bounces} bounces off the side walls.");
        Assert.Empty(field.Game.Errors);
    }

    [Fact]
    public void The_unit_scale_keeps_the_game_s_speeds_inside_the_library_s_limits()
    {
        Assert.True(PhysicsUnits.MaxSpeed >= 2 * 60f, $"Speed cap {PhysicsUnits.MaxSpeed} units/s.");
        Assert.True(PhysicsUnits.BounceThreshold <= 1.5f, $"Bounce threshold {PhysicsUnits.BounceThreshold} units/s.");
        Assert.Equal(3f, PhysicsUnits.ToUnits(PhysicsUnits.ToMetres(new Vector2(3f, 0f))).X, 1e-5f);
    }
}
