/*
 * Checks that physics bodies keep up with their game objects as these are destroyed, switched off
 * and on, moved, scaled or given a body late. The tests change an object through its component or
 * transform, mostly run the game for a while, and then compare BodyCount, positions and point
 * queries with what free flight or a bounce would give. Distances follow from speed times time, as
 * no test here sets any gravity and the balls are expected to keep their speed.
 */
using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Physics;

namespace ZanBricks.Engine.Tests.Physics;

public class LifecycleTests
{
    [Fact]
    public void A_destroyed_brick_leaves_the_world_and_balls_fly_through_where_it_was()
    {
        using var field = new Field();
        var brick = field.Brick(Vector2.Zero, new Vector2(2f, 0.5f));
        var bodies = field.Physics.BodyCount;
        brick.GameObject.Destroy();
        // Runs a frame after the destruction, before the ball is made, so that the ball meets a
        // world in which the brick is already gone.
        field.Game.Host.RunFrames(1);
        var ball = field.Ball(new Vector2(0f, -3f), new Vector2(0f, 10f));

        field.Game.Host.RunFor(0.6);

        Assert.Equal(bodies, field.Physics.BodyCount); // one brick gone, one ball come
        // Free flight ends at y = 3; a bounce off the brick would have left the ball below it.
        Assert.True(ball.Position.Y > 1f);
        Assert.False(brick.IsInWorld);
    }

    [Fact]
    public void A_pooled_ball_switched_off_and_on_keeps_its_velocity_and_stays_where_it_was_put()
    {
        using var field = new Field();
        var ball = field.Ball(Vector2.Zero, new Vector2(3f, 4f));
        var bodies = field.Physics.BodyCount;
        field.Game.Host.RunFor(0.2);
        ball.GameObject.SetActive(false);
        // No frame has run since the switch, so the body must leave the world at once.
        Assert.Equal(bodies - 1, field.Physics.BodyCount);
        ball.Transform.Position = new Vector3(-2f, 5f, 0f);
        field.Game.Host.RunFor(0.2);
        // The velocity is kept while the ball is off but must not move it: 0.2 s at (3, 4) would
        // have shifted it by (0.6, 0.8).
        Assert.Equal(new Vector2(-2f, 5f), ball.Position);

        ball.GameObject.SetActive(true);
        field.Game.Host.RunFor(0.2);

        Assert.Equal(bodies, field.Physics.BodyCount);
        Assert.Equal(new Vector2(3f, 4f), ball.Velocity);
        // Only the 0.2 s since it came back on count: 3 * 0.2 = 0.6 across and 4 * 0.2 = 0.8 up.
        Assert.Equal(-2f + 0.6f, ball.Position.X, 1e-3f);
        Assert.Equal(5f + 0.8f, ball.Position.Y, 1e-3f);
    }

    /// <summary>
    /// A pooled brick switched off and on again goes back in with the fixture it had (nothing new
    /// is made); one whose size changed while off comes back at its new size.
    /// </summary>
    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(true, 3f)]
    public void A_pooled_brick_comes_back_with_its_own_fixture_unless_its_size_changed_while_off(bool resize, float stopsBelow)
    {
        using var field = new Field();
        var brick = field.Brick(new Vector2(0f, 1f), new Vector2(2f, 0.5f));
        var fixture = brick.Fixture;
        brick.GameObject.SetActive(false);
        if (resize)
        {
            // The lower face drops from y = 0.75 to 1 - 2.25 = -1.25, so the ball turns back at
            // -1.4 instead of 0.6.
            brick.Size = new Vector2(2f, 4.5f);
        }

        brick.GameObject.SetActive(true);
        var ball = field.Ball(new Vector2(0f, -3f), new Vector2(0f, 10f));
        field.Game.Host.RunFor(0.4);

        Assert.Equal(!resize, ReferenceEquals(fixture, brick.Fixture));
        Assert.True(brick.IsInWorld);
        Assert.True(ball.Velocity.Y < 0f); // bounced off the brick back in the world
        // After 0.4 s the ball is near y = 0.2 for the old size and near -3.8 for the new one. The
        // limits are 0.5 and -2, so a resized brick that came back at its old size would fail.
        Assert.True(ball.Position.Y < 1f - stopsBelow);
    }

    [Fact]
    public void Moving_an_object_from_code_teleports_its_body()
    {
        using var field = new Field();
        var ball = field.Ball(Vector2.Zero, new Vector2(0f, 5f));
        field.Game.Host.RunFor(0.2);

        // Only the place changes. The ball keeps its 5 units/s, so 0.2 s later it is one unit
        // above the new spot.
        ball.Transform.Position = new Vector3(-3f, -4f, 0f);
        field.Game.Host.RunFor(0.2);

        Assert.Equal(-3f, ball.Position.X, 1e-4f);
        Assert.Equal(-4f + 1f, ball.Position.Y, 1e-3f);
    }

    [Fact]
    public void Rigidbody_position_moves_the_body_at_once()
    {
        using var field = new Field();
        var ball = field.Ball(Vector2.Zero, Vector2.Zero);

        ball.Position = new Vector2(2f, 2f);

        // No frame is run between the move and the query, so setting Position must reach the
        // physics world directly. The point is 0.1 from the centre, inside the radius of 0.15.
        Assert.Same(ball.GameObject.GetComponent<CircleCollider2D>(), field.Physics.OverlapPoint(new Vector2(2.1f, 2f)));
        Assert.Null(field.Physics.OverlapPoint(Vector2.Zero));
    }

    [Fact]
    public void Walls_follow_the_anchor_they_hang_under()
    {
        using var field = new Field();
        var anchor = field.Walls;
        // The walls now enclose y from 90 to 110. Had their bodies stayed behind, the ball would
        // be at x = 10 after a second instead of on its way back from the right wall.
        anchor.Transform.Position = new Vector3(0f, 100f, 0f);
        var ball = field.Ball(new Vector2(0f, 100f), new Vector2(10f, 0f));

        field.Game.Host.RunFor(1.0);

        Assert.True(MathF.Abs(ball.Position.X) < 5f && ball.Velocity.X < 0f, $"Ball at {ball.Position}, {ball.Velocity}.");
    }

    [Fact]
    public void A_ball_s_parts_move_with_it_and_follow_its_scale()
    {
        using var field = new Field();
        var ball = field.Ball(new Vector2(0f, -3f), new Vector2(0f, 1f), radius: 0.5f);
        // The scale halves the radius from 0.5 to 0.25, so a point 0.2 from the centre is inside
        // and one at 0.3 is outside.
        ball.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);

        field.Game.Host.RunFor(0.1);

        var centre = ball.Position;
        Assert.NotNull(field.Physics.OverlapPoint(centre + new Vector2(0.2f, 0f)));
        Assert.Null(field.Physics.OverlapPoint(centre + new Vector2(0.3f, 0f)));
    }

    [Fact]
    public void A_body_added_to_an_object_with_a_collider_takes_the_collider_along()
    {
        using var field = new Field();
        var bodies = field.Physics.BodyCount;
        Rigidbody2D body;
        using (field.Game.Runtime.MakeCurrent())
        {
            var go = new GameObject("Late") { Layer = Field.BallLayer };
            // The collider comes before the body here, the reverse of Field.Ball. It must end up
            // on the body added next, which is why the world gains one body and not two.
            go.AddComponent<CircleCollider2D>().Radius = 0.2f;
            body = go.AddComponent<Rigidbody2D>();
            body.Velocity = new Vector2(5f, 0f);
        }

        field.Game.Host.RunFor(0.4);

        Assert.Equal(bodies + 1, field.Physics.BodyCount);
        Assert.Equal(2f, body.Position.X, 1e-3f);
        Assert.NotNull(field.Physics.OverlapPoint(body.Position));
        Assert.Same(body, body.GameObject.GetComponent<CircleCollider2D>()!.AttachedRigidbody);
    }

    [Fact]
    public void A_kinematic_body_moves_by_its_velocity_and_is_never_pushed()
    {
        using var field = new Field();
        // Layers 3 and 4 have no ignore rule in Field, so paddle and ball do collide.
        var paddle = field.Ball(new Vector2(0f, -3f), new Vector2(0f, 2f), radius: 0.5f, layer: 3);
        paddle.BodyType = RigidbodyType2D.Kinematic;
        var ball = field.Ball(new Vector2(0f, 0f), new Vector2(0f, -5f), layer: 4);

        field.Game.Host.RunFor(1.0);

        Assert.Equal(2f, paddle.Velocity.Y, 1e-4f);
        // Two units in one second, from -3 to -1, as if the ball had not hit it on the way.
        Assert.Equal(-1f, paddle.Position.Y, 1e-3f);
        Assert.True(ball.Velocity.Y > 0f);
    }
}
