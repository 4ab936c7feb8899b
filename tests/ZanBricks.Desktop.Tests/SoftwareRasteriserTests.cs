using ZanBricks.Desktop.Raylib;

namespace ZanBricks.Desktop.Tests;

/// <summary>
/// The window under the software rasteriser (as under the tests' virtual display) runs with a few
/// rasteriser threads, or as many as the player asks for. The threads are counted by their names in
/// the running game.
/// </summary>
public sealed class SoftwareRasteriserTests
{
    private const string ThreadPrefix = "llvmpipe-";

    [Theory]
    [InlineData(null)]
    [InlineData("2")]
    [InlineData("6")]
    public void The_window_draws_with_a_few_rasteriser_threads_unless_the_player_sets_how_many(string? asked)
    {
        Prerequisite.Display();
        using var folder = new TempFolder();
        using var game = GameProcess.StartWith(
            new Dictionary<string, string?> { [SoftwareRasteriser.ThreadsVariable] = asked },
            "--data-dir", folder.Path, "--no-audio", "--seconds", "600");
        try
        {
            Assert.True(game.WaitForLog(WindowHost.FirstFrameLine, TimeSpan.FromMinutes(2)), "the game showed no frame");
            var threads = Directory.GetDirectories($"/proc/{game.Id}/task")
                .Select(task => File.ReadAllText(Path.Combine(task, "comm")).Trim())
                .Count(name => name.StartsWith(ThreadPrefix, StringComparison.Ordinal));

            Assert.True(threads > 0, "the window is not drawn by Mesa's software rasteriser (llvmpipe), which these tests run under");
            Assert.Equal(asked is null ? SoftwareRasteriser.DefaultThreads : int.Parse(asked, System.Globalization.CultureInfo.InvariantCulture), threads);
        }
        finally
        {
            game.Terminate();
            game.Finish();
        }
    }
}
