using ZanBricks.Engine.Core;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.Hosting;
using ZanBricks.Engine.Storage;
using ZanBricks.Engine.Timing;
using ZanBricks.Scenes;
using ZanBricks.Testing;

namespace ZanBricks.Benchmarks;

/// <summary>
/// The real main scene on a headless host that draws every frame, from a save late in the game:
/// 30 balls of every kind, trails and effects on, a late level's full layout. Warmed up before use.
/// </summary>
internal sealed class LateGameField
{
    public LateGameField(double warmSeconds)
    {
        var prefs = Prefs = LateGameSave.Make();
        Runtime = new GameRuntime(new GameRuntimeOptions
        {
            WallClock = new SimulatedTimeProvider(new DateTimeOffset(2026, 1, 1, 12, 0, 0, TimeSpan.Zero), TimeZoneInfo.Utc),
            Prefs = prefs,
            RandomSeed = 11,
        });
        // As a player's game runs: the log only with --debug. The renderer keeps no record of its calls,
        // which a test reads back but which grows with the busiest frame and takes a string per new label.
        Runtime.Log.Enabled = false;
        Host = new HeadlessHost(Runtime, renderer: new HeadlessRenderer { KeepsCalls = false });
        using (Runtime.MakeCurrent())
        {
            ZanBricksGame.Start(Runtime, new GameLaunch { SkipSplash = true });
        }

        Host.RunFor(warmSeconds);
    }

    public GameRuntime Runtime { get; }

    /// <summary>The save, in memory; it counts its writes.</summary>
    public MemoryKeyValueStore Prefs { get; }

    public HeadlessHost Host { get; }
}
