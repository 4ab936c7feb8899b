using ZanBricks.Engine.Core;

namespace ZanBricks.Platform.Adverts;

/// <summary>
/// The desktop's advert network: it serves "house adverts" for the studio's own games. A load takes
/// <see cref="HouseNetworkSettings.loadSeconds"/> of game time; a shown advert covers the screen through
/// <see cref="view"/>, counts down, reports the reward at zero and waits for the player to close it.
/// Everything it reports — the start, the region, every placement event — is delivered from its own
/// update on the game's thread, a frame after the call that caused it, never inside that call.
/// It lives on a scene object that survives scene loads; the game sets its fields before it starts.
/// </summary>
public sealed class HouseAdNetwork : Component
{
    public const string NetworkName = "house";

    public HouseNetworkSettings settings = new();

    /// <summary>Which game each advert promotes; without one a show fails.</summary>
    public IHouseAdvertSource? source;

    /// <summary>What puts the advert on screen; without one a show fails.</summary>
    public IHouseAdvertView? view;

    private readonly List<Action> queued = [];
    private readonly List<Action> running = [];

    public HouseAdNetwork()
    {
        RewardedVideo = new HouseAdPlacements(this, AdFormat.RewardedVideo);
        Interstitial = new HouseAdPlacements(this, AdFormat.Interstitial);
    }

    public HouseAdPlacements RewardedVideo { get; }

    public HouseAdPlacements Interstitial { get; }

    /// <summary>The advert on screen, or null.</summary>
    public HouseAdvertShowing? Showing { get; private set; }

    public string? AppId { get; private set; }

    public string Channel { get; private set; } = "";

    public string SubChannel { get; private set; } = "";

    public IReadOnlyDictionary<string, string> CustomData { get; private set; } = new Dictionary<string, string>();

    public bool DebugLog { get; private set; }

    public IAdDownloadListener? DownloadListener { get; private set; }

    internal double Now => Clock.UnscaledTime;

    /// <summary>
    /// Starts the network. Without an application id and key it fails; the network still loads and
    /// shows, as a phone network does once it has its settings from an earlier start.
    /// </summary>
    public void Init(string appId, string appKey, IAdInitListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        AppId = appId;
        if (string.IsNullOrEmpty(appId) || string.IsNullOrEmpty(appKey))
        {
            Queue(() => listener.InitFailed("the application id and key are both needed"));
            return;
        }

        Queue(listener.InitSucceeded);
    }

    public void SetChannel(string channel) => Channel = channel;

    public void SetSubChannel(string subChannel) => SubChannel = subChannel;

    public void SetCustomData(IReadOnlyDictionary<string, string> data) => CustomData = new Dictionary<string, string>(data);

    /// <summary>Whether the network writes its own lines; the house network has none to write.</summary>
    public void SetLogDebug(bool on) => DebugLog = on;

    /// <summary>The house network keeps no personal data, so nobody was ever asked.</summary>
    public ConsentLevel GetConsentLevel() => ConsentLevel.Unknown;

    public bool IsEuTraffic() => false;

    /// <summary>Answers where the player is: for the house network, outside the European Union.</summary>
    public void RequestUserRegion(Action<UserRegion> answer) => Queue(() => answer(UserRegion.Elsewhere));

    /// <summary>There is nothing to consent to on the desktop; the request is noted in the log.</summary>
    public void ShowConsentDialog() => Log.Info("house adverts: no consent dialog, no personal data is used");

    public void SetDownloadListener(IAdDownloadListener listener) => DownloadListener = listener;

    protected override void Awake() => GameObject.DontDestroyOnLoad();

    protected override void Update()
    {
        RewardedVideo.Advance(Now);
        Interstitial.Advance(Now);
        CountDown();

        // What a notification queues in turn waits for the next frame.
        running.AddRange(queued);
        queued.Clear();
        foreach (var action in running)
        {
            action();
        }

        running.Clear();
    }

    internal void Queue(Action action) => queued.Add(action);

    internal AdCallbackInfo Info(string placementId, string scenarioId, string advertised) =>
        new(placementId, scenarioId, NetworkName, advertised);

    internal void Open(HouseAdPlacements placements, string placementId, string scenarioId)
    {
        if (source is null || view is null)
        {
            var kind = placements.Format == AdFormat.RewardedVideo ? AdEventKind.VideoFailed : AdEventKind.ShowFailed;
            placements.Raise(kind, placementId, new AdError(HouseAdPlacements.ShowFailedCode, "there is nothing to show adverts on"), scenarioId);
            return;
        }

        var advert = source.Next();
        var info = Info(placementId, scenarioId, advert.Name);
        Showing = new HouseAdvertShowing(this, placements, advert, info, settings.countdownSeconds, Now);
        view.Open(Showing);
        placements.Raise(new AdEvent(placements.Format == AdFormat.RewardedVideo ? AdEventKind.VideoStarted : AdEventKind.Shown, placementId, info));
    }

    internal void CloseShowing(HouseAdvertShowing showing)
    {
        if (showing != Showing)
        {
            return;
        }

        Showing = null;
        showing.IsOpen = false;
        view?.Shut();
        showing.Placements.Raise(new AdEvent(AdEventKind.Closed, showing.Info.PlacementId, showing.Info));
    }

    internal void ClickShowing(HouseAdvertShowing showing)
    {
        if (showing == Showing)
        {
            showing.Placements.Raise(new AdEvent(AdEventKind.Clicked, showing.Info.PlacementId, showing.Info));
        }
    }

    private void CountDown()
    {
        if (Showing is not { Format: AdFormat.RewardedVideo, RewardEarned: false } showing)
        {
            return;
        }

        var run = Now - showing.StartedAt;
        showing.Progress = showing.CountdownSeconds <= 0 ? 1f : (float)Math.Min(1, run / showing.CountdownSeconds);
        var left = (int)Math.Ceiling(Math.Max(0, showing.CountdownSeconds - run));
        if (left == showing.SecondsLeft && left > 0)
        {
            return;
        }

        showing.SecondsLeft = left;
        if (left == 0)
        {
            showing.RewardEarned = true;
            showing.Placements.Raise(new AdEvent(AdEventKind.VideoEnded, showing.Info.PlacementId, showing.Info));
            showing.Placements.Raise(new AdEvent(AdEventKind.Rewarded, showing.Info.PlacementId, showing.Info));
        }

        view?.Refresh(showing);
    }
}
