using ZanBricks.Engine.Diagnostics;
using ZanBricks.Engine.Storage;
using ZanBricks.Progress;

namespace ZanBricks.Tests.Progress;

/// <summary>Restarts on the real save file never round the purse.</summary>
public sealed class StoredAmountRestartTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    // The first two rows as earlier builds wrote them, the others in the full form written now. An
    // earlier build's "50.00" is rewritten once as "50", the same amount.
    [Theory]
    [InlineData("1.06K", "12.34M", "12.34M")]
    [InlineData("1.15K", "50.00", "50")]
    [InlineData("12.3456M", "0.30000000000000004K", "0.30000000000000004K")]
    [InlineData("0.5M", "7.123456789aa", "7.123456789aa")]
    public void Fifty_restarts_that_earn_nothing_leave_the_stored_coins_and_diamonds_as_they_were(string coins, string diamonds, string diamondsKept)
    {
        using (var first = SqliteKeyValueStore.Open(folder.Path, new GameLog()))
        {
            first.SetString(UConst.Key_Coin, coins);
            first.SetString(UConst.Key_Diamond, diamonds);
        }

        string? shown = null;
        for (var run = 0; run < 50; run++)
        {
            using var store = SqliteKeyValueStore.Open(folder.Path, new GameLog());
            using var game = new ProgressGame(store);
            shown ??= game.Data.countC.ToString();
            Assert.Equal(shown, game.Data.countC.ToString());

            // Past the save window, then the writes a quit makes.
            game.Host.RunFor(ZanDataManager.SaveInterval + 1);
            game.Data.SaveCoin(true);
            game.Data.SaveDiamond(true);

            Assert.Equal((coins, diamondsKept), (store.GetString(UConst.Key_Coin), store.GetString(UConst.Key_Diamond)));
        }
    }
}
