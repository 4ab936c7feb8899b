using ZanBricks.Engine.Core;
using ZanBricks.Progress;

namespace ZanBricks.Screens.Rewards;

/// <summary>
/// Pays the reward panels' rewards, each with its fly tip, and keeps what every source paid in this
/// run for the game's report.
/// </summary>
public sealed class RewardLedger : Singleton<RewardLedger>
{
    private readonly Dictionary<RewardSource, Tally> tallies = [];

    private static ZanDataManager Data => ZanDataManager.Instance;

    public void PayDiamonds(RewardSource source, int count)
    {
        Data.AddDiamond(count, true);
        Note(source).diamonds += count;
    }

    public void PaySpeedCards(RewardSource source, int count)
    {
        Data.AddSpeedCardCount(count, true);
        Note(source).speedCards += count;
    }

    public void PayCoins(RewardSource source, BigAmount amount)
    {
        Data.AddCoin(amount, true);
        Note(source).coins += amount;
    }

    /// <summary>Pays a table reward through its own payment; a reward of no kind pays nothing and is not counted.</summary>
    public void Pay(RewardSource source, RewardData reward)
    {
        ArgumentNullException.ThrowIfNull(reward);
        if (reward.type == RewardType.None)
        {
            return;
        }

        reward.GetReward();
        Record(source, reward.type, reward.countLarge, reward.countInt);
    }

    /// <summary>Counts a payment made elsewhere (the timed chain pays its steps itself).</summary>
    public void Record(RewardSource source, RewardType type, BigAmount coins, int count)
    {
        var tally = Note(source);
        switch (type)
        {
            case RewardType.Coin:
                tally.coins += coins;
                break;
            case RewardType.Diamond:
                tally.diamonds += count;
                break;
            case RewardType.Card:
                tally.speedCards += count;
                break;
            default:
                break;
        }
    }

    /// <summary>Every source that paid at least once, in the order of <see cref="RewardSource"/>.</summary>
    public IReadOnlyDictionary<string, RewardTotal> Totals() =>
        tallies.OrderBy(t => t.Key).ToDictionary(t => t.Key.ToString(), t => new RewardTotal(t.Value.times, t.Value.coins.ToString(), t.Value.diamonds, t.Value.speedCards));

    private Tally Note(RewardSource source)
    {
        if (!tallies.TryGetValue(source, out var tally))
        {
            tally = new Tally();
            tallies[source] = tally;
        }

        tally.times++;
        return tally;
    }

    private sealed class Tally
    {
        public int times;
        public BigAmount coins;
        public long diamonds;
        public long speedCards;
    }
}
