using System.Text.RegularExpressions;

namespace ZanBricks.Desktop.Tests;

/// <summary>The built game, autoplayed headless, does not show the same few layouts over and over.</summary>
public sealed partial class LayoutVarietyTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Trait("Category", "Slow")]
    [Fact]
    public void Half_an_hour_of_autoplay_lays_out_at_least_fifteen_different_layouts()
    {
        var result = GameProcess.Run("--headless", "--autoplay", "--seconds", "1800", "--data-dir", folder.Path);

        Assert.True(result.ExitCode == 0, result.Error);
        var laid = LaidLayout().Matches(result.Error).Select(m => m.Groups[1].Value).ToList();
        var lastMinute = result.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault();
        Assert.True(laid.Distinct().Count() >= 15, $"layouts laid in order: {string.Join(" ", laid)}; {lastMinute}");
    }

    // The field logs the id of every layout it lays out.
    [GeneratedRegex(@"cur LEVEL data id : (\d+)")]
    private static partial Regex LaidLayout();
}
