/*
 * Plays a field on a SQLite save in a temporary folder, shuts the game down, then starts a second
 * game on the same folder. Both games are reduced to text by Counters, so one comparison covers
 * currencies, cards, levels and balls. The first store has to be closed before the second opens,
 * or the test would not prove that the data reached the disk.
 */
using ZanBricks.Engine.Diagnostics;
using ZanBricks.Engine.Storage;
using ZanBricks.Progress;

namespace ZanBricks.Tests.Playfield;

/// <summary>A game played, quit and started again on the same save file comes back as it was left.</summary>
public sealed class RestartTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    private static string Counters(ZanDataManager data) =>
        string.Join(
            " ",
            $"coins={data.countC}",
            $"diamonds={data.countD}",
            $"cards={data.speedCardCount}",
            $"level={data.levelId}",
            $"boss={data.bossLevelId}",
            $"balls={data.curBallCount}",
            string.Join(",", data.ballUserDataList.Select(b => $"{b.dbData.balltype}:{b.ballCount}/{b.speedLevel}/{b.powerLevel}")));

    [Trait("Category", "Slow")]
    [Fact]
    public void Every_counter_is_back_after_quitting_and_starting_again()
    {
        var log = new GameLog();
        string before;
        using (var prefs = SqliteKeyValueStore.Open(folder.Path, log))
        {
            using var game = new FieldGame(prefs: prefs);
            game.Host.RunFor(240);
            // Raises the card count from play's own value, so a lost save cannot pass by matching
            // a fresh game.
            game.Data.AddSpeedCardCount(2, false);
            Assert.True(game.Data.countC > new BigAmount(25), "the field earned coins");
            before = Counters(game.Data);
            game.Host.Shutdown();
        }

        using var reopened = SqliteKeyValueStore.Open(folder.Path, log);
        using var again = new FieldGame(prefs: reopened);

        Assert.Equal(before, Counters(again.Data));
    }
}
