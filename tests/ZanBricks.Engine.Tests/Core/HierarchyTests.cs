/*
 * Covers the object tree: sibling order, world transforms through nested parents, re-parenting,
 * activity inherited from a parent, searches below an object, and the allowed layer numbers.
 * Several transform tests share the three-level tree built by Chain, whose numbers are chosen so
 * that position, rotation and scale each change the result. AssertNear compares computed vectors
 * with a tolerance, while values that are stored and read back are compared exactly.
 */
using System.Numerics;
using ZanBricks.Engine.Core;

namespace ZanBricks.Engine.Tests.Core;

public class HierarchyTests
{
    [Fact]
    public void Sibling_index_moves_an_object_among_its_siblings()
    {
        using var game = new TestGame();
        var parent = game.Create("P");
        var a = game.Create("A", parent);
        var b = game.Create("B", parent);
        var c = game.Create("C", parent);

        c.SetAsFirstSibling();
        Assert.Equal(["C", "A", "B"], parent.Children.Select(x => x.Name));
        a.SetAsLastSibling();
        Assert.Equal(["C", "B", "A"], parent.Children.Select(x => x.Name));
        // The index counts with the object itself already taken out: C, B, A without A is C, B,
        // and inserting at 1 gives C, A, B, which pushes B to 2.
        a.SiblingIndex = 1;
        Assert.Equal(["C", "A", "B"], parent.Children.Select(x => x.Name));
        Assert.Equal(2, b.SiblingIndex);
    }

    [Fact]
    public void World_position_goes_through_every_parent_s_position_rotation_and_scale()
    {
        using var game = new TestGame();
        var (_, _, child) = Chain(game);

        AssertNear(new Vector3(100, 20, 0), child.Transform.Position);
        Assert.Equal(90f, child.Transform.Rotation);
        Assert.Equal(new Vector3(2), child.Transform.LossyScale);

        // Setting the world position works backwards through the parents: less G's (100, 0) is (0,
        // -40), divided by its scale of 2 is (0, -20), and turned back by 90° is (-20, 0).
        child.Transform.Position = new Vector3(100, -40, 0);
        AssertNear(new Vector3(-20, 0, 0), child.Transform.LocalPosition);
    }

    /// <summary>
    /// The offset of 10 is turned by P, doubled by G and moved by 100, and each row takes one of
    /// these away. Without the move it is (0, 20), without the scale (100, 10), and without the
    /// turn, or with P skipped, (120, 0). With G out of the chain only the turn is left: (0, 10).
    /// </summary>
    [Theory]
    [InlineData("grandparent moved", 0, 20)]
    [InlineData("grandparent scaled", 100, 10)]
    [InlineData("parent turned back", 120, 0)]
    [InlineData("child under grandparent", 120, 0)]
    [InlineData("parent to the top", 0, 10)]
    public void A_world_position_read_before_a_change_above_the_object_follows_the_change(string change, float x, float y)
    {
        using var game = new TestGame();
        var (grand, parent, child) = Chain(game);
        // The read before the change is needed: a world position remembered from here and not
        // renewed would make the check after the switch fail.
        AssertNear(new Vector3(100, 20, 0), child.Transform.Position);

        switch (change)
        {
            case "grandparent moved": grand.Transform.LocalPosition = Vector3.Zero; break;
            case "grandparent scaled": grand.Transform.LocalScale = Vector3.One; break;
            case "parent turned back": parent.Transform.LocalRotation = 0; break;
            // Passing false keeps the local offset of (10, 0). Keeping the world position would
            // leave the child at (100, 20) and show nothing.
            case "child under grandparent": child.SetParent(grand, false); break;
            case "parent to the top": parent.SetParent(null, false); break;
        }

        AssertNear(new Vector3(x, y, 0), child.Transform.Position);
        AssertNear(new Vector3(x, y, 0), child.Transform.TransformPoint(Vector3.Zero));
    }

    /// <summary>G at (100, 0) scaled 2, P below it turned 90°, C below that at (10, 0): C is at (100, 20).</summary>
    private static (GameObject Grand, GameObject Parent, GameObject Child) Chain(TestGame game)
    {
        var grand = game.Create("G");
        grand.Transform.LocalPosition = new Vector3(100, 0, 0);
        grand.Transform.LocalScale = new Vector3(2);
        var parent = game.Create("P", grand);
        parent.Transform.LocalRotation = 90;
        var child = game.Create("C", parent);
        child.Transform.LocalPosition = new Vector3(10, 0, 0);
        return (grand, parent, child);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Reparenting_keeps_either_the_world_or_the_local_position(bool keepWorldPosition)
    {
        using var game = new TestGame();
        var from = game.Create("From");
        from.Transform.LocalPosition = new Vector3(10, 10, 0);
        var to = game.Create("To");
        to.Transform.LocalPosition = new Vector3(-5, 0, 0);
        to.Transform.LocalScale = new Vector3(0.5f);
        var child = game.Create("C", from);
        child.Transform.LocalPosition = new Vector3(1, 2, 0);

        // The child starts at (10, 10) + (1, 2) = (11, 12) in the world. Keeping that under To
        // means a local position of (16 / 0.5, 12 / 0.5) = (32, 24) and a local scale of 2, which
        // is why LossyScale must still read one.
        child.SetParent(to, keepWorldPosition);

        Assert.Same(to, child.Parent);
        if (keepWorldPosition)
        {
            AssertNear(new Vector3(11, 12, 0), child.Transform.Position);
            AssertNear(Vector3.One, child.Transform.LossyScale);
        }
        else
        {
            Assert.Equal(new Vector3(1, 2, 0), child.Transform.LocalPosition);
        }
    }

    [Fact]
    public void An_object_cannot_go_under_itself_or_a_descendant()
    {
        using var game = new TestGame();
        var parent = game.Create("P");
        var child = game.Create("C", parent);

        Assert.Throws<ArgumentException>(() => parent.SetParent(child));
        Assert.Throws<ArgumentException>(() => parent.SetParent(parent));
        // A refused move must leave the tree as it was, so the child still has its old parent.
        Assert.Same(parent, child.Parent);
    }

    [Fact]
    public void Moving_under_an_inactive_parent_puts_the_components_to_sleep()
    {
        using var game = new TestGame();
        var hidden = game.Create("Hidden");
        hidden.SetActive(false);
        var go = game.Create("A");
        go.AddComponent<Recorder>();
        game.ClearEvents();

        // No frame runs here: the component is disabled within SetParent and enabled within
        // SetActive, although the object's own active flag is never touched.
        go.SetParent(hidden);
        hidden.SetActive(true);

        Assert.Equal(["A.OnDisable", "A.OnEnable"], game.Events);
    }

    [Fact]
    public void Component_searches_skip_inactive_objects_unless_asked()
    {
        using var game = new TestGame();
        var root = game.Create("Root");
        var hidden = game.Create("Hidden", root);
        hidden.SetActive(false);
        // Deep is not switched off itself; it counts as inactive because its parent is.
        var deep = game.Create("Deep", hidden).AddComponent<Recorder>();

        Assert.Null(root.GetComponentInChildren<Recorder>());
        Assert.Same(deep, root.GetComponentInChildren<Recorder>(includeInactive: true));
        Assert.Empty(root.GetComponentsInChildren<Recorder>());
        Assert.Null(game.Runtime.FindObjectOfType<Recorder>());
        Assert.Same(deep, game.Runtime.FindObjectOfType<Recorder>(includeInactive: true));
        // FindChild goes by name, or by a path with slashes, and finds inactive objects without
        // being asked to.
        Assert.Same(hidden, root.FindChild("Hidden"));
        Assert.Same(deep.GameObject, root.FindChild("Hidden/Deep"));
    }

    /// <summary>
    /// The two values just outside the range, so a limit that is off by one is caught at either
    /// end.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(32)]
    public void A_layer_outside_0_to_31_is_refused(int layer)
    {
        using var game = new TestGame();
        var go = game.Create("A");
        Assert.Throws<ArgumentOutOfRangeException>(() => go.Layer = layer);
    }

    /// <summary>
    /// Turning by 90° goes through rounded floating-point values, so exact equality would be too
    /// strict. A NaN distance fails as well, since no comparison with NaN is true.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
