/*
 * Supplies the four JSON design tables that a progress test game loads from its resources folder.
 * WriteTo puts them into a fixture folder, and ProgressGame calls it before it builds the TestGame
 * on that folder. The ball, advert and timed reward tables are fixed text, while the card table is
 * generated by Cards for the kinds a test passes in, with Level1 giving the value that the higher
 * levels are multiples of. Tests work out their expected numbers from these values by hand, so
 * changing a figure here changes results elsewhere.
 */
using System.Globalization;
using ZanBricks.Progress;

namespace ZanBricks.Tests.Progress;

/// <summary>
/// Small design tables for the progress tests. Ball and card numbers are binary fractions, so
/// speeds, powers and prices come out exact and can be worked out by hand.
/// </summary>
internal static class ProgressTables
{
    // Basic: speed 8, +0.5 a level, 0.125 less per 4 levels; power 1, +1 a level, +10 every 5th.
    // Sniper: the same with both step lengths 0, which switches the stepped effects off.
    public const string Balls = """
        { "dataArray": [
          { "id": 1, "balltype": "Basic", "basespeed": 8, "speedlevelupadd": 0.5, "speedlevelupaddreduce": 0.125, "ballleveluparnotcout": 4,
            "basespeedlevelupcost": "5", "speedlevelupcostmulti": 2, "basepower": "1", "powerlevelupadd": 1, "powerlevelupaanotcout": 5,
            "powerlevelupaddadd": 10, "basepowerlevelupcost": "8", "powerlevelupcostmulti": 1.5, "newballcost": "10", "newballcostmulti": 2,
            "unlockcost": "0", "speedreborereduce": 0.1, "speedreborepowermulti": 2 },
          { "id": 2, "balltype": "Sniper", "basespeed": 8, "speedlevelupadd": 0.5, "speedlevelupaddreduce": 0.125, "ballleveluparnotcout": 0,
            "basespeedlevelupcost": "50", "speedlevelupcostmulti": 2, "basepower": "1", "powerlevelupadd": 1, "powerlevelupaanotcout": 0,
            "powerlevelupaddadd": 10, "basepowerlevelupcost": "80", "powerlevelupcostmulti": 1.5, "newballcost": "100", "newballcostmulti": 2,
            "unlockcost": "200", "speedreborereduce": 0.1, "speedreborepowermulti": 2 },
          { "id": 3, "balltype": "Poison", "basespeed": 6, "speedlevelupadd": 0.5, "speedlevelupaddreduce": 0, "ballleveluparnotcout": 4,
            "basespeedlevelupcost": "500", "speedlevelupcostmulti": 2, "basepower": "4", "powerlevelupadd": 1, "powerlevelupaanotcout": 5,
            "powerlevelupaddadd": 10, "basepowerlevelupcost": "800", "powerlevelupcostmulti": 1.5, "newballcost": "1K", "newballcostmulti": 2,
            "unlockcost": "2K", "speedreborereduce": 0.1, "speedreborepowermulti": 2 },
          { "id": 4, "balltype": "Cash", "basespeed": 6, "speedlevelupadd": 0.5, "speedlevelupaddreduce": 0, "ballleveluparnotcout": 4,
            "basespeedlevelupcost": "5K", "speedlevelupcostmulti": 2, "basepower": "2", "powerlevelupadd": 1, "powerlevelupaanotcout": 5,
            "powerlevelupaddadd": 10, "basepowerlevelupcost": "8K", "powerlevelupcostmulti": 1.5, "newballcost": "10K", "newballcostmulti": 2,
            "unlockcost": "20K", "speedreborereduce": 0.1, "speedreborepowermulti": 2 }
        ] }
        """;

    /// <summary>One row per card kind; the level-1 value of each is what the tests equip.</summary>
    public static string Cards(params CardType[] kinds)
    {
        // A row's id is its place in the argument list plus one, so the order of the kinds decides
        // the ids. A kind passed twice gets two rows.
        var rows = kinds.Select((kind, i) =>
        {
            // Levels 2 to 6 are plain multiples of level 1: BallSpeed at 0.25 gives 0.5, 0.75, 1,
            // 1.25 and 1.5. The invariant culture keeps the decimal point; under a culture with
            // decimal commas 0.25 would be written as 0,25 and break the JSON.
            var l1 = Level1(kind);
            return string.Create(CultureInfo.InvariantCulture, $$"""
                { "id": {{i + 1}}, "cardtype": "{{kind}}", "cardatttype": "BFB", "l1": {{l1}}, "l2": {{l1 * 2}}, "l3": {{l1 * 3}},
                  "l4": {{l1 * 4}}, "l5": {{l1 * 5}}, "l6": {{l1 * 6}}, "cardname": "卡{{i}}", "cardnameen": "Card {{i}}" }
                """);
        });
        // No kinds at all still gives valid JSON with an empty dataArray, which is how a test gets
        // a game without cards.
        return "{ \"dataArray\": [" + string.Join(",", rows) + "] }";
    }

    /// <summary>
    /// Read from the enum, so a newly added kind gets a row by itself, with the fallback value of
    /// 0.125 until Level1 names it. None is left out because it stands for no card.
    /// </summary>
    public static readonly CardType[] AllCards = [.. Enum.GetValues<CardType>().Where(kind => kind != CardType.None)];

    /// <summary>
    /// Three rungs in the shape ShippedTablesTests asks of the real ladder: adcount climbs 1, 3, 5
    /// while watchcount falls 9, 3, 2. The rewards alternate between Diamond and Card, so both
    /// kinds are covered.
    /// </summary>
    public const string AdRewards = """
        { "dataArray": [
          { "id": 1, "adcount": 1, "rewardtype": "Diamond", "rewardcount": 20, "watchcount": 9, "skiprate": 10 },
          { "id": 2, "adcount": 3, "rewardtype": "Card", "rewardcount": 1, "watchcount": 3, "skiprate": 14 },
          { "id": 3, "adcount": 5, "rewardtype": "Diamond", "rewardcount": 50, "watchcount": 2, "skiprate": 20 }
        ] }
        """;

    /// <summary>Step 1 is ready at once, step 2 waits 5 minutes, and there is no step 3.</summary>
    public const string TimeRewards = """
        { "dataArray": [
          { "id": 1, "needtime": 0, "rewardtype": "Coin", "rewardcount": "1.5K" },
          { "id": 2, "needtime": 5, "rewardtype": "Diamond", "rewardcount": "10" }
        ] }
        """;

    /// <summary>
    /// Values such as 0.25, 0.5, 0.125 and 1.5 are exact in binary, but 2.1, 0.1 and 4.2 are not,
    /// so results built on those three can carry rounding. The values are all above zero, which
    /// makes the multiples in Cards rise with the level.
    /// </summary>
    public static double Level1(CardType kind) => kind switch
    {
        CardType.BallSpeed => 0.25,
        CardType.BallPower => 0.5,
        CardType.Balance => 0.5,
        CardType.SpeedUpgradeCost => 0.25,
        CardType.PowerUpgradeCost => 0.5,
        CardType.NewBallCost => 0.25,
        CardType.MaxBalls => 2.1,
        CardType.DiamondBrickChance => 0.1,
        CardType.DiamondBrickBonus => 1.5,
        CardType.CardCost => 4.2,
        _ => 0.125,
    };

    /// <summary>
    /// Must run before a game is built on the folder, since the tables are read from there. Only
    /// the card table depends on the caller.
    /// </summary>
    public static void WriteTo(TableFixtureFolder folder, CardType[] cards)
    {
        // File names come from the DesignTables constants, so the fixture and the loader cannot
        // drift apart when a table is renamed.
        folder.WriteTable(DesignTables.BallTableName, Balls);
        folder.WriteTable(DesignTables.CardTableName, Cards(cards));
        folder.WriteTable(DesignTables.ShopAdRewardTableName, AdRewards);
        folder.WriteTable(DesignTables.TimeRewardTableName, TimeRewards);
    }
}
