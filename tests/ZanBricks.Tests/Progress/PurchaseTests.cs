/*
 * Checks that buying something is a single step for both the purse and the SQLite save. The
 * constructor opens a store in a temporary folder, starts a game on it and fills the purse with
 * known amounts; each test then buys through the game's data manager, passing the purchase as a
 * callback. Results are judged by reading the save file by its path, apart from the running game,
 * and comparing it with the purse in memory. The prices in Buy, the amounts in the constructor and
 * the expected remainders belong together and must be changed together.
 */
using ZanBricks.Engine.Diagnostics;
using ZanBricks.Engine.Storage;
using ZanBricks.Progress;

namespace ZanBricks.Tests.Progress;

/// <summary>A purchase and its price reach the save file together, at once, or not at all.</summary>
public sealed class PurchaseTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly SqliteKeyValueStore store;
    private readonly ProgressGame game;

    public PurchaseTests()
    {
        store = SqliteKeyValueStore.Open(folder.Path, new GameLog());
        game = new ProgressGame(store);
        game.Data.AddSpeedCardCount(3, false);
        game.Host.RunFor(7);

        // Income right before the purchase: the throttle holds it back.
        game.Data.AddCoin(100, false);
        // A new purse holds 25 coins and 50 diamonds, so the tests start from 125 coins, 55
        // diamonds and 3 speed cards.
        game.Data.AddDiamond(5, false);
    }

    /// <summary>
    /// Order matters: the game uses the store, and the store keeps its file open in the folder, so
    /// each goes before what it depends on.
    /// </summary>
    public void Dispose()
    {
        game.Dispose();
        store.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// Each row holds the Buy name, the save key and what is left: 125 - 30 = 95, 55 - 20 = 35, 3 -
    /// 1 = 2. Coins and diamonds are saved as text, while the card count comes back as a long; an
    /// int 2 would not equal it once boxed.
    /// </summary>
    public static TheoryData<string, string, object> Currencies => new()
    {
        { "coins", "cc", "95" },
        { "diamonds", "dc", "35" },
        { "speed cards", "scc", 2L },
    };

    [Theory]
    [MemberData(nameof(Currencies))]
    public void The_price_and_the_purchase_are_one_write_made_at_once(string currency, string key, object left)
    {
        var basic = game.Data.GetBallUserData(BallType.Basic)!;
        Dictionary<string, object>? midway = null;

        // The callback changes the ball and then reads the file while the purchase is still open,
        // which catches a write that slips out early.
        Assert.True(Buy(currency, () =>
        {
            basic.AddBallCount();
            basic.PowerUpgrade();
            midway = ReadFile();
        }));

        // Midway the file has neither half: no ball count yet, and the balance is either missing
        // or still the old one.
        Assert.False(midway!.ContainsKey(UConst.BallCountKey(BallType.Basic)));
        Assert.NotEqual(left, midway.GetValueOrDefault(key));
        var after = ReadFile();
        // No frame is run between the purchase and this read, so a write that waited for the save
        // window would fail here.
        Assert.Equal(left, after[key]);
        Assert.Equal(2L, after[UConst.BallCountKey(BallType.Basic)]);
        Assert.Equal(2L, after[UConst.BallPowerLevelKey(BallType.Basic)]);
    }

    [Theory]
    [InlineData("coins")]
    [InlineData("diamonds")]
    [InlineData("speed cards")]
    public void A_purchase_that_fails_halfway_leaves_the_save_and_the_purse_as_they_were(string currency)
    {
        // Both sides are captured, the purse in memory and the whole file, because undoing only
        // one of them would leave the two apart.
        var purse = Purse();
        var before = ReadFile();

        Assert.Throws<InvalidOperationException>(() => Buy(currency, () =>
        {
            // Written straight to the store rather than through the ball data, so undoing the
            // purchase has to drop pending store writes as well as restore the purse.
            game.Prefs.SetInt(UConst.BallCountKey(BallType.Basic), 9);
            throw new InvalidOperationException("the ball could not be placed");
        }));

        Assert.Equal(purse, Purse());
        Assert.Equal(before, ReadFile());
        // The fallback of 1 comes back only if the key is absent, so the abandoned 9 is gone from
        // the store's own answers too, not just from the file.
        Assert.Equal(1, game.Prefs.GetInt(UConst.BallCountKey(BallType.Basic), 1));
    }

    [Fact]
    public void A_purchase_the_purse_cannot_pay_is_not_made_and_writes_nothing()
    {
        var before = ReadPurse();
        var made = 0;

        // Each price is one more than the purse holds: 126 against 125 coins, 56 against 55
        // diamonds, 4 against 3 cards.
        Assert.False(game.Data.BuyWithCoin(new BigAmount(126), true, () => made++));
        Assert.False(game.Data.BuyWithDiamond(56, false, () => made++));
        Assert.False(game.Data.BuyWithSpeedCard(4, true, () => made++));

        Assert.Equal(0, made);
        Assert.Equal(before, ReadPurse());
        // Two tips for three refusals, because the diamond purchase was made with its tip flag
        // off.
        Assert.Equal([ProgressMessages.Text(ProgressTextKeys.noCoin), ProgressMessages.Text(ProgressTextKeys.noSpeedCard)], game.Tips);
    }

    [Fact]
    public void What_a_purchase_pays_out_is_written_with_it()
    {
        // The diamond-to-coin exchange: diamonds go, coins come, in the same write.
        Assert.True(game.Data.BuyWithDiamond(10, false, () => game.Data.AddCoin(500, false)));

        // 125 + 500 = 625 coins and 55 - 10 = 45 diamonds, read with no frame in between.
        var after = ReadFile();
        Assert.Equal(("625", "45"), (after["cc"], after["dc"]));
    }

    /// <summary>
    /// Prices of 30, 20 and 1 fit the remainders in Currencies. The last arm takes any other name,
    /// so a misspelt currency would silently buy with speed cards.
    /// </summary>
    private bool Buy(string currency, Action purchase) => currency switch
    {
        "coins" => game.Data.BuyWithCoin(new BigAmount(30), false, purchase),
        "diamonds" => game.Data.BuyWithDiamond(20, false, purchase),
        _ => game.Data.BuyWithSpeedCard(1, false, purchase),
    };

    private (string, string, int) Purse() => (game.Data.countC.ToStoredText(), game.Data.countD.ToStoredText(), game.Data.speedCardCount);

    /// <summary>
    /// A balance that was never written reads as null, so it still compares equal before and after.
    /// </summary>
    private (object?, object?, object?) ReadPurse()
    {
        var file = ReadFile();
        return (file.GetValueOrDefault("cc"), file.GetValueOrDefault("dc"), file.GetValueOrDefault("scc"));
    }

    /// <summary>
    /// Goes by the file's path instead of asking the store, so it shows what has really been
    /// written and not what is pending.
    /// </summary>
    private Dictionary<string, object> ReadFile() => SaveRows.Read(store.Path);
}
