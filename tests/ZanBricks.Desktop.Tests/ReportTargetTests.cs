/*
 * Checks how CommandLine.Parse judges a --report path against the data folder when links and ".."
 * are involved. The constructor builds a small tree with links in a temporary folder, and each
 * case names a report path and a data folder relative to it. A refused path gives null options and
 * an error stating the reason; an accepted one gives options whose ReportFile is the resolved
 * path.
 */
namespace ZanBricks.Desktop.Tests;

/// <summary>
/// <c>--report</c> against the game's own files, on a real folder with symbolic links: "alias" is
/// the data folder by another name, "data/up" leads two folders down into it (so "up/../.." is the
/// data folder again, which a purely textual reading of ".." misses), "data/pointer" names the save.
/// </summary>
public sealed class ReportTargetTests : IDisposable
{
    private readonly TempFolder root = new();

    public ReportTargetTests()
    {
        Directory.CreateDirectory(root.File("data/backups"));
        Directory.CreateDirectory(root.File("data/sub/inner"));
        Directory.CreateDirectory(root.File("other"));
        File.WriteAllText(root.File("data/save.db"), "");
        Directory.CreateSymbolicLink(root.File("alias"), root.File("data"));
        Directory.CreateSymbolicLink(root.File("data/up"), root.File("data/sub/inner"));
        // The relative target is resolved from the link's own folder, so it leads to data/save.db.
        File.CreateSymbolicLink(root.File("data/pointer"), "save.db");
    }

    public void Dispose() => root.Dispose();

    /// <summary>
    /// Most of the named files do not exist, so a refusal must come from the name and place alone.
    /// The folder "not-yet" is missing too, yet a path below it still counts as inside the backups.
    /// </summary>
    [Theory]
    [InlineData("data/save.db", "game's own file")]
    [InlineData("data/save.db-wal", "game's own file")]
    [InlineData("data/save.db-shm", "game's own file")]
    [InlineData("data/save.db-journal", "game's own file")]
    [InlineData("data/save.db.damaged", "game's own file")]
    [InlineData("data/zanbricks.log", "game's own file")]
    [InlineData("data/zanbricks.log.3", "game's own file")]
    [InlineData("data/zanbricks.lock", "game's own file")]
    [InlineData("data/backups", "backups")]
    [InlineData("data/backups/save-20270115.db", "backups")]
    [InlineData("data/backups/not-yet/report.json", "backups")]
    [InlineData("data/sub/../save.db", "game's own file")]
    [InlineData("alias/save.db-wal", "game's own file")]
    [InlineData("alias/backups/x.json", "backups")]
    [InlineData("data/up/../../save.db", "game's own file")]
    [InlineData("data/pointer", "game's own file")]
    [InlineData("data/sub", "is a folder")]
    public void The_report_refuses_the_games_own_files(string report, string reason)
    {
        Assert.Null(Parse(report, "data"));
        Assert.Contains(reason, Error(report, "data"));
    }

    /// <summary>
    /// The name save.db is refused only directly in the data folder: it is accepted in data/sub, in
    /// other, and in data itself once the data folder is other. In the third case "up" leads to
    /// data/sub/inner, so "up/.." is data/sub.
    /// </summary>
    [Theory]
    [InlineData("data/report.json", "data", "data/report.json")]
    [InlineData("data/sub/save.db", "data", "data/sub/save.db")]
    [InlineData("data/up/../save.db", "data", "data/sub/save.db")]
    [InlineData("alias/report.json", "data", "data/report.json")]
    [InlineData("other/save.db", "data", "other/save.db")]
    [InlineData("data/save.db", "other", "data/save.db")]
    public void Any_other_file_may_take_the_report_at_the_path_checked(string report, string dataFolder, string written) =>
        Assert.Equal(root.File(written), Parse(report, dataFolder)?.ReportFile);

    private LaunchOptions? Parse(string report, string dataFolder) => Parse(report, dataFolder, out _);

    private string Error(string report, string dataFolder)
    {
        // The options are discarded; callers use this only for cases that are refused, where an
        // error is set.
        Parse(report, dataFolder, out var error);
        return error!;
    }

    private LaunchOptions? Parse(string report, string dataFolder, out string? error) =>
        CommandLine.Parse(["--data-dir", root.File(dataFolder), "--report", root.File(report)], new Dictionary<string, string?>(), out error);
}
