using ZanBricks.Engine.Core;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.Hosting;
using ZanBricks.Engine.Storage;
using ZanBricks.Engine.Timing;
using ZanBricks.Progress;
using ZanBricks.Scenes;

namespace ZanBricks.Benchmarks;

/// <summary>
/// The real main scene on a headless host that draws every frame, from a save late in the game:
/// 30 balls of every kind, trails and effects on, a late level's full layout. Warmed up before use.
/// </summary>
internal sealed class LateGameField
{
    public const int Balls = 30;

    public LateGameField(double warmSeconds)
    {
        var prefs = LateGameSave();
        Runtime = new GameRuntime(new GameRuntimeOptions
        {
            WallClock = new SimulatedTimeProvider(new DateTimeOffset(2026, 1, 1, 12, 0, 0, TimeSpan.Zero), TimeZoneInfo.Utc),
            Prefs = prefs,
            RandomSeed = 11,
        });
        // As a player's game runs: the log only with --debug. The renderer keeps no texts, which a test
        // reads back but which would take a string for every new hit-point label.
        Runtime.Log.Enabled = false;
        Host = new HeadlessHost(Runtime, renderer: new HeadlessRenderer { KeepsTexts = false });
        using (Runtime.MakeCurrent())
        {
            ZanBricksGame.Start(Runtime, new GameLaunch { SkipSplash = true });
        }

        Host.RunFor(warmSeconds);
    }

    public GameRuntime Runtime { get; }

    public HeadlessHost Host { get; }

    /// <summary>The save the benchmarks and the headless hour start from.</summary>
    public static MemoryKeyValueStore LateGameSave()
    {
        var prefs = new MemoryKeyValueStore();
        var kinds = Enum.GetValues<BallType>();
        for (var i = 0; i < kinds.Length; i++)
        {
            prefs.SetInt(UConst.BallUnlockedKey(kinds[i]), UConst.FlagYes);

            // 30 in all: the extra ones are basic balls, as a player buys most of.
            prefs.SetInt(UConst.BallCountKey(kinds[i]), (Balls / kinds.Length) + (i == 0 ? Balls % kinds.Length : 0));
        }

        prefs.SetInt(UConst.Key_BallShowEffect, UConst.FlagYes);
        prefs.SetInt(UConst.Key_CurLevel, 120);
        return prefs;
    }
}
