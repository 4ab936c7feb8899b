/*
 * Checks which layers collide, using the rules that Field sets up and one rule added during a run.
 * Balls fly straight at a brick, a wall or another ball, and their position or velocity afterwards
 * tells a bounce from a pass.
 */
using System.Numerics;

namespace ZanBricks.Engine.Tests.Physics;

public class LayerTests
{
    [Fact]
    public void Balls_pass_through_each_other()
    {
        using var field = new Field();
        var left = field.Ball(new Vector2(-2f, 0f), new Vector2(5f, 0f));
        var right = field.Ball(new Vector2(2f, 0f), new Vector2(-5f, 0f));

        field.Game.Host.RunFor(0.6);

        // Each ball covers 3 units in 0.6 s, so they end at x = 1 and x = -1; a bounce near the
        // middle would have sent them back.
        Assert.True(left.Position.X > 0.5f, $"Left ball at {left.Position}.");
        Assert.True(right.Position.X < -0.5f, $"Right ball at {right.Position}.");
        Assert.Equal(new Vector2(5f, 0f), left.Velocity);
    }

    /// <summary>A brick across the ball's way at y = 0; the ball starts below it going up.</summary>
    [Theory]
    [InlineData(Field.BallLayer, Field.BallLayer, true)]
    [InlineData(Field.PierceLayer, Field.PierceLayer, false)]
    [InlineData(Field.BallLayer, Field.PierceLayer, false)] // a pooled ball turned into a pierce ball
    [InlineData(Field.PierceLayer, Field.BallLayer, true)]
    public void Only_balls_on_the_ball_layer_bounce_off_bricks(int startLayer, int layer, bool bounces)
    {
        using var field = new Field();
        var ball = field.Ball(new Vector2(0f, -5f), new Vector2(0f, 10f), layer: startLayer);
        field.Brick(Vector2.Zero, new Vector2(2f, 0.5f));
        // The ball is at y = -3 by now, still short of the brick, so the new layer must take
        // effect in mid-flight.
        field.Game.Host.RunFor(0.2);
        ball.GameObject.Layer = layer;

        field.Game.Host.RunFor(0.8);

        // After 1 s in all, a ball that passes is at y = 5, while one that bounces at -0.4 is back
        // near -5.8.
        Assert.Equal(bounces, ball.Position.Y < 0f);
    }

    [Fact]
    public void The_pierce_ball_still_bounces_off_the_walls()
    {
        using var field = new Field();
        var ball = field.Ball(new Vector2(0f, -5f), new Vector2(0f, 10f), layer: Field.PierceLayer);
        field.Brick(Vector2.Zero, new Vector2(2f, 0.5f));

        // The ball meets the top wall after 14.85 units, at about 1.49 s, and is still on its way
        // down at the end.
        field.Game.Host.RunFor(2.5);

        Assert.True(ball.Velocity.Y < 0f, $"Velocity {ball.Velocity}.");
        Assert.True(field.Contains(ball.Position));
    }

    [Fact]
    public void A_layer_pair_ignored_while_running_stops_colliding()
    {
        using var field = new Field();
        // Field sets no rule for layer 3, so this ball would bounce if the pair were not ignored
        // below.
        var ball = field.Ball(new Vector2(0f, -5f), new Vector2(0f, 10f), layer: 3);
        field.Brick(Vector2.Zero, new Vector2(2f, 0.5f));
        field.Game.Host.RunFor(0.2);
        field.Physics.IgnoreLayerCollision(3, Field.BrickLayer);

        field.Game.Host.RunFor(0.8);

        Assert.True(ball.Position.Y > 0f);
        // Asked with the layers swapped, since an ignored pair must hold both ways round.
        Assert.True(field.Physics.Layers.GetIgnoreLayerCollision(Field.BrickLayer, 3));
    }
}
