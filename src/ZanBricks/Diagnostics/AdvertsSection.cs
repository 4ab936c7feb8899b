using ZanBricks.Services;

namespace ZanBricks.Diagnostics;

/// <summary>The report's advert section: requests, completed adverts, thank-you letters and "not ready" answers of the run.</summary>
public sealed record AdvertsSection(int RewardedRequests, int CompletedAdverts, int LettersShown, int NotReadyAnswers)
{
    public static AdvertsSection From(AdvertTally tally)
    {
        ArgumentNullException.ThrowIfNull(tally);
        return new(tally.rewardedRequests, tally.completedAdverts, tally.lettersShown, tally.notReadyAnswers);
    }
}
