/*
 * Runs the built game headless twice on one temporary data folder: the first run must log the
 * agreement and store it as "1", and the second, starting from that save, must not log it again.
 */
using ZanBricks.Progress;

namespace ZanBricks.Desktop.Tests;

/// <summary>The consent of a first start, in the built game: asked until agreed, and kept in the save.</summary>
public sealed class ConsentRunTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_auto_player_agrees_first_and_the_next_start_asks_no_more()
    {
        var first = GameProcess.Run("--headless", "--autoplay", "--seconds", "30", "--data-dir", folder.Path);

        Assert.True(first.ExitCode == 0, first.Error);
        Assert.Contains("privacy: the player agreed", first.Error, StringComparison.Ordinal);
        Assert.Equal("1", SaveFile.ReadKeys(folder.File("save.db"))[UConst.Key_PrivacyAgreed]);

        // The folder has to be the one the first run wrote, since the stored agreement is what
        // keeps this run quiet.
        var second = GameProcess.Run("--headless", "--autoplay", "--seconds", "30", "--data-dir", folder.Path);

        Assert.True(second.ExitCode == 0, second.Error);
        Assert.DoesNotContain("privacy: the player agreed", second.Error, StringComparison.Ordinal);
    }
}
