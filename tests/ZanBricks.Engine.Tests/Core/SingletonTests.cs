/*
 * Checks how Singleton<T>.Instance finds, makes and remembers a component for the runtime that is
 * current on the calling thread. The tests call MakeCurrent before they read Instance, and the
 * scope is declared after the game, so it is disposed first. Counting the scene's root objects
 * shows whether a holder object was made or an existing component was used.
 */
using ZanBricks.Engine.Core;

namespace ZanBricks.Engine.Tests.Core;

public class SingletonTests
{
    [Fact]
    public void With_none_in_the_scene_exactly_one_object_is_made_and_then_always_returned()
    {
        using var game = new TestGame();
        using var scope = game.Runtime.MakeCurrent();

        var first = Manager.Instance;
        var second = Manager.Instance;

        Assert.Same(first, second);
        var holder = Assert.Single(game.Runtime.Scenes.ActiveScene.RootObjects);
        Assert.Equal("Singleton of Manager", holder.Name);
        Assert.Same(holder, first.GameObject);
        Assert.Equal(1, first.AwakeCount);
    }

    [Fact]
    public void An_existing_active_instance_is_found_instead_of_made()
    {
        using var game = new TestGame();
        var placed = game.Create("Placed").AddComponent<Manager>();
        using var scope = game.Runtime.MakeCurrent();

        Assert.Same(placed, Manager.Instance);
        Assert.Single(game.Runtime.Scenes.ActiveScene.RootObjects);
    }

    [Fact]
    public void The_remembered_instance_stays_after_its_object_is_destroyed()
    {
        using var game = new TestGame();
        using var scope = game.Runtime.MakeCurrent();
        var first = Manager.Instance;

        first.GameObject.Destroy();
        game.Host.RunFrames(1);

        Assert.True(first.IsDestroyed);
        // Once remembered, the instance is returned without a look at IsDestroyed and no
        // replacement is made, so a caller can receive a destroyed component.
        Assert.Same(first, Manager.Instance);
    }

    [Fact]
    public void A_component_can_register_itself()
    {
        using var game = new TestGame();
        var early = game.Create("Early").AddComponent<Manager>();
        var late = game.Create("Late").AddComponent<Manager>();
        using var scope = game.Runtime.MakeCurrent();

        // Both components are active, so a search could return either; the assignment decides, and
        // later reads keep to it.
        Manager.Instance = late;

        Assert.Same(late, Manager.Instance);
        Assert.NotSame(early, Manager.Instance);
    }

    [Fact]
    public void Asking_for_the_instance_from_its_own_awake_makes_no_second_object()
    {
        using var game = new TestGame();
        using var scope = game.Runtime.MakeCurrent();

        // Awake runs while this first read is still making the component, and it reads Instance
        // again. That inner read has to return the component being made; otherwise it would make a
        // second object, and so on without end.
        var instance = SelfRegistering.Instance;

        Assert.Same(instance, instance.SeenInAwake);
        Assert.Single(game.Runtime.Scenes.ActiveScene.RootObjects);
    }

    [Fact]
    public void Two_games_on_two_threads_each_have_their_own_instance()
    {
        // Returns null on a mismatch instead of asserting, because an exception left unhandled on
        // a bare thread ends the process. The test thread asserts once both have finished.
        Manager? Run()
        {
            using var game = new TestGame();
            game.Host.RunFrames(1);
            using var scope = game.Runtime.MakeCurrent();
            var instance = Manager.Instance;
            return instance.Runtime == game.Runtime && Manager.Instance == instance ? instance : null;
        }

        Manager? left = null;
        Manager? right = null;
        var threads = new[] { new Thread(() => left = Run()), new Thread(() => right = Run()) };
        foreach (var thread in threads)
        {
            thread.Start();
        }

        foreach (var thread in threads)
        {
            // Joining also makes the values written to left and right visible to this thread
            // before they are read.
            thread.Join();
        }

        Assert.NotNull(left);
        Assert.NotNull(right);
        Assert.NotSame(left, right);
    }

    private sealed class Manager : Singleton<Manager>
    {
        public int AwakeCount { get; private set; }

        protected override void Awake() => AwakeCount++;
    }

    private sealed class SelfRegistering : Singleton<SelfRegistering>
    {
        public SelfRegistering? SeenInAwake { get; private set; }

        protected override void Awake() => SeenInAwake = Instance;
    }
}
