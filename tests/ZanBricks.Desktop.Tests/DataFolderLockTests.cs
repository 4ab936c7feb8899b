/*
 * Starts real game processes on one temporary data folder to check who may hold it. One test lets
 * a second game run into a live first one, then ends the first with SIGTERM; the other kills the
 * first and starts a successor. Both wait for the "Launch:" log line before going on, so the first
 * game is up before anything competes with it.
 */
namespace ZanBricks.Desktop.Tests;

/// <summary>One game per data folder: the lock holds while a game runs and goes with it, however it ends.</summary>
public sealed class DataFolderLockTests : IDisposable
{
    private static readonly TimeSpan StartLimit = TimeSpan.FromMinutes(1);

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_second_game_on_the_folder_is_refused_and_the_first_plays_on_to_a_clean_quit()
    {
        using var first = GameProcess.Start("--headless", "--data-dir", folder.Path);
        Assert.True(first.WaitForLog("[INFO] Launch:", StartLimit), "the first game did not start");
        var saved = SaveFile.ReadKeys(folder.File("save.db"));

        var second = GameProcess.Run("--headless", "--seconds", "1", "--data-dir", folder.Path);

        Assert.Equal(1, second.ExitCode);
        Assert.Equal($"ZanBricks: another game is already running on {folder.Path}\n", second.Error);
        Assert.False(first.HasExited);
        first.Terminate();
        var end = first.Finish();
        Assert.True(end.ExitCode == 0, end.Error);
        Assert.Contains("quit: coins and diamonds saved", end.Error);
        Assert.Equal("ok", SaveFile.IntegrityCheck(folder.File("save.db")));
        var after = SaveFile.ReadKeys(folder.File("save.db"));
        // Play goes on after the first reading, so values may differ; only the presence of each
        // earlier key is required.
        Assert.All(saved.Keys, key => Assert.Contains(key, after.Keys));
        Assert.Equal(saved["IsFirstEnterGame"], after["IsFirstEnterGame"]);
    }

    [Fact]
    public void A_game_killed_outright_leaves_the_folder_free_for_the_next()
    {
        using var first = GameProcess.Start("--headless", "--data-dir", folder.Path);
        Assert.True(first.WaitForLog("[INFO] Launch:", StartLimit), "the first game did not start");

        // KillHard returns only once the process is gone, so the next start does not race a dying
        // one.
        first.KillHard();
        var next = GameProcess.Run("--headless", "--seconds", "1", "--data-dir", folder.Path);

        Assert.True(next.ExitCode == 0, next.Error);
        Assert.Equal("1", SaveFile.ReadKeys(folder.File("save.db"))["IsFirstEnterGame"]);
    }
}
