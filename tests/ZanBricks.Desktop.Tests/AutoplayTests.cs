using System.Globalization;
using System.Text.Json;
using ZanBricks.Diagnostics;
using ZanBricks.Progress;

namespace ZanBricks.Desktop.Tests;

/// <summary>The auto-player on the built game: an hour of headless play through the interface.</summary>
public sealed class AutoplayTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Trait("Category", "Slow")]
    [Fact]
    public void An_hour_of_autoplay_opens_the_boss_levels_with_a_squad_of_several_kinds_and_takes_its_rewards_through_the_adverts()
    {
        var report = folder.File("report.json");
        var result = GameProcess.Run("--headless", "--autoplay", "--seconds", "3600", "--data-dir", folder.Path, "--report", report);

        Assert.True(result.ExitCode == 0, result.Error);
        var lines = result.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(60, lines.Length);
        Assert.StartsWith("minute 1: level ", lines[0]);
        Assert.StartsWith("minute 60: level ", lines[^1]);

        var keys = SaveFile.ReadKeys(folder.File("save.db"));
        // The starting kind owns one ball and is unlocked until the save says otherwise.
        var kinds = Enum.GetValues<BallType>()
            .Count(t => keys.TryGetValue(UConst.BallUnlockedKey(t), out var v) ? int.Parse(v, CultureInfo.InvariantCulture) > 0 : t == BallType.Basic);
        var balls = Enum.GetValues<BallType>()
            .Sum(t => keys.TryGetValue(UConst.BallCountKey(t), out var v) ? int.Parse(v, CultureInfo.InvariantCulture) : t == BallType.Basic ? 1 : 0);
        Assert.True(int.Parse(keys[UConst.Key_CurLevel], CultureInfo.InvariantCulture) >= 20, lines[^1]);
        Assert.True(kinds >= 3, lines[^1]);
        Assert.True(balls >= 5, lines[^1]);

        // The rewards came through the advert road: watched adverts, letters in their place, and the
        // offers' and the gift's diamonds and speed cards.
        var state = JsonSerializer.Deserialize<GameReport.Snapshot>(File.ReadAllText(report))!;
        Assert.True(state.Adverts is { CompletedAdverts: > 0, LettersShown: > 0 }, $"{state.Adverts}");
        var paid = state.Rewards!;
        Assert.True(paid["Offer"] is { Diamonds: > 0, SpeedCards: > 0 }, $"{paid["Offer"]}");
        Assert.True(paid["DailyGift"].Diamonds > 0, $"{paid["DailyGift"]}");
    }

}
