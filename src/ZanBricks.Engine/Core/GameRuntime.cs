using System.Numerics;
using ZanBricks.Engine.Audio;
using ZanBricks.Engine.Diagnostics;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.Input;
using ZanBricks.Engine.Physics;
using ZanBricks.Engine.Resources;
using ZanBricks.Engine.Scenes;
using ZanBricks.Engine.Storage;
using ZanBricks.Engine.Tasks;
using ZanBricks.Engine.Timing;
using ZanBricks.Engine.Tweening;
using ZanBricks.Engine.UI.Events;
using ZanBricks.Engine.UI.Typesetting;
using ZanBricks.Engine.World;

namespace ZanBricks.Engine.Core;

/// <summary>
/// One running game: its clocks, services, scenes, timed calls and tweens. A host creates it, calls
/// <see cref="Step"/> once per frame and <see cref="Draw"/> when it shows a frame, and reports
/// <see cref="Pause"/>, <see cref="Focus"/> and the end of the game (<see cref="Shutdown"/>).
/// Everything runs on the thread that drives it; while it does, it is <see cref="Current"/> there,
/// so several games can run side by side on different threads.
/// </summary>
public sealed partial class GameRuntime
{
    /// <summary>The fixed step of physics, in seconds of game time.</summary>
    public const float FixedDeltaTime = 0.02f;

    [ThreadStatic]
    private static GameRuntime? current;

    private PhysicsWorld? physics;
    private WorldDrawing? worldDrawing;
    private TextureLibrary? textures;
    private EventSystem? eventSystem;

    /// <summary>Sets <see cref="Current"/> to the new game on the constructing thread.</summary>
    public GameRuntime(GameRuntimeOptions options)
    {
        WallClock = options.WallClock;
        Random = new Random(options.RandomSeed);
        Prefs = options.Prefs;
        Resources = options.Resources;
        Log = options.Log;
        Input = options.Input;
        Audio = options.Audio;
        DataFolder = options.DataFolder;
        ScreenSize = options.ScreenSize;
        Clock = new GameClock();
        TimedCalls = new TimedCallScheduler(this);
        Tasks = new FrameTaskQueue(Log);
        gameContext = new GameSynchronizationContext(Tasks, null);
        Tweens = new TweenManager(this);
        Scenes = new SceneManager(this);
        current = this;
    }

    /// <summary>The game this thread is running (or last created), or null.</summary>
    public static GameRuntime? Current => current;

    public GameClock Clock { get; }

    public TimeProvider WallClock { get; }

    /// <summary>The game's one source of randomness, seeded by the host.</summary>
    public Random Random { get; }

    public IKeyValueStore Prefs { get; }

    public ResourceLoader Resources { get; }

    public GameLog Log { get; }

    public SceneManager Scenes { get; }

    public IInput Input { get; }

    public IAudioDevice Audio { get; }

    public TweenManager Tweens { get; }

    /// <summary>The game's physics, made the first time a body or collider (or anything else) asks for it.</summary>
    public PhysicsWorld Physics => physics ??= new PhysicsWorld(this);

    /// <summary>The game's cameras and world renderers.</summary>
    public WorldDrawing WorldDrawing => worldDrawing ??= new WorldDrawing();

    /// <summary>The game's pictures by resource path.</summary>
    public TextureLibrary Textures => textures ??= new TextureLibrary(Resources, Log);

    /// <summary>Routes the pointer to interface elements; made by the first canvas.</summary>
    public EventSystem EventSystem => eventSystem ??= new EventSystem(this);

    public string DataFolder { get; }

    public Vector2 ScreenSize { get; }

    /// <summary>Frames per second the game asks its host for.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>What <see cref="Draw"/> clears the screen to before the components draw.</summary>
    public Color ClearColor { get; set; } = Color.Black;

    /// <summary>Set by <see cref="Quit"/>; the host ends its loop and calls <see cref="Shutdown"/>.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>True once <see cref="Shutdown"/> has run.</summary>
    public bool HasQuit { get; private set; }

    public bool IsPaused { get; private set; }

    public bool HasFocus { get; private set; } = true;

    /// <summary>Runs at the fixed physics step, as many times per frame as game time asks for.</summary>
    public event Action<float>? FixedStep;

    internal TimedCallScheduler TimedCalls { get; }

    internal FrameTaskQueue Tasks { get; }

    /// <summary>
    /// Steps of <c>async</c> game code waiting for the next frame. A headless test that waits on a web
    /// reply steps frames until its own signal; this tells it whether anything is still queued.
    /// </summary>
    public int PendingTaskSteps => Tasks.Count;

    /// <summary>
    /// Blocks until a step of <c>async</c> game code is posted (a web reply came back) or
    /// <paramref name="timeout"/> runs out; true when a step waits for the next frame. A headless test
    /// waiting on outside work calls it between frames instead of spinning frames.
    /// </summary>
    public bool WaitForTaskStep(TimeSpan timeout) => Tasks.WaitForPost(timeout);

    internal Dictionary<Type, Component> Singletons { get; } = [];

    /// <summary>Text layouts shared by the game's texts.</summary>
    internal TextLayoutCache TextLayouts { get; } = new();

    /// <summary>
    /// Counts changes to where objects are (moves, turns, scales, new parents, new layers) made by
    /// anything but the physics step itself; the physics world places its bodies again only when it moved.
    /// </summary>
    internal long TransformChanges { get; set; }

    /// <summary>
    /// Counts what can change the live components or their order (a component becoming live or not, an
    /// object moving in a tree, a scene loaded), so the per-frame lists are collected again only then.
    /// </summary>
    internal long LiveChanges { get; set; }

    /// <summary>Asks the host to end the game after this frame.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>Makes this game current on this thread until the scope is disposed.</summary>
    public RuntimeScope MakeCurrent()
    {
        var scope = new RuntimeScope(current);
        current = this;
        return scope;
    }

    internal static GameRuntime RequireCurrent() =>
        current ?? throw new InvalidOperationException("No game is running on this thread.");

    internal static void SetCurrent(GameRuntime? runtime) => current = runtime;
}
