/*
 * Runs the game in a real window for five seconds, then reads the launch sequence from its error
 * stream. Each expected message is turned into the index of its first line, and the indices must
 * already be in ascending order.
 */
using ZanBricks.Desktop.Raylib;
using ZanBricks.Services.Hykb;

namespace ZanBricks.Desktop.Tests;

/// <summary>The real window opens on the studio's splash and shows the main scene only once the splash is over.</summary>
public sealed class LaunchWindowTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Trait("Category", "Slow")]
    [Fact]
    public void The_window_opens_on_the_splash_and_the_main_scene_comes_after_it_ends()
    {
        Prerequisite.Display();

        var result = GameProcess.Run("--seconds", "5", "--no-audio", "--data-dir", folder.Path);

        Assert.True(result.ExitCode == 0, result.Error);
        var lines = result.Error.Split('\n');
        int At(string text)
        {
            var at = Array.FindIndex(lines, line => line.Contains(text, StringComparison.Ordinal));
            // Fails at the first missing message and shows only the last 3000 characters of the
            // log; the Min keeps the range valid when the log is shorter.
            Assert.True(at >= 0, $"no line with \"{text}\": " + result.Error[^Math.Min(3000, result.Error.Length)..]);
            return at;
        }

        var order = new[]
        {
            At("[INFO] " + HYKBManager.StartLine),
            At("-----------开始播放视频"),
            At(WindowHost.FirstFrameLine),
            At(HYKBManager.SplashEndLine),
            At("-----------切场景"),
            At(HYKBManager.MainSceneInLine),
            At("player data read"),
        };
        // Sorting leaves the array unchanged only if the messages came in the listed order.
        Assert.Equal(order.Order(), order);
        Assert.DoesNotContain(lines, line => line.Contains("the splash did not end", StringComparison.Ordinal));
    }
}
