using ZanBricks.Engine.Core;
using ZanBricks.Engine.Hosting;
using ZanBricks.Engine.Input;
using ZanBricks.Engine.Storage;
using ZanBricks.Engine.Timing;
using ZanBricks.Playfield;
using ZanBricks.Progress;
using ZanBricks.Scenes;

namespace ZanBricks.Testing;

/// <summary>The real main scene, headless, on a simulated clock, started up and made current for the test.</summary>
internal sealed class FieldGame : IDisposable
{
    private readonly RuntimeScope scope;

    /// <summary>Builds and starts the scene; with <paramref name="autoplay"/> the auto-player plays, clicking through an input laid over <see cref="Input"/>.</summary>
    public FieldGame(float frameDelta = 1f / 30f, IKeyValueStore? prefs = null, bool autoplay = false)
    {
        Prefs = prefs ?? new MemoryKeyValueStore();
        var injected = autoplay ? new InjectedInput(Input) : null;
        Runtime = new GameRuntime(new GameRuntimeOptions
        {
            WallClock = new SimulatedTimeProvider(new DateTimeOffset(2026, 3, 1, 8, 0, 0, TimeSpan.Zero)),
            Prefs = Prefs,
            Input = (IInput?)injected ?? Input,
            RandomSeed = 11,
        });
        Host = new HeadlessHost(Runtime, frameDelta);
        ZanBricksGame.Start(Runtime, new GameLaunch { Autoplay = injected });
        Host.RunFrames(1);
        scope = Runtime.MakeCurrent();
    }

    public IKeyValueStore Prefs { get; }

    public ScriptedInput Input { get; } = new();

    public GameRuntime Runtime { get; }

    public HeadlessHost Host { get; }

    public ZanGamePlay Play => ZanGamePlay.Instance;

    public ZanDataManager Data => ZanDataManager.Instance;

    public ZanPool Pool => ZanPool.Instance;

    public void Dispose()
    {
        scope.Dispose();
        Host.Shutdown();
    }
}
