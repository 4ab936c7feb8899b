/*
 * Checks who hears of a trigger, and how often, in a running field. Each test builds its objects
 * through Field or inside a MakeCurrent scope, puts a ContactLog on the listeners, runs the game
 * and compares the entries. An entry holds the kind of report and then the name and tag of the
 * other side, so the two logs of a pair name each other. The logs have to be added before the run,
 * or the first enter would be missed.
 */
using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Physics;

namespace ZanBricks.Engine.Tests.Physics;

public class TriggerTests
{
    [Fact]
    public void A_ball_through_a_trigger_is_reported_to_both_on_the_way_in_and_out()
    {
        using var field = new Field();
        // Starts 3 units below the area and moves up at 10 a second, so the one second run covers
        // the way in and the way out.
        var ball = field.Ball(new Vector2(0f, -3f), new Vector2(0f, 10f));
        var area = field.Brick(Vector2.Zero, new Vector2(2f, 0.5f), name: "Area", tag: "SplashRing");
        area.IsTrigger = true;
        var ballLog = field.Add<ContactLog>(ball);
        var areaLog = field.Add<ContactLog>(area);

        field.Game.Host.RunFor(1.0);

        Assert.Equal(["trigger enter Area/SplashRing", "trigger exit Area/SplashRing"], ballLog.Entries);
        Assert.Equal(["trigger enter Basic/Untagged", "trigger exit Basic/Untagged"], areaLog.Entries);
        // The unchanged speed shows that the trigger reported the ball without pushing it.
        Assert.Equal(10f, ball.Velocity.Y, 1e-4f);
    }

    /// <summary>
    /// A ring without a body grows from nothing over bricks at different distances: each brick it
    /// reaches hears of it once, nearer ones first, and a brick beyond its last radius never does.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_growing_ring_reaches_every_brick_within_its_radius_once(bool byScale)
    {
        using var field = new Field();
        var logs = new List<ContactLog>();
        // The bricks are 0.4 wide, so their near sides are at 0.4, 1.0 and 2.3. The ring grows by
        // 0.15 a frame: it reaches Near in frame 3 at 0.45 and Middle in frame 7 at 1.05, and ends
        // at 1.5, short of Far.
        foreach (var (name, x) in new[] { ("Near", 0.6f), ("Middle", 1.2f), ("Far", 2.5f) })
        {
            logs.Add(field.Add<ContactLog>(field.Brick(new Vector2(x, 3f), new Vector2(0.4f, 0.4f), name)));
        }

        CircleCollider2D ring;
        using (field.Game.Runtime.MakeCurrent())
        {
            var go = new GameObject("Ring") { Tag = "SplashRing" };
            go.Transform.Position = new Vector3(0f, 3f, 0f);
            // Both ways start from a ring of no size: a scale of zero on a radius of 1.5, or a
            // scale of one on a radius of zero.
            go.Transform.LocalScale = byScale ? Vector3.Zero : Vector3.One;
            ring = go.AddComponent<CircleCollider2D>();
            ring.IsTrigger = true;
            ring.Radius = byScale ? 1.5f : 0f;
        }

        var ringLog = field.Add<ContactLog>(ring);
        var order = new List<string>();
        for (var frame = 1; frame <= 10; frame++)
        {
            if (byScale)
            {
                ring.Transform.LocalScale = Vector3.One * (frame / 10f);
            }
            else
            {
                ring.Radius = 1.5f * frame / 10f;
            }

            field.Game.Host.RunFrames(1);
            // Adds only entries not seen in earlier frames. Except builds its set from the list
            // before it yields anything, so AddRange does not grow a list that is still being
            // read.
            order.AddRange(ringLog.Entries.Except(order));
        }

        // Holds the ring at full size for another second, in which a repeated enter or a late
        // report from Far would show.
        field.Game.Host.RunFor(1.0);

        Assert.Equal(["trigger enter Near/Brick", "trigger enter Middle/Brick"], ringLog.Entries);
        Assert.Equal(["trigger enter Near/Brick", "trigger enter Middle/Brick"], order);
        Assert.Equal(["trigger enter Ring/SplashRing"], logs[0].Entries);
        Assert.Equal(["trigger enter Ring/SplashRing"], logs[1].Entries);
        Assert.Empty(logs[2].Entries);
    }

    [Fact]
    public void A_ring_taken_again_reaches_the_same_bricks_again()
    {
        using var field = new Field();
        var brickLog = field.Add<ContactLog>(field.Brick(new Vector2(0.5f, 0f), new Vector2(0.4f, 0.4f)));
        GameObject ring;
        using (field.Game.Runtime.MakeCurrent())
        {
            ring = new GameObject("Ring");
            var circle = ring.AddComponent<CircleCollider2D>();
            circle.IsTrigger = true;
            circle.Radius = 1f;
        }

        field.Game.Host.RunFor(0.2);
        // The ring still covers the brick when it is switched off, and nothing moves in between.
        // The second enter can only come from switching it on again.
        ring.SetActive(false);
        field.Game.Host.RunFor(0.2);
        ring.SetActive(true);
        field.Game.Host.RunFor(0.2);

        Assert.Equal(2, brickLog.Count("trigger enter Ring/Untagged"));
    }

    /// <summary>
    /// The pierce ball's layer passes through bricks; its child area (on a layer that meets bricks)
    /// tells the brick, and the ball, that it went through.
    /// </summary>
    [Fact]
    public void A_trigger_on_a_child_of_a_ball_reports_bricks_the_ball_passes_through()
    {
        using var field = new Field();
        var ball = field.Ball(new Vector2(0f, -3f), new Vector2(0f, 10f), layer: Field.PierceLayer, name: "Pierce");
        using (field.Game.Runtime.MakeCurrent())
        {
            var area = new GameObject("PierceArea", ball.GameObject) { Tag = "Pierce" };
            var circle = area.AddComponent<CircleCollider2D>();
            circle.IsTrigger = true;
            circle.Radius = 0.3f;
        }

        var brick = field.Brick(Vector2.Zero, new Vector2(2f, 0.5f));
        var brickLog = field.Add<ContactLog>(brick);
        // This log is on the ball while the trigger is on its child, so its entries show that the
        // child's reports reach the parent. The brick hears the child's name and tag, not the
        // ball's.
        var ballLog = field.Add<ContactLog>(ball);

        field.Game.Host.RunFor(0.6);

        // Unhindered, the ball goes from -3 to about 3 in 0.6 seconds; one that bounced off the
        // brick would still be below it.
        Assert.True(ball.Position.Y > 1f, $"Ball at {ball.Position}.");
        Assert.Equal(["trigger enter PierceArea/Pierce", "trigger exit PierceArea/Pierce"], brickLog.Entries);
        Assert.Equal(["trigger enter Brick/Brick", "trigger exit Brick/Brick"], ballLog.Entries);
    }
}
