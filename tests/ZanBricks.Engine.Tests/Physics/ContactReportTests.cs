/*
 * Checks which contact reports reach components on the two objects of a hit, and what those
 * reports hold. Each test builds a Field, sends a ball at a still brick or a wall, hangs a
 * ContactLog on one or both sides, runs the game for a set time and then reads the log. A log must
 * be added before the run, because it only holds what it heard itself. The later tests cover
 * handlers that switch objects off, throw or are disabled, and a collider on a child of the body's
 * object.
 */
using System.Numerics;
using ZanBricks.Engine.Core;

namespace ZanBricks.Engine.Tests.Physics;

public class ContactReportTests
{
    [Fact]
    public void Both_sides_hear_of_a_hit_once_with_the_other_s_name_and_tag()
    {
        using var field = new Field();
        var ball = field.Ball(new Vector2(0f, -3f), new Vector2(0f, 10f), name: "Splash");
        var brick = field.Brick(Vector2.Zero, new Vector2(2f, 0.5f), name: "Brick 7", tag: "Brick");
        var ballLog = field.Add<ContactLog>(ball);
        var brickLog = field.Add<ContactLog>(brick);

        // The ball's radius is 0.15 and the brick's lower face is at y = -0.25, so they touch when
        // the centre reaches -0.4. That is 2.6 units at 10 units/s, or 0.26 s, which leaves time
        // for the exit report as well.
        field.Game.Host.RunFor(0.5);

        Assert.Equal(1, brickLog.Count("enter Splash/Untagged"));
        Assert.Equal(1, ballLog.Count("enter Brick 7/Brick"));
        Assert.Equal(1, brickLog.Count("exit Splash/Untagged"));
        var hit = ballLog.Collisions.Single();
        Assert.Same(brick, hit.Collider);
        // A brick is a collider with no Rigidbody2D, so the ball's report has none to give; the
        // brick's own report names the ball's body.
        Assert.Null(hit.Rigidbody);
        // The normal points towards the side that gets the report: down for the ball below the
        // brick, up for the brick.
        Assert.Equal(-1f, hit.Normal.Y, 1e-3f);
        Assert.Equal(-0.25f, hit.Point.Y, 0.05f);
        // This is the speed at which the ball arrived, not the one it has after the bounce.
        Assert.Equal(10f, hit.RelativeVelocity.Y, 1e-3f);
        Assert.Same(ball, brickLog.Collisions.Single().Rigidbody);
        Assert.Equal(1f, brickLog.Collisions.Single().Normal.Y, 1e-3f);
    }

    [Fact]
    public void Walls_report_every_bounce()
    {
        using var field = new Field();
        var ball = field.Ball(Vector2.Zero, new Vector2(10f, 0f));
        var log = field.Add<ContactLog>(ball);

        // 4.85 units to the right wall, then 9.7 units between walls: hits at 0.485 s, 1.455 s, 2.425 s.
        field.Game.Host.RunFor(2.6);

        Assert.Equal(["enter Right/Boundary", "exit Right/Boundary", "enter Left/Boundary", "exit Left/Boundary", "enter Right/Boundary", "exit Right/Boundary"], log.Entries);
    }

    [Fact]
    public void A_handler_may_switch_the_ball_off_and_the_ball_leaves_the_world()
    {
        using var field = new Field();
        var ball = field.Ball(new Vector2(0f, -3f), new Vector2(0f, 10f), name: "ScatterSon");
        var brick = field.Brick(Vector2.Zero, new Vector2(2f, 0.5f));
        // Counted with ball and brick both in the world, so one less afterwards means that just
        // the ball's body went.
        var bodies = field.Physics.BodyCount;
        // The log sits on the brick, so the hit's object is the ball, and it is switched off from
        // inside the contact handler.
        field.Add<ContactLog>(brick).AfterEnter = hit => hit.GameObject.SetActive(false);

        field.Game.Host.RunFor(0.5);

        Assert.False(ball.GameObject.ActiveSelf);
        Assert.Equal(bodies - 1, field.Physics.BodyCount);
        Assert.Empty(field.Game.Errors);
    }

    [Theory]
    [InlineData(false, "OnCollisionEnter2D", "enter Basic/Untagged")]
    [InlineData(true, "OnTriggerEnter2D", "trigger enter Basic/Untagged")]
    public void A_failing_handler_is_logged_by_name_and_the_other_side_still_hears(bool trigger, string handler, string heard)
    {
        using var field = new Field();
        var ball = field.Ball(new Vector2(0f, -3f), new Vector2(0f, 10f));
        var brick = field.Brick(Vector2.Zero, new Vector2(2f, 0.5f));
        brick.IsTrigger = trigger;
        // The ball's log writes its entry and then throws, for solid and trigger contacts alike;
        // the brick's report must not depend on that.
        field.Add<ContactLog>(ball).ThrowOnEnter = new InvalidOperationException("broken handler");
        var brickLog = field.Add<ContactLog>(brick);

        field.Game.Host.RunFor(0.5);

        Assert.Equal(1, brickLog.Count(heard));
        Assert.Contains(field.Game.Errors, e => e.Contains(handler, StringComparison.Ordinal) && e.Contains("broken handler", StringComparison.Ordinal));
    }

    [Fact]
    public void A_switched_off_component_hears_nothing()
    {
        using var field = new Field();
        var ball = field.Ball(new Vector2(0f, -3f), new Vector2(0f, 10f));
        var brick = field.Brick(Vector2.Zero, new Vector2(2f, 0.5f));
        var log = field.Add<ContactLog>(brick);
        log.Enabled = false;

        field.Game.Host.RunFor(0.5);

        Assert.Empty(log.Entries);
        // The bounce proves that the hit took place, so the empty log comes from the disabled
        // component and not from a miss.
        Assert.True(ball.Velocity.Y < 0f);
    }

    [Fact]
    public void A_collider_under_a_body_reports_to_its_own_object_and_to_the_body_s()
    {
        using var field = new Field();
        var ball = field.Ball(new Vector2(0f, -3f), new Vector2(0f, 10f));
        using (field.Game.Runtime.MakeCurrent())
        {
            MoveColliderToChild(ball.GameObject);
        }

        var brick = field.Brick(Vector2.Zero, new Vector2(2f, 0.5f));
        var brickLog = field.Add<ContactLog>(brick);
        // The ball's object has no collider of its own any more, so this log hears the hit only
        // through the body. The brick, in turn, is told the name of the collider's object, Nose.
        var ballLog = field.Add<ContactLog>(ball);

        field.Game.Host.RunFor(0.5);

        Assert.Equal(1, brickLog.Count("enter Nose/Untagged"));
        Assert.Equal(1, ballLog.Count("enter Brick/Brick"));
    }

    /// <summary>Replaces the ball's own circle by one on a child object, 0.5 units ahead of it.</summary>
    private static void MoveColliderToChild(GameObject ball)
    {
        ball.GetComponent<Engine.Physics.CircleCollider2D>()!.Destroy();
        // The child takes the ball's layer so that the layer rules treat it as the ball.
        var nose = new GameObject("Nose", ball) { Layer = ball.Layer };
        nose.Transform.LocalPosition = new Vector3(0f, 0.5f, 0f);
        nose.AddComponent<Engine.Physics.CircleCollider2D>().Radius = 0.1f;
    }
}
