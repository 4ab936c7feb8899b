namespace ZanBricks.Services;

/// <summary>What the advert road did this run, for the game's report.</summary>
public sealed class AdvertTally
{
    /// <summary>Rewarded videos asked of the advert facade.</summary>
    public int rewardedRequests;

    /// <summary>Adverts whose reward was earned and paid.</summary>
    public int completedAdverts;

    /// <summary>Thank-you letters opened in place of an advert, by the facade or by the shop's skip.</summary>
    public int lettersShown;

    /// <summary>Requests answered with "not ready".</summary>
    public int notReadyAnswers;
}
