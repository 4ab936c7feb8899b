using System.Globalization;
using Microsoft.Data.Sqlite;
using ZanBricks.Engine.Diagnostics;
using ZanBricks.Engine.Storage;
using ZanBricks.Progress;

namespace ZanBricks.Desktop.Tests;

/// <summary>
/// The built game, killed at random moments while the auto-player buys balls and levels: every time,
/// the save is a sound SQLite file and holds a state the game was really in, so spent coins never
/// come back with the thing they bought.
/// </summary>
public sealed class KillTests
{
    private const int Chains = 4;
    private const int KillsPerChain = 25;

    /// <summary>A rich purse, so that the shop is pressed several times a second and kills often land beside a purchase.</summary>
    private const string StartingCoins = "1T";

    private const string CoinsSpent = "coins spent: ";
    private const string CoinsSaved = "coins saved: ";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    [Trait("Category", "Slow")]
    [Fact]
    public async Task A_hundred_kills_at_random_moments_never_damage_the_save_nor_give_spent_coins_back()
    {
        // Independent chains side by side keep the hundred kills within a reasonable time.
        await Task.WhenAll(Enumerable.Range(0, Chains).Select(chain => Task.Run(() => RunChain(new Random(1600 + chain)))));
    }

    private static void RunChain(Random random)
    {
        using var folder = new TempFolder();
        using (var seed = SqliteKeyValueStore.Open(folder.Path, new GameLog()))
        {
            seed.SetString(UConst.Key_Coin, StartingCoins);
        }

        var save = Read(folder.File(SqliteKeyValueStore.FileName));
        for (var kill = 0; kill < KillsPerChain; kill++)
        {
            using var game = GameProcess.Start("--headless", "--autoplay", "--seconds", "100000", "--data-dir", folder.Path);

            // Half the kills come right after the game says it spends coins, the others after any line.
            var afterPurchase = random.Next(2) == 0;
            var reached = afterPurchase
                ? game.WaitForLog(CoinsSpent, Patience, random.Next(1, 9))
                : game.WaitForLog("] ", Patience, random.Next(1, 200));
            game.KillHard();
            var log = game.Finish().Error;
            Assert.True(reached, "The game stopped before the moment of the kill:\n" + log);

            var next = Read(folder.File(SqliteKeyValueStore.FileName));
            Check(save, next, log);
            save = next;
        }
    }

    /// <summary>
    /// The game logs each spend before its batch and each coin text before writing it. Between two spends
    /// it can only have written the texts logged there, so a save holding the items of j purchases of
    /// this run must hold one of the coin texts written after the j-th spend and before the next one.
    /// </summary>
    private static void Check((string Coins, int Purchases) before, (string Coins, int Purchases) after, string log)
    {
        var written = new List<List<string>> { new() { before.Coins } };
        foreach (var line in log.Split('\n'))
        {
            if (line.Contains(CoinsSpent, StringComparison.Ordinal))
            {
                written.Add([]);
            }
            else if (line.IndexOf(CoinsSaved, StringComparison.Ordinal) is var at and >= 0)
            {
                written[^1].Add(line[(at + CoinsSaved.Length)..]);
            }
        }

        var bought = after.Purchases - before.Purchases;
        Assert.True(bought >= 0 && bought < written.Count, $"The save went from {before.Purchases} to {after.Purchases} purchases in a run that spent coins {written.Count - 1} times.");
        var when = written.FindIndex(texts => texts.Contains(after.Coins));
        Assert.True(when == bought, $"The save holds the items of {bought} purchase(s) of this run and the coins {after.Coins}, which the game had after {when}.");
    }

    /// <summary>What a save says, once SQLite finds it sound: the coins text and how many purchases its ball records add up to.</summary>
    private static (string Coins, int Purchases) Read(string database)
    {
        using (var connection = new SqliteConnection($"Data Source={database};Pooling=False"))
        {
            connection.Open();
            using var check = connection.CreateCommand();
            check.CommandText = "PRAGMA integrity_check";
            Assert.Equal("ok", check.ExecuteScalar());
        }

        var keys = SaveFile.ReadKeys(database);
        int Stored(string key, int fallback) => keys.TryGetValue(key, out var v) ? int.Parse(v, CultureInfo.InvariantCulture) : fallback;

        // Every purchase adds one: a ball (an unlock comes with its first ball), a speed level or a power level.
        var purchases = 0;
        foreach (var kind in Enum.GetValues<BallType>())
        {
            purchases += Stored(UConst.BallCountKey(kind), kind == BallType.Basic ? 1 : 0)
                + Stored(UConst.BallSpeedLevelKey(kind), 1) - 1
                + Stored(UConst.BallPowerLevelKey(kind), 1) - 1;
        }

        return (keys[UConst.Key_Coin], purchases);
    }
}
