using ZanBricks.Engine.Core;
using ZanBricks.Engine.Hosting;
using ZanBricks.Engine.Input;
using ZanBricks.Engine.Resources;
using ZanBricks.Engine.Storage;
using ZanBricks.Engine.Timing;

namespace ZanBricks.Testing;

/// <summary>
/// A headless game on a simulated wall clock that the host moves with game time. Disposing it ends
/// the game (one quit notification), leaves the scope it made current and removes the folder it made.
/// </summary>
internal sealed class TestGame : IDisposable
{
    public static readonly DateTimeOffset Start = new(2026, 3, 1, 8, 0, 0, TimeSpan.Zero);

    private readonly RuntimeScope? scope;
    private readonly TempFolder? dataFolder;
    private int eventsFrom;

    public TestGame(float frameDelta = 0.25f, IKeyValueStore? prefs = null)
        : this(new TestGameOptions { FrameDelta = frameDelta, Prefs = prefs })
    {
    }

    public TestGame(TestGameOptions options)
    {
        Prefs = options.Prefs ?? new MemoryKeyValueStore();
        WallClock = new SimulatedTimeProvider(options.Start, options.TimeZone);
        dataFolder = options.TempDataFolder ? new TempFolder() : null;
        var defaults = new GameRuntimeOptions { WallClock = WallClock };
        Runtime = new GameRuntime(new GameRuntimeOptions
        {
            WallClock = WallClock,
            Prefs = Prefs,
            Input = options.InputOver?.Invoke(Input) ?? Input,
            RandomSeed = options.RandomSeed,
            Resources = options.ResourcesFolder is { } folder ? new ResourceLoader(folder) : ResourceLoader.Packaged(),
            Audio = options.Audio ?? defaults.Audio,
            Log = options.Log ?? defaults.Log,
            ScreenSize = options.ScreenSize ?? defaults.ScreenSize,
            DataFolder = dataFolder?.Path ?? defaults.DataFolder,
        });
        Host = new HeadlessHost(Runtime, options.FrameDelta, renderer: options.Renderer);
        scope = options.MakeCurrent ? Runtime.MakeCurrent() : null;
    }

    public SimulatedTimeProvider WallClock { get; }

    public IKeyValueStore Prefs { get; }

    /// <summary>The player's pointer and keys; what the game reads when no input is laid over it.</summary>
    public ScriptedInput Input { get; } = new();

    public GameRuntime Runtime { get; }

    public HeadlessHost Host { get; }

    /// <summary>The information lines logged since the last <see cref="ClearEvents"/>, oldest first, without the level.</summary>
    public List<string> Events => [.. Runtime.Log.Recent.Skip(eventsFrom).Where(l => l.StartsWith("[INFO] ", StringComparison.Ordinal)).Select(l => l[7..])];

    public List<string> Errors => [.. Runtime.Log.Recent.Where(l => l.StartsWith("[ERROR] ", StringComparison.Ordinal))];

    public GameObject Create(string name, GameObject? parent = null)
    {
        using var current = Runtime.MakeCurrent();
        return parent is null ? new GameObject(name) : new GameObject(name, parent);
    }

    /// <summary>Forgets the events so far; <see cref="Events"/> then lists only later ones.</summary>
    public void ClearEvents() => eventsFrom = Runtime.Log.Recent.Count;

    public void Dispose()
    {
        Host.Shutdown();
        scope?.Dispose();
        dataFolder?.Dispose();
    }
}
