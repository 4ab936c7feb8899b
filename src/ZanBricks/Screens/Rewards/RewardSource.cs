namespace ZanBricks.Screens.Rewards;

/// <summary>Where a reward paid by a reward panel came from.</summary>
public enum RewardSource
{
    /// <summary>One of the main panel's three timed advert offers.</summary>
    Offer,
    DailyGift,
    Timed,
    Offline,
    Boss,
}
