namespace ZanBricks.Engine.Core;

/// <summary>
/// A component with one remembered instance per running game. <see cref="Instance"/> returns the
/// remembered one; when there is none it finds a <typeparamref name="T"/> among the active objects of
/// the loaded scenes, or else creates a root object named "Singleton of " + the type's name carrying a
/// new <typeparamref name="T"/>, and remembers it. The reference stays remembered even after its
/// object is destroyed. Derive as <c>class Manager : Singleton&lt;Manager&gt;</c>.
/// </summary>
public abstract class Singleton<T> : Component
    where T : Component
{
    /// <summary>The instance in the game running on this thread; a component may also register itself.</summary>
    public static T Instance
    {
        get
        {
            var runtime = GameRuntime.RequireCurrent();
            var remembered = runtime.Singletons;
            if (remembered.TryGetValue(typeof(T), out var instance))
            {
                return (T)instance;
            }

            var found = runtime.FindObjectOfType<T>() ?? Create(runtime);

            // The new component's Awake may already have asked for (and so remembered) the instance.
            remembered.TryAdd(typeof(T), found);
            return (T)remembered[typeof(T)];
        }

        set => GameRuntime.RequireCurrent().Singletons[typeof(T)] = value;
    }

    private static T Create(GameRuntime runtime)
    {
        var holder = new GameObject(runtime.Scenes.ActiveScene, "Singleton of " + typeof(T).Name);
        return (T)holder.AddComponent(typeof(T));
    }
}
