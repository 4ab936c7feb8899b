/*
 * Fixes the order in which a component receives its lifecycle calls: when it is added, switched
 * off and on, destroyed, when it throws, and when the application pauses or quits. Recorder
 * components write lines such as "A.Awake" to the log, and the tests compare the full list in
 * game.Events, so a missing, extra or misplaced call fails them. Calls made directly by
 * AddComponent or SetActive appear without a frame, whereas Start, Update and LateUpdate need one
 * from game.Host.
 */
using ZanBricks.Engine.Core;

namespace ZanBricks.Engine.Tests.Core;

public class LifecycleTests
{
    [Fact]
    public void A_component_on_an_active_object_wakes_at_once_and_starts_before_its_first_update()
    {
        using var game = new TestGame();
        var go = game.Create("A");

        go.AddComponent<Recorder>();
        // Checked before any frame has run: Awake and OnEnable come from within AddComponent, and
        // Start waits for the frame.
        Assert.Equal(["A.Awake", "A.OnEnable"], game.Events);

        game.Host.RunFrames(2);
        Assert.Equal(
            ["A.Awake", "A.OnEnable", "A.Start", "A.Update", "A.LateUpdate", "A.Update", "A.LateUpdate"],
            game.Events);
    }

    [Fact]
    public void Deactivating_and_activating_sends_disable_and_enable_but_never_a_second_awake_or_start()
    {
        using var game = new TestGame();
        var parent = game.Create("P");
        var child = game.Create("C", parent);
        child.AddComponent<Recorder>();
        game.Host.RunFrames(1);
        game.ClearEvents();

        parent.SetActive(false);
        // A frame with the parent off adds no line, which shows that the child sleeps with it.
        // Once back on, the child goes straight to Update, without another Start.
        game.Host.RunFrames(1);
        parent.SetActive(true);
        game.Host.RunFrames(1);

        Assert.Equal(["C.OnDisable", "C.OnEnable", "C.Update", "C.LateUpdate"], game.Events);
    }

    [Fact]
    public void A_component_added_to_an_inactive_object_waits_until_the_object_becomes_active()
    {
        using var game = new TestGame();
        var go = game.Create("A");
        go.SetActive(false);
        go.AddComponent<Recorder>();
        game.Host.RunFrames(1);
        Assert.Empty(game.Events);

        go.SetActive(true);
        game.Host.RunFrames(1);
        Assert.Equal(["A.Awake", "A.OnEnable", "A.Start", "A.Update", "A.LateUpdate"], game.Events);
    }

    [Fact]
    public void A_disabled_component_wakes_but_is_not_enabled_started_or_updated_until_enabled()
    {
        using var game = new TestGame();
        var go = game.Create("A");
        // The object is switched off first because on an active one AddComponent would call Awake
        // and OnEnable at once, before Enabled could be set to false.
        go.SetActive(false);
        var recorder = go.AddComponent<Recorder>();
        recorder.Enabled = false;
        go.SetActive(true);
        game.Host.RunFrames(1);
        Assert.Equal(["A.Awake"], game.Events);

        // Start was held back along with OnEnable and comes now, while Awake is not repeated.
        recorder.Enabled = true;
        game.Host.RunFrames(1);
        Assert.Equal(["A.Awake", "A.OnEnable", "A.Start", "A.Update", "A.LateUpdate"], game.Events);
    }

    [Fact]
    public void Destroy_waits_for_the_end_of_the_frame_and_takes_the_children_along()
    {
        using var game = new TestGame();
        var parent = game.Create("P");
        var child = game.Create("C", parent);
        parent.AddComponent<Recorder>();
        child.AddComponent<Recorder>();
        game.Host.RunFrames(1);
        game.ClearEvents();

        parent.Destroy();
        Assert.False(parent.IsDestroyed);
        // The first frame still updates both objects and destroys them at its end. The second
        // would add further Update lines if either were left in the update order.
        game.Host.RunFrames(2);

        // The teardown goes through the whole branch once per phase: every OnDisable comes before
        // the first OnDestroy, with the parent ahead of the child in both.
        Assert.Equal(
            ["P.Update", "C.Update", "P.LateUpdate", "C.LateUpdate", "P.OnDisable", "C.OnDisable", "P.OnDestroy", "C.OnDestroy"],
            game.Events);
        Assert.True(parent.IsDestroyed);
        Assert.True(child.IsDestroyed);
        Assert.Empty(game.Runtime.Scenes.ActiveScene.RootObjects);
    }

    [Fact]
    public void A_destroyed_component_leaves_its_object_and_the_rest_of_it_goes_on()
    {
        using var game = new TestGame();
        var go = game.Create("A");
        var first = go.AddComponent<Recorder>();
        var second = go.AddComponent<Recorder>();
        game.Host.RunFrames(1);

        first.Destroy();
        game.Host.RunFrames(1);

        Assert.True(first.IsDestroyed);
        // Two components of one type are used so that GetComponent would return the first if it
        // were still listed.
        Assert.Same(second, go.GetComponent<Recorder>());
        Assert.Single(go.Components);
    }

    [Fact]
    public void Updates_follow_scene_order_and_sibling_order()
    {
        using var game = new TestGame();
        var a = game.Create("A");
        var b = game.Create("B");
        var a1 = game.Create("A1", a);
        // Components are added in the order A, B, A1, which differs from the expected A, A1, B.
        // The update order thus comes from the tree, with a child right after its parent and
        // before the parent's next sibling.
        foreach (var go in new[] { a, b, a1 })
        {
            go.AddComponent<UpdateOnly>();
        }

        game.Host.RunFrames(1);
        Assert.Equal(["A.Update", "A1.Update", "B.Update"], game.Events);

        game.ClearEvents();
        b.SetAsFirstSibling();
        game.Host.RunFrames(1);
        Assert.Equal(["B.Update", "A.Update", "A1.Update"], game.Events);
    }

    [Fact]
    public void An_exception_in_one_component_is_logged_with_its_names_and_the_frame_goes_on()
    {
        using var game = new TestGame();
        // Broken comes first in the scene, so Fine's update shows that the rest of the frame still
        // runs after the exception.
        game.Create("Broken").AddComponent<Throwing>();
        game.Create("Fine").AddComponent<UpdateOnly>();

        game.Host.RunFrames(2);

        Assert.Equal(["Fine.Update", "Fine.Update"], game.Events);
        // One error for each of the two frames: a component that throws is not disabled and is
        // called again in the next frame.
        Assert.Equal(2, game.Errors.Count);
        Assert.All(game.Errors, e => Assert.Contains("Update of Throwing on \"Broken\" failed", e, StringComparison.Ordinal));
    }

    [Fact]
    public void Application_notifications_reach_live_components_only_and_quit_comes_once()
    {
        using var game = new TestGame();
        game.Create("On").AddComponent<Recorder>();
        var off = game.Create("Off");
        off.AddComponent<Recorder>();
        off.SetActive(false);
        game.Host.RunFrames(1);
        game.ClearEvents();

        game.Runtime.Pause(true);
        game.Runtime.Focus(false);
        game.Runtime.Shutdown();
        // The second Shutdown must stay silent, and the frame after it must not update anything,
        // so the list ends with the single Quit.
        game.Runtime.Shutdown();
        game.Host.RunFrames(1);

        Assert.Equal(["On.Pause(True)", "On.Focus(False)", "On.Quit"], game.Events);
        Assert.True(game.Runtime.HasQuit);
    }

    /// <summary>
    /// Overrides nothing but Update, so that lists about order hold no Awake or Start lines.
    /// </summary>
    private sealed class UpdateOnly : Component
    {
        protected override void Update() => Log.Info($"{Name}.Update");
    }

    private sealed class Throwing : Component
    {
        protected override void Update() => throw new InvalidOperationException("boom");
    }
}
