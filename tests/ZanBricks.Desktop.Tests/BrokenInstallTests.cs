/*
 * Damages one shipped file in a copy of the game, starts that copy headless and checks how it
 * refuses. A refusal means status 1, a single error line that begins with the file's full path and
 * the problem, and no data folder. A last test starts the undamaged copy, which shows that the
 * refusals come from the damage and not from the copying.
 */
namespace ZanBricks.Desktop.Tests;

/// <summary>
/// A game whose shipped tables or texts are missing or broken refuses to start, naming the file,
/// instead of playing on with an empty table or blank captions; and it creates no data folder.
/// </summary>
public sealed class BrokenInstallTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so damage done in one case does not
    /// reach the next.
    /// </summary>
    private readonly CopiedInstall install = new();
    private readonly TempFolder data = new();

    public void Dispose()
    {
        install.Dispose();
        data.Dispose();
    }

    [Theory]
    [InlineData("Tables/BallDB.json", null, "is missing")]
    [InlineData("LevelDataList.json", null, "is missing")]
    [InlineData("Language/ChineseT.txt", null, "is missing")]
    [InlineData("Tables/CardDB.json", "{ \"dataArray\": [ { \"id\": ", "is not a valid design table")]
    [InlineData("Tables/AdvBossDB.json", "{ \"dataArray\": { \"id\": 1 } }", "is not a valid design table")]
    [InlineData("Tables/TimeRewardDB.json", "{ \"dataArray\": [] }", "holds no rows")]
    [InlineData("LevelDataList.json", "{}", "holds no level layouts")]
    [InlineData("Language/English.txt", "", "holds no texts")]
    [InlineData("BuildSettings.json", null, "is missing")]
    [InlineData("BuildSettings.json", "{ \"sdkManager\": { \"TopOm\": true } }", "is not valid build settings (sdkManager.TopOm is not a build setting")]
    [InlineData("SDKDataV2.json", null, "is missing")]
    [InlineData("SDKDataV2.json", "[1, 2]", "is not a valid service record")]
    public void A_broken_shipped_file_stops_the_start_with_one_line_naming_it(string file, string? content, string problem)
    {
        var path = Path.Combine(install.Resources, file);
        // Null stands for a deleted file, while an empty string leaves the file in place with
        // nothing in it: "is missing" against "holds no texts".
        if (content is null)
        {
            File.Delete(path);
        }
        else
        {
            File.WriteAllText(path, content);
        }

        // A path below the temporary folder that does not exist yet, so its absence afterwards
        // proves the game did not create it.
        var folder = data.File("game");
        var result = GameProcess.RunFrom(install.Path, "--headless", "--seconds", "1", "--data-dir", folder);

        Assert.Equal(1, result.ExitCode);
        var line = Assert.Single(result.Error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        // Compares the beginning only, since details of the fault may follow, as after
        // "(sdkManager.TopOm is not a build setting".
        Assert.StartsWith($"ZanBricks: the game's file {path} {problem}", line);
        Assert.False(Directory.Exists(folder));
    }

    [Fact]
    public void The_copied_install_itself_starts()
    {
        var result = GameProcess.RunFrom(install.Path, "--headless", "--seconds", "1", "--data-dir", data.File("game"));

        Assert.True(result.ExitCode == 0, result.Error);
    }
}
