namespace ZanBricks.Playfield;

/// <summary>
/// The services the game driver reaches that come with later parts of the game: the advert facade,
/// the thank-you letter and the offline reward. Each is filled in by its part when it exists; until
/// then a rewarded request never completes (so nothing is paid) and the offline check is skipped.
/// </summary>
public sealed class DriverServices
{
    /// <summary>Shows a rewarded video; calls back once the reward is earned. The flag lets the facade put in its own letter.</summary>
    public Action<Action, bool>? showRewardVideo;

    /// <summary>Starts loading the next rewarded video.</summary>
    public Action? loadRewardVideo;

    /// <summary>Shows the thank-you letter; calls back when the player takes its reward.</summary>
    public Action<Action>? showThanks;

    /// <summary>Looks at the time away and offers the offline earnings.</summary>
    public Action? checkOfflineReward;
}
