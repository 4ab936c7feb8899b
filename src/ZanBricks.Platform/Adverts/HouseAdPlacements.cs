namespace ZanBricks.Platform.Adverts;

/// <summary>
/// The placements of one format (rewarded videos or interstitials) on the house network: load,
/// ask whether an advert is ready, show. Their notifications come through <see cref="Raised"/>,
/// always from the network's own update on the game's thread, never inside the call that caused them.
/// </summary>
public sealed class HouseAdPlacements
{
    public const string NoAdvertCode = "no_advert";
    public const string LoadFailedCode = "load_failed";
    public const string ShowFailedCode = "show_failed";
    public const string BusyCode = "busy";

    private readonly HouseAdNetwork network;
    private readonly Dictionary<string, PlacementState> states = new(StringComparer.Ordinal);

    // Reused by Advance, which runs every frame.
    private readonly List<string> finished = [];
    private int loading;

    internal HouseAdPlacements(HouseAdNetwork network, AdFormat format)
    {
        this.network = network;
        Format = format;
    }

    public AdFormat Format { get; }

    /// <summary>Every notification of every placement of this format.</summary>
    public event Action<AdEvent>? Raised;

    /// <summary>
    /// Starts loading an advert for <paramref name="placementId"/>. A load already under way goes on,
    /// and an advert already ready stays; neither starts anew. The extras are accepted and unused.
    /// </summary>
    public void Load(string placementId, IReadOnlyDictionary<string, string> extras)
    {
        ArgumentNullException.ThrowIfNull(extras);
        var state = states.GetValueOrDefault(placementId);
        if (state.Loading || state.Ready)
        {
            return;
        }

        states[placementId] = state with { Loading = true, LoadEndsAt = network.Now + network.settings.loadSeconds };
        loading++;
        Raise(AdEventKind.SourceAttempt, placementId);
        Raise(AdEventKind.BiddingAttempt, placementId);
    }

    public bool IsReady(string placementId) => states.GetValueOrDefault(placementId).Ready;

    /// <summary>
    /// Shows the ready advert of <paramref name="placementId"/>, which is then used up. Without one, with
    /// another advert on screen, or when the network is set to fail shows, a failure is reported instead.
    /// </summary>
    public void Show(string placementId, string scenarioId)
    {
        var failed = Format == AdFormat.RewardedVideo ? AdEventKind.VideoFailed : AdEventKind.ShowFailed;
        if (network.Showing is not null)
        {
            Raise(failed, placementId, new AdError(BusyCode, "another advert is on screen"), scenarioId);
            return;
        }

        if (!IsReady(placementId))
        {
            Raise(failed, placementId, new AdError(NoAdvertCode, "no advert is ready for this placement"), scenarioId);
            return;
        }

        states[placementId] = default;
        if (network.settings.mode == HouseNetworkMode.ShowFails)
        {
            Raise(failed, placementId, new AdError(ShowFailedCode, "the advert could not be played"), scenarioId);
            return;
        }

        network.Open(this, placementId, scenarioId);
    }

    /// <summary>Ends the loads whose time has come, as the network's mode says.</summary>
    internal void Advance(double now)
    {
        if (loading == 0 || network.settings.mode == HouseNetworkMode.NeverReady)
        {
            return;
        }

        // The placements whose load ends now, gathered first: finishing one changes the states.
        finished.Clear();
        foreach (var (placementId, state) in states)
        {
            if (state.Loading && now >= state.LoadEndsAt)
            {
                finished.Add(placementId);
            }
        }

        foreach (var placementId in finished)
        {
            loading--;
            if (network.settings.mode == HouseNetworkMode.LoadFails)
            {
                states[placementId] = default;
                var error = new AdError(LoadFailedCode, "no advert could be had for this placement");
                Raise(AdEventKind.BiddingFailed, placementId, error);
                Raise(AdEventKind.SourceLoadFailed, placementId, error);
                Raise(AdEventKind.LoadFailed, placementId, error);
                continue;
            }

            states[placementId] = new PlacementState { Ready = true };
            Raise(AdEventKind.BiddingFilled, placementId);
            Raise(AdEventKind.SourceFilled, placementId);
            Raise(AdEventKind.Loaded, placementId);
        }
    }

    internal void Raise(AdEventKind kind, string placementId, AdError? error = null, string scenarioId = "", string advertised = "") =>
        Raise(new AdEvent(kind, placementId, network.Info(placementId, scenarioId, advertised), error));

    internal void Raise(AdEvent notification) => network.Queue(() => Raised?.Invoke(notification));
}
