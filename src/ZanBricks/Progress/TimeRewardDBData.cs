namespace ZanBricks.Progress;

/// <summary>One step of the daily timed-reward chain.</summary>
public sealed record TimeRewardDBData
{
    public int id { get; init; }

    /// <summary>Minutes to wait, counted from taking the step before; 0 or less is ready at once.</summary>
    public int needtime { get; init; }

    public RewardType rewardtype { get; init; }

    /// <summary>The amount, <see cref="BigAmount"/> text for coins and a decimal integer for diamonds.</summary>
    public string rewardcount { get; init; } = "";
}
