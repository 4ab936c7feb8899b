namespace ZanBricks.Platform.Adverts;

/// <summary>
/// What a placement reports. The house network raises the ones a house advert can have; the
/// "again" kinds (a second video offered after the first) and nothing of downloads ever happen on
/// it, but an adapter written against the whole set keeps working on a network that has them.
/// </summary>
public enum AdEventKind
{
    /// <summary>The network asks one of its advert sources for an advert.</summary>
    SourceAttempt,
    SourceFilled,
    SourceLoadFailed,
    BiddingAttempt,
    BiddingFilled,
    BiddingFailed,
    Loaded,
    LoadFailed,

    /// <summary>An interstitial is on screen.</summary>
    Shown,
    ShowFailed,
    VideoStarted,
    VideoEnded,
    VideoFailed,

    /// <summary>The player earned the reward of a rewarded video.</summary>
    Rewarded,
    Clicked,
    Closed,
    AgainStarted,
    AgainEnded,
    AgainFailed,
    AgainClicked,
    AgainRewarded,
}
