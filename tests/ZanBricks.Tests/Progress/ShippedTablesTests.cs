/*
 * Checks the design tables packaged with the game: that they load cleanly, that ids run from 1
 * without gaps, and that costs, rewards and card values grow as they should. The tables and the
 * log of their loading are created once, on first use, and shared by the tests, which only read
 * them. Some tests use the parsed lists and others the raw text columns, so a text that cannot be
 * read is reported as such. When table data is edited, these are the rules it has to keep.
 */
using System.Globalization;
using ZanBricks.Engine.Diagnostics;
using ZanBricks.Engine.Resources;
using ZanBricks.Progress;

namespace ZanBricks.Tests.Progress;

public class ShippedTablesTests
{
    /// <summary>
    /// The log is kept beside the tables because the load test reads the lines written while they
    /// were loading.
    /// </summary>
    private static readonly Lazy<(DesignTables Tables, GameLog Log)> Shipped = new(() =>
    {
        var log = new GameLog();
        var tables = new DesignTables();
        tables.InitBaseData(ResourceLoader.Packaged(), log);
        return (tables, log);
    });

    private static DesignTables Tables => Shipped.Value.Tables;

    [Fact]
    public void Tables_load_in_order_without_errors()
    {
        var lines = Shipped.Value.Log.Recent;
        string[] order = ["LevelDataList", "BallDB", "CardDB", "ShopAdReward", "AdvBossDB", "TimeRewardDB"];

        Assert.DoesNotContain(lines, line => line.StartsWith("[ERROR]", StringComparison.Ordinal));
        // Finds the first log line for each table, or -1 if there is none. The space before and
        // the colon after the name stop it from matching inside a longer name.
        var positions = order.Select(name => lines.ToList().FindIndex(line => line.Contains(" " + name + ":", StringComparison.Ordinal))).ToList();
        // Has to come before the order check: if several tables were missing, their -1 positions
        // could still be in sorted order and pass.
        Assert.All(positions, position => Assert.True(position >= 0));
        Assert.Equal(positions.Order(), positions);

        // Exact counts, so adding or removing a row means updating the number here. Bosses only
        // need to be at least 30.
        Assert.Equal(9, Tables.ballDBList.Count);
        Assert.Equal(15, Tables.cardDBList.Count);
        Assert.Equal(6, Tables.adRewardDBList.Count);
        Assert.InRange(Tables.advBossDataList.Count, 30, 1000);
        Assert.Equal(Tables.advBossDataList.Count, Tables.bossLevelCount);
        Assert.Equal(8, Tables.timeRewardDBList.Count);
    }

    [Fact]
    public void Each_ball_kind_has_one_row_unlocked_in_id_order_from_the_free_basic_ball()
    {
        var balls = Tables.ballDBList;

        // Both sides are sorted and compared whole, so a missing kind and a doubled one both fail.
        Assert.Equal(Enum.GetValues<BallType>().Order(), balls.Select(b => b.balltype).Order());
        Assert.Equal(Enumerable.Range(1, balls.Count), balls.Select(b => b.id));
        Assert.Equal(BallType.Basic, balls[0].balltype);
        // The price is text, so it is parsed first; an unreadable price must not pass for a free
        // ball.
        Assert.True(BigAmount.TryParse(balls[0].unlockcost, out var free));
        Assert.Equal(0, free.ToDouble());
        Assert.All(balls, b => Assert.False(string.IsNullOrWhiteSpace(b.GetDesc(chinese: true))));
        Assert.All(balls, b => Assert.False(string.IsNullOrWhiteSpace(b.GetDesc(chinese: false))));
    }

    [Fact]
    public void Every_later_ball_kind_costs_more_to_unlock()
    {
        // Costs are compared as amounts, not as text, where 2K would sort before 5. Equal
        // neighbours fail too, as each cost must be strictly higher.
        var costs = Tables.ballDBList.Select(b => TableAmount.Read(b.unlockcost)).ToList();

        for (var i = 1; i < costs.Count; i++)
        {
            Assert.True(costs[i] > costs[i - 1], $"ball {i + 1} unlocks for {costs[i]}, not more than {costs[i - 1]}");
        }
    }

    [Fact]
    public void Each_card_kind_has_one_row_with_rising_values_and_texts_in_both_languages()
    {
        var cards = Tables.cardDBList;

        Assert.Equal(Enum.GetValues<CardType>().Where(t => t != CardType.None).Order(), cards.Select(c => c.cardtype).Order());
        foreach (var card in cards)
        {
            // Collects levels 1 to the maximum through the same lookup that takes a level number.
            var values = Enumerable.Range(1, UConst.Value_CardMaxLevel).Select(card.GetCardLevelAtt).ToList();
            // Zip with the list shifted by one pairs each level with the next: 1 with 2, 2 with 3
            // and so on.
            Assert.True(values.Zip(values.Skip(1)).All(p => p.Second > p.First), $"{card.cardtype} does not rise: {string.Join(", ", values)}");
            // Only level 1 needs the lower bound; since the values rise, the later ones are above
            // zero too.
            Assert.InRange(values[0], 0.0001f, float.MaxValue);
            Assert.Contains(card.cardatttype, (CardAttType[])[CardAttType.Count, CardAttType.BFB]);

            foreach (var chinese in new[] { true, false })
            {
                Assert.False(string.IsNullOrWhiteSpace(card.GetName(chinese)));
                foreach (var text in new[] { card.GetDesc(chinese), card.GetSimpleDesc(chinese), card.GetSimpleDesc1(chinese) })
                {
                    Assert.Contains("{0}", text, StringComparison.Ordinal);
                    Assert.DoesNotContain("{1}", text, StringComparison.Ordinal);
                    // Formatting with one argument throws on a stray brace or a higher placeholder
                    // such as {2}, which the two checks above would miss.
                    _ = string.Format(CultureInfo.InvariantCulture, text, 5f);
                }
            }
        }
    }

    [Fact]
    public void Percentages_show_as_whole_numbers()
    {
        // The card screens show a BFB value times 100 in the float's default text.
        foreach (var card in Tables.cardDBList.Where(c => c.cardatttype == CardAttType.BFB))
        {
            for (var level = 1; level <= UConst.Value_CardMaxLevel; level++)
            {
                // Repeats the float sum and the default text, so a fraction or rounding noise
                // shows up as it would on screen: 0.125 would give 12.5 and fail.
                var shown = (card.GetCardLevelAtt(level) * 100f).ToString(CultureInfo.InvariantCulture);
                Assert.True(int.TryParse(shown, out _), $"{card.cardtype} level {level} shows as {shown}%");
            }
        }
    }

    [Fact]
    public void Bosses_are_numbered_from_one_with_growing_rewards()
    {
        var bosses = Tables.advBossDataList;

        Assert.Equal(Enumerable.Range(1, bosses.Count), bosses.Select(b => b.id));
        Assert.All(bosses, b => Assert.Equal(3, b.rewardList.Count));
        // Diamonds are added up per boss, as several of its three rewards may be of that type. A
        // boss without any counts as 0 and would break the strict rise.
        var diamonds = bosses.Select(b => b.rewardList.Where(r => r.type == RewardType.Diamond).Sum(r => r.countInt)).ToList();
        Assert.True(diamonds.Zip(diamonds.Skip(1)).All(p => p.Second > p.First));
        // Looks at the raw type columns, so a misspelt type name fails here with its text in the
        // message.
        Assert.All(Tables.advBossDB.dataArray, row =>
            Assert.All(new[] { row.rewardtype1, row.rewardtype2, row.rewardtype3 }, text => Assert.True(RewardData.TryParseType(text, out _), text)));
    }

    [Fact]
    public void Bosses_grow_harder_and_pay_more_coins()
    {
        var bosses = Tables.advBossDataList;

        // Starts at the second boss and compares each with the one before; equal health or equal
        // coins fail as well.
        for (var i = 1; i < bosses.Count; i++)
        {
            Assert.True(bosses[i].bossHp > bosses[i - 1].bossHp, $"boss {i + 1}");
            Assert.True(Coins(bosses[i]) > Coins(bosses[i - 1]), $"boss {i + 1}");
        }

        // Sums in BigAmount from Zero, so a boss with no coin reward comes out at zero and fails
        // to beat the one before it.
        static BigAmount Coins(AdvBossData boss) =>
            boss.rewardList.Where(r => r.type == RewardType.Coin).Aggregate(BigAmount.Zero, (sum, r) => sum + r.countLarge);
    }

    [Fact]
    public void Every_amount_text_reads()
    {
        // Gathers the texts read as big amounts: ball costs and power, boss health, and coin
        // rewards from bosses and timed steps. Each reward count stays paired with its type so
        // that only coins are kept; the other counts follow the stricter rule in the next test.
        var texts = Tables.ballDBList.SelectMany(b => new[]
            {
                b.basespeedlevelupcost, b.basepower, b.basepowerlevelupcost, b.newballcost, b.unlockcost,
            })
            .Concat(Tables.advBossDB.dataArray.Select(b => b.bosshp))
            .Concat(Tables.advBossDB.dataArray.SelectMany(b => new[]
            {
                (b.rewardtype1, b.rewardcount1), (b.rewardtype2, b.rewardcount2), (b.rewardtype3, b.rewardcount3),
            }).Where(r => r.Item1 == "Coin").Select(r => r.Item2))
            .Concat(Tables.timeRewardDBList.Where(t => t.rewardtype == RewardType.Coin).Select(t => t.rewardcount));

        Assert.All(texts, text => Assert.True(BigAmount.TryParse(text, out _), $"\"{text}\" does not read"));
    }

    [Fact]
    public void Counted_rewards_are_whole_numbers()
    {
        var counts = Tables.advBossDB.dataArray.SelectMany(b => new[]
            {
                (b.rewardtype1, b.rewardcount1), (b.rewardtype2, b.rewardcount2), (b.rewardtype3, b.rewardcount3),
            }).Where(r => r.Item1 is "Diamond" or "Card").Select(r => r.Item2)
            .Concat(Tables.timeRewardDBList.Where(t => t.rewardtype != RewardType.Coin).Select(t => t.rewardcount));

        // Parsing as an integer refuses forms that are fine for coins, such as 1K or 1.5, and n >
        // 0 refuses an empty reward.
        Assert.All(counts, text => Assert.True(int.TryParse(text, CultureInfo.InvariantCulture, out var n) && n > 0, text));
    }

    [Fact]
    public void The_timed_rewards_run_through_most_of_a_day()
    {
        var steps = Tables.timeRewardDBList;

        Assert.Equal(Enumerable.Range(1, steps.Count), steps.Select(s => s.id));
        Assert.True(steps.Zip(steps.Skip(1)).All(p => p.Second.needtime > p.First.needtime));
        // Counted in minutes, the waits of the steps together must come to between 720 and 1440,
        // half a day to a full one.
        Assert.InRange(steps.Sum(s => s.needtime), 12 * 60, 24 * 60);
        Assert.All(steps, s => Assert.Contains(s.rewardtype, (RewardType[])[RewardType.Coin, RewardType.Diamond]));
    }

    [Fact]
    public void The_advert_ladder_climbs_and_each_rung_lowers_the_skip_threshold()
    {
        var rungs = Tables.adRewardDBList;

        Assert.Equal(Enumerable.Range(1, rungs.Count), rungs.Select(r => r.id));
        // Strict on both counts: two rungs with the same adcount or the same watchcount fail.
        Assert.True(rungs.Zip(rungs.Skip(1)).All(p => p.Second.adcount > p.First.adcount));
        Assert.True(rungs.Zip(rungs.Skip(1)).All(p => p.Second.watchcount < p.First.watchcount));
        Assert.All(rungs, r =>
        {
            Assert.Contains(r.rewardtype, (RewardType[])[RewardType.Diamond, RewardType.Card]);
            Assert.True(r.rewardcount > 0);
            // With the strict fall above, the floor of 1 limits the ladder's length: six rungs
            // need a first watchcount of at least 6.
            Assert.InRange(r.watchcount, 1, 99);
        });
    }
}
