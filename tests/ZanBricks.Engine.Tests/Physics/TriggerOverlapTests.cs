/*
 * Runs a table of named outline pairs through a game and checks the reports that both sides log.
 * Make builds each pair, one frame lets them meet, the library is asked for its own verdict, and a
 * second frame follows after the other object has been moved away. The expected log comes from the
 * Touching flag alone: enter, stay and exit on both sides, or nothing on either.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Physics;
using Outline = (bool IsCircle, System.Numerics.Vector2 Position, System.Numerics.Vector2 Size, float Angle, System.Numerics.Vector2 Offset);

namespace ZanBricks.Engine.Tests.Physics;

/// <summary>
/// Which pairs a trigger reports, at the edges of touching. The library pads every polygon with a skin
/// of 0.01 m (0.0125 units), so boxes count as touching a little before their sides meet, and two boxes
/// do by their two skins; corners are rounded by it. The library's own overlap test, which the triggers
/// used to ask, is held to the same answer.
/// </summary>
public class TriggerOverlapTests
{
    /// <summary>
    /// Numbers sit just either side of a limit. A circle of radius 0.5 and a unit box touch up to
    /// 0.5 + 0.5 + 0.0125 = 1.0125, hence 1.01 and 1.015; two unit boxes touch up to 1.025, hence
    /// 1.02 and 1.03. Corners go by the diagonal: boxes offset by 1.015 both ways have corners
    /// 0.015 x 1.414 = 0.021 apart, within the two skins of 0.025, while 1.02 gives 0.028 and is
    /// apart.
    /// </summary>
    private static readonly Dictionary<string, (Outline Trigger, Outline Other, bool Touching)> Cases = new()
    {
        ["circles touching"] = (Circle(0f, 0f, 0.5f), Circle(1f, 0f, 0.5f), true),
        ["circles just apart"] = (Circle(0f, 0f, 0.5f), Circle(1.001f, 0f, 0.5f), false),
        ["circles just overlapping"] = (Circle(0f, 0f, 0.5f), Circle(0.999f, 0f, 0.5f), true),
        ["a ball inside a ring"] = (Circle(0f, 0f, 1f), Circle(0.3f, 0.2f, 0.1f), true),
        ["a ring inside a big circle"] = (Circle(0.3f, 0.2f, 0.1f), Circle(0f, 0f, 1f), true),
        ["a circle within a box's skin"] = (Circle(0f, 0f, 0.5f), Box(1.01f, 0f, 1f, 1f), true),
        ["a circle beyond a box's skin"] = (Circle(0f, 0f, 0.5f), Box(1.015f, 0f, 1f, 1f), false),
        ["a circle off a box's corner but level with both its sides"] = (Circle(0f, 0f, 0.5f), Box(0.95f, 0.95f, 1f, 1f), false),
        ["a circle on a box's corner"] = (Circle(0f, 0f, 0.5f), Box(0.86f, 0.86f, 1f, 1f), true),
        ["a circle inside a box"] = (Circle(0f, 0f, 0.2f), Box(0.1f, 0f, 3f, 3f), true),
        ["a box holding a ball"] = (Box(0f, 0f, 4f, 4f), Circle(1f, 1f, 0.15f), true),
        ["a turned bar beside a ball"] = (Box(0f, 0f, 2f, 0.2f, 30f), Circle(0.9f, 0f, 0.15f), false),
        ["a turned bar over a ball"] = (Box(0f, 0f, 2f, 0.2f, 30f), Circle(0.9f * 0.8660254f, 0.45f, 0.15f), true),
        ["a circle moved off its object and turned with it"] = (Circle(0f, 0f, 0.3f, 90f, new Vector2(1f, 0f)), Circle(0f, 1.4f, 0.15f), true),
        ["boxes touching"] = (Box(0f, 0f, 1f, 1f), Box(1f, 0f, 1f, 1f), true),
        ["boxes within their two skins"] = (Box(0f, 0f, 1f, 1f), Box(1.02f, 0f, 1f, 1f), true),
        ["boxes beyond their two skins"] = (Box(0f, 0f, 1f, 1f), Box(1.03f, 0f, 1f, 1f), false),
        ["box corners apart on the diagonal, level with each other's sides"] = (Box(0f, 0f, 1f, 1f), Box(1.02f, 1.02f, 1f, 1f), false),
        ["box corners touching on the diagonal"] = (Box(0f, 0f, 1f, 1f), Box(1.015f, 1.015f, 1f, 1f), true),
        ["a turned box's corner just off a side"] = (Box(0f, 0f, 1f, 1f), Box(0.5f + 0.70711f + 0.03f, 0f, 1f, 1f, 45f), false),
        ["a turned box's corner on a side"] = (Box(0f, 0f, 1f, 1f), Box(0.5f + 0.70711f + 0.02f, 0f, 1f, 1f, 45f), true),
        ["crossed bars, no corner inside the other"] = (Box(0f, 0f, 3f, 0.2f), Box(0f, 0f, 0.2f, 3f), true),
        ["a brick inside a box"] = (Box(0f, 0f, 3f, 3f), Box(0.5f, 0.5f, 0.4f, 0.4f), true),
        ["a box inside a brick"] = (Box(0.2f, 0f, 0.3f, 0.3f), Box(0f, 0f, 3f, 3f), true),
        ["a brick inside a ring"] = (Circle(0f, 0f, 2f), Box(0.5f, 0.5f, 0.4f, 0.4f, 20f), true),
    };

    /// <summary>
    /// Hands the theory only names, which label the cases in the test results; the test looks up
    /// the outlines itself.
    /// </summary>
    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_trigger_reports_a_collider_from_the_step_their_outlines_touch_until_they_part(string name)
    {
        var (triggerOutline, otherOutline, touching) = Cases[name];
        using var game = new TestGame(frameDelta: 0.1f);
        var trigger = Make(game, "Trigger", triggerOutline);
        trigger.IsTrigger = true;
        var other = Make(game, "Other", otherOutline);
        var triggerLog = Log(game, trigger);
        var otherLog = Log(game, other);

        // TriggerLog writes a run of stays once, so it does not matter how many stays this frame
        // brings, so long as there is one after the enter.
        game.Host.RunFrames(1);
        // Has to come before the move, while the bodies still stand where the first frame left
        // them. The 20 units that follow are more than any outline in the table spans, so the pair
        // surely parts.
        var library = LibrarySaysTouching(trigger, other);
        other.Transform.Position += new Vector3(20f, 0f, 0f);
        game.Host.RunFrames(1);

        // Checks the table itself against the library first, so a wrong Touching flag shows up
        // here and not as a wrong log.
        Assert.Equal(touching, library);
        Assert.Equal(touching ? ["enter Other", "stay Other", "exit Other"] : [], triggerLog.Entries);
        Assert.Equal(touching ? ["enter Trigger", "stay Trigger", "exit Trigger"] : [], otherLog.Entries);
    }

    /// <summary>
    /// Takes shapes and transforms from the physics bodies, so it judges what the simulation holds
    /// and not the numbers in the table. Both colliders must already have a fixture.
    /// </summary>
    private static bool LibrarySaysTouching(Collider2D a, Collider2D b)
    {
        a.Fixture!.Body.GetTransform(out var at);
        b.Fixture!.Body.GetTransform(out var bt);
        return Collision.TestOverlap(a.Fixture.Shape, 0, b.Fixture.Shape, 0, ref at, ref bt);
    }

    /// <summary>A circle (its radius in Size.X) or a box, placed and turned (degrees) by its object.</summary>
    private static Outline Circle(float x, float y, float radius, float angle = 0f, Vector2 offset = default) =>
        new(true, new Vector2(x, y), new Vector2(radius), angle, offset);

    /// <summary>
    /// Width and height are full sizes, not halves, and the box is centred on its object because
    /// the offset is zero.
    /// </summary>
    private static Outline Box(float x, float y, float width, float height, float angle = 0f) =>
        new(false, new Vector2(x, y), new Vector2(width, height), angle, default);

    /// <summary>
    /// Makes an object with one collider inside the runtime's scope, which ends on return. Only
    /// Size.X counts for a circle. Offset is set through the shared base type, so it applies to
    /// both kinds.
    /// </summary>
    private static Collider2D Make(TestGame game, string name, Outline outline)
    {
        using var scope = game.Runtime.MakeCurrent();
        var go = new GameObject(name);
        go.Transform.Position = new Vector3(outline.Position, 0f);
        go.Transform.Rotation = outline.Angle;
        Collider2D collider;
        if (outline.IsCircle)
        {
            var circle = go.AddComponent<CircleCollider2D>();
            circle.Radius = outline.Size.X;
            collider = circle;
        }
        else
        {
            var box = go.AddComponent<BoxCollider2D>();
            box.Size = outline.Size;
            collider = box;
        }

        collider.Offset = outline.Offset;
        return collider;
    }

    /// <summary>
    /// Opens a scope of its own, because the one in Make has ended by the time the log is added.
    /// </summary>
    private static TriggerLog Log(TestGame game, Collider2D on)
    {
        using var scope = game.Runtime.MakeCurrent();
        return on.GameObject.AddComponent<TriggerLog>();
    }
}
