using ZanBricks.Engine.Core;
using ZanBricks.Engine.Hosting;
using ZanBricks.Engine.Input;
using ZanBricks.Engine.Storage;
using ZanBricks.Engine.Timing;

namespace ZanBricks.Testing;

/// <summary>A headless game on a simulated clock, with quarter-second frames so times add up exactly.</summary>
internal sealed class TestGame
{
    public static readonly DateTimeOffset Start = new(2026, 3, 1, 8, 0, 0, TimeSpan.Zero);

    public TestGame(float frameDelta = 0.25f, IKeyValueStore? prefs = null)
    {
        WallClock = new SimulatedTimeProvider(Start);
        Runtime = new GameRuntime(new GameRuntimeOptions
        {
            WallClock = WallClock,
            Input = Input,
            Prefs = prefs ?? new MemoryKeyValueStore(),
        });
        Host = new HeadlessHost(Runtime, frameDelta);
    }

    private int eventsFrom;

    public SimulatedTimeProvider WallClock { get; }

    public ScriptedInput Input { get; } = new();

    public GameRuntime Runtime { get; }

    public HeadlessHost Host { get; }

    /// <summary>The information lines logged since the last <see cref="ClearEvents"/>, oldest first, without the level.</summary>
    public List<string> Events => [.. Runtime.Log.Recent.Skip(eventsFrom).Where(l => l.StartsWith("[INFO] ", StringComparison.Ordinal)).Select(l => l[7..])];

    public List<string> Errors => [.. Runtime.Log.Recent.Where(l => l.StartsWith("[ERROR] ", StringComparison.Ordinal))];

    public GameObject Create(string name, GameObject? parent = null)
    {
        using var scope = Runtime.MakeCurrent();
        return parent is null ? new GameObject(name) : new GameObject(name, parent);
    }

    /// <summary>Forgets the events so far; <see cref="Events"/> then lists only later ones.</summary>
    public void ClearEvents() => eventsFrom = Runtime.Log.Recent.Count;
}
