namespace ZanBricks.Progress;

/// <summary>
/// One reward: coins are an amount (<see cref="countLarge"/>), diamonds and speed cards a count
/// (<see cref="countInt"/>).
/// </summary>
public sealed record RewardData
{
    /// <summary>
    /// A reward from its type and the amount text of a table: a <see cref="BigAmount"/> text for
    /// <see cref="RewardType.Coin"/>, a decimal integer for the others. Text that does not read is 0.
    /// </summary>
    public RewardData(RewardType type, string? count)
    {
        this.type = type;
        if (type == RewardType.Coin)
        {
            countLarge = TableAmount.Read(count);
        }
        else
        {
            countInt = TableAmount.ReadInt(count);
        }
    }

    public RewardType type { get; }

    public BigAmount countLarge { get; }

    public int countInt { get; }

    /// <summary>Pays the reward to the player with its fly tip; <see cref="RewardType.None"/> pays nothing.</summary>
    public void GetReward()
    {
        switch (type)
        {
            case RewardType.Diamond:
                ZanDataManager.Instance.AddDiamond(countInt, true);
                break;
            case RewardType.Card:
                ZanDataManager.Instance.AddSpeedCardCount(countInt, true);
                break;
            case RewardType.Coin:
                ZanDataManager.Instance.AddCoin(countLarge, true);
                break;
            default:
                break;
        }
    }

    /// <summary>
    /// The enumerator whose name is exactly <paramref name="text"/> (case matters, no numbers):
    /// the boss table names reward types by their enumerator text.
    /// </summary>
    public static bool TryParseType(string? text, out RewardType type)
    {
        switch (text)
        {
            case nameof(RewardType.None):
                type = RewardType.None;
                return true;
            case nameof(RewardType.Diamond):
                type = RewardType.Diamond;
                return true;
            case nameof(RewardType.Card):
                type = RewardType.Card;
                return true;
            case nameof(RewardType.Coin):
                type = RewardType.Coin;
                return true;
            default:
                type = RewardType.None;
                return false;
        }
    }
}
