/*
 * Checks when scenes are built, woken and left, by the log lines that components write and by the
 * state of Scenes after whole frames. A builder is registered under a name or passed straight to
 * LoadScene, and the objects it makes belong to the scene being loaded. Recorder logs the usual
 * notifications. Neighbour adds a search for a partner at Start, and SwitchOnUpdate asks for a
 * load in the middle of a frame.
 */
using ZanBricks.Engine.Core;

namespace ZanBricks.Engine.Tests.Scenes;

public class SceneTests
{
    [Fact]
    public void A_scene_wakes_after_its_builder_returns_and_starts_once_every_object_exists()
    {
        using var game = new TestGame();
        game.Runtime.Scenes.RegisterScene("Main", scene =>
        {
            // Partner is set only after AddComponent has returned. An Awake run inside that call
            // would log an empty partner, so the expected lines prove that waking waits for the
            // builder to finish.
            var first = new GameObject("First").AddComponent<Neighbour>();
            first.Partner = "Second";
            new GameObject("Second").AddComponent<Neighbour>().Partner = "First";
        });

        game.Runtime.Scenes.LoadScene("Main");
        game.Host.RunFrames(1);

        Assert.Equal("Main", game.Runtime.Scenes.ActiveScene.Name);
        Assert.Equal(
            ["First.Awake partner=Second", "Second.Awake partner=First", "First.Start sees Second", "Second.Start sees First"],
            game.Events);
    }

    [Fact]
    public void Leaving_a_scene_destroys_its_objects_but_not_the_surviving_ones()
    {
        using var game = new TestGame();
        var scenes = game.Runtime.Scenes;
        // Filled in by the Launch builder when the scene loads, so both are null until then.
        GameObject? keeper = null;
        GameObject? local = null;
        scenes.RegisterScene("Launch", _ =>
        {
            keeper = new GameObject("Keeper");
            keeper.AddComponent<Recorder>();
            keeper.DontDestroyOnLoad();
            local = new GameObject("Local");
            local.AddComponent<Recorder>();
        });
        scenes.RegisterScene("Main", _ => new GameObject("Fresh").AddComponent<Recorder>());
        scenes.LoadScene("Launch");
        game.Host.RunFrames(1);
        // Drops the lines from Launch, so the list below holds only what the change of scene
        // causes.
        game.ClearEvents();

        scenes.LoadScene("Main");
        game.Host.RunFrames(1);

        // Local is gone before Fresh wakes. Keeper is neither disabled nor woken again, and its
        // updates come after those of the active scene's object.
        Assert.Equal(
            ["Local.OnDisable", "Local.OnDestroy", "Fresh.Awake", "Fresh.OnEnable", "Fresh.Start", "Fresh.Update", "Keeper.Update", "Fresh.LateUpdate", "Keeper.LateUpdate"],
            game.Events);
        Assert.True(local!.IsDestroyed);
        Assert.False(keeper!.IsDestroyed);
        Assert.Same(scenes.Persistent, keeper.Scene);
        Assert.Null(local.Scene);
    }

    [Fact]
    public void A_load_asked_for_during_a_frame_happens_at_its_end()
    {
        using var game = new TestGame();
        game.Runtime.Scenes.RegisterScene("Next", _ => new GameObject("Next"));
        game.Create("Switcher").AddComponent<SwitchOnUpdate>();

        game.Host.RunFrames(1);

        // LateUpdate still runs after Update has asked for the load, so the old scene finishes its
        // frame before it is replaced.
        Assert.Equal(["Switcher.Update", "Switcher.LateUpdate"], game.Events);
        Assert.Equal("Next", game.Runtime.Scenes.ActiveScene.Name);
        Assert.Equal("Next", Assert.Single(game.Runtime.Scenes.ActiveScene.RootObjects).Name);
    }

    [Fact]
    public void An_unknown_scene_is_logged_and_nothing_changes()
    {
        using var game = new TestGame();
        var kept = game.Create("Kept");

        game.Runtime.Scenes.LoadScene("Nowhere");
        // Even a failed background load returns an operation, already done, so code that waits on
        // it does not wait for ever.
        var operation = game.Runtime.Scenes.LoadSceneAsync("Nowhere");

        Assert.False(kept.IsDestroyed);
        Assert.True(operation.IsDone);
        // One error from each of the two calls.
        Assert.Equal(2, game.Errors.Count(e => e.Contains("\"Nowhere\" is not registered", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_held_background_load_waits_at_nine_tenths_and_builds_on_the_first_frame_it_may()
    {
        using var game = new TestGame();
        var built = 0;
        game.Runtime.Scenes.RegisterScene("Main", _ => built++);

        var operation = game.Runtime.Scenes.LoadSceneAsync("Main");
        // The hold is set after LoadSceneAsync has returned, so it works only because that call
        // does not build the scene itself.
        operation.AllowSceneActivation = false;
        game.Host.RunFrames(3);
        // Three frames pass with no build: while held, progress stays at 0.9 and the operation is
        // not done.
        Assert.Equal((0, 0.9f, false), (built, operation.Progress, operation.IsDone));

        operation.AllowSceneActivation = true;
        game.Host.RunFrames(1);
        Assert.Equal((1, 1f, true), (built, operation.Progress, operation.IsDone));
        Assert.Equal("Main", game.Runtime.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void A_builder_that_throws_is_logged_and_what_it_made_still_runs()
    {
        using var game = new TestGame();
        game.Runtime.Scenes.LoadScene("Half", _ =>
        {
            // Made before the throw, so its Start in the log shows that a failed builder does not
            // undo its earlier work.
            new GameObject("Made").AddComponent<Recorder>();
            throw new InvalidOperationException("broken builder");
        });

        game.Host.RunFrames(1);

        Assert.Contains("Made.Start", game.Events);
        Assert.Contains(game.Errors, e => e.Contains("Building scene \"Half\" failed", StringComparison.Ordinal));
    }

    private sealed class Neighbour : Component
    {
        public string Partner { get; set; } = "";

        protected override void Awake() => Log.Info($"{Name}.Awake partner={Partner}");

        /// <summary>
        /// Looks for the partner among the live components by name. First finds Second although
        /// Second was made later, which works only once the builder has made them all; with no
        /// match it logs "nothing".
        /// </summary>
        protected override void Start()
        {
            var other = Runtime.FindObjectsOfType<Neighbour>().Find(n => n.Name == Partner);
            Log.Info($"{Name}.Start sees {other?.Name ?? "nothing"}");
        }
    }

    private sealed class SwitchOnUpdate : Component
    {
        protected override void Update()
        {
            // Logs before asking for the load, so the line is there whatever the request does to
            // the object.
            Log.Info($"{Name}.Update");
            Runtime.Scenes.LoadScene("Next");
        }

        protected override void LateUpdate() => Log.Info($"{Name}.LateUpdate");
    }
}
