namespace ZanBricks.Platform.Adverts;

/// <summary>
/// The advert on screen. A rewarded one counts down on game time and pays at zero; it can be closed at
/// any moment, and closed before zero it pays nothing. An interstitial has no countdown.
/// </summary>
public sealed class HouseAdvertShowing
{
    private readonly HouseAdNetwork network;

    internal HouseAdvertShowing(HouseAdNetwork network, HouseAdPlacements placements, HouseAdvert advert, AdCallbackInfo info, double countdownSeconds, double startedAt)
    {
        this.network = network;
        Placements = placements;
        Format = placements.Format;
        Advert = advert;
        Info = info;
        CountdownSeconds = Format == AdFormat.RewardedVideo ? countdownSeconds : 0;
        StartedAt = startedAt;
        SecondsLeft = (int)Math.Ceiling(CountdownSeconds);
    }

    public AdFormat Format { get; }

    internal HouseAdPlacements Placements { get; }

    public HouseAdvert Advert { get; }

    public AdCallbackInfo Info { get; }

    /// <summary>The whole countdown, in game seconds; 0 for an interstitial.</summary>
    public double CountdownSeconds { get; }

    internal double StartedAt { get; }

    /// <summary>Whole seconds until the reward, rounded up; 0 once it is earned.</summary>
    public int SecondsLeft { get; internal set; }

    /// <summary>How much of the countdown has run, from 0 to 1.</summary>
    public float Progress { get; internal set; }

    public bool RewardEarned { get; internal set; }

    public bool IsOpen { get; internal set; } = true;

    /// <summary>The player closes the advert; before the reward is earned that is a skip and pays nothing.</summary>
    public void Close() => network.CloseShowing(this);

    /// <summary>The player taps the advertised game.</summary>
    public void Click() => network.ClickShowing(this);
}
