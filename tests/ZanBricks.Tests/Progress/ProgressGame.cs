using ZanBricks.Engine.Core;
using ZanBricks.Engine.Hosting;
using ZanBricks.Engine.Storage;
using ZanBricks.Engine.Timing;
using ZanBricks.Progress;

namespace ZanBricks.Tests.Progress;

/// <summary>
/// A headless game on a simulated clock (quarter-second frames) with the small progress tables
/// and a data manager that has read its save. <see cref="Restart"/> starts the next run on the
/// same save and tables at the clock's current time, as a relaunch would.
/// </summary>
internal sealed class ProgressGame : IDisposable
{
    public static readonly DateTimeOffset DefaultStart = TestGame.Start;

    public const float FrameDelta = 0.25f;

    private readonly TableFixtureFolder folder;

    public ProgressGame(IKeyValueStore? prefs = null, DateTimeOffset? start = null, CardType[]? cards = null, TimeZoneInfo? zone = null)
        : this(prefs ?? new MemoryKeyValueStore(), start ?? DefaultStart, zone, NewFolder(cards ?? ProgressTables.AllCards))
    {
    }

    private ProgressGame(IKeyValueStore prefs, DateTimeOffset start, TimeZoneInfo? zone, TableFixtureFolder folder)
    {
        this.folder = folder;
        Zone = zone;
        Game = new TestGame(new TestGameOptions
        {
            FrameDelta = FrameDelta,
            Prefs = prefs,
            ResourcesFolder = folder.Root,
            RandomSeed = 7,
            Start = start,
            TimeZone = zone,
        });
        Data = new GameObject("Progress").AddComponent<ZanDataManager>();
        Data.InitData();
    }

    public TestGame Game { get; }

    public IKeyValueStore Prefs => Game.Prefs;

    public TimeZoneInfo? Zone { get; }

    public SimulatedTimeProvider WallClock => Game.WallClock;

    public GameRuntime Runtime => Game.Runtime;

    public HeadlessHost Host => Game.Host;

    public ZanDataManager Data { get; }

    public List<string> Tips => Data.shownFlyTips;

    public IEnumerable<string> Errors => Runtime.Log.Recent.Where(line => line.StartsWith("[ERROR]", StringComparison.Ordinal));

    /// <summary>The stored coin text, or null when none was written.</summary>
    public string? StoredCoins => Prefs.GetString(UConst.Key_Coin, "") is { Length: > 0 } text ? text : null;

    public string? StoredDiamonds => Prefs.GetString(UConst.Key_Diamond, "") is { Length: > 0 } text ? text : null;

    /// <summary>
    /// Ends this run and starts the next on the same save and tables, <paramref name="after"/>
    /// later on the wall clock. A clean end writes both balances at once, as the game driver does
    /// on quit; otherwise the process is taken to have been killed.
    /// </summary>
    public ProgressGame Restart(TimeSpan after = default, bool cleanQuit = true)
    {
        if (cleanQuit)
        {
            Data.SaveCoin(true);
            Data.SaveDiamond(true);
            Host.Shutdown();
        }

        return new ProgressGame(Prefs, WallClock.GetUtcNow() + after, Zone, folder);
    }

    /// <summary>Ends this run and removes the tables folder; a restarted run shares it, and removing twice is harmless.</summary>
    public void Dispose()
    {
        Game.Dispose();
        folder.Dispose();
    }

    private static TableFixtureFolder NewFolder(CardType[] cards)
    {
        var folder = new TableFixtureFolder();
        ProgressTables.WriteTo(folder, cards);
        return folder;
    }
}
