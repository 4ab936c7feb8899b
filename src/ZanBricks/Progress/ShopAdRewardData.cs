namespace ZanBricks.Progress;

/// <summary>One rung of the welfare screen's ladder of rewards for adverts watched today.</summary>
public sealed record ShopAdRewardData
{
    /// <summary>Row id; also the {0} of its claimed flag "shopadR{0}g".</summary>
    public int id { get; init; }

    /// <summary>Adverts watched today before the reward can be claimed.</summary>
    public int adcount { get; init; }

    /// <summary><see cref="RewardType.Diamond"/> or <see cref="RewardType.Card"/> (speed cards).</summary>
    public RewardType rewardtype { get; init; }

    public int rewardcount { get; init; }

    /// <summary>After claiming, the adverts-before-a-skip threshold drops to this when smaller.</summary>
    public int watchcount { get; init; }

    /// <summary>The number shown in the row's skip-advert line.</summary>
    public int skiprate { get; init; }
}
