using ZanBricks.Engine.Core;
using ZanBricks.Platform.Adverts;

namespace ZanBricks.Tests.Platform.Adverts;

/// <summary>
/// The house network alone on a headless game, with a view and a source that only record, and every
/// notification of both formats written down in order as "kind placement [code]".
/// </summary>
internal sealed class NetworkGame : IDisposable
{
    public const string Placement = "reward-1";

    public NetworkGame(HouseNetworkMode mode = HouseNetworkMode.Normal, double loadSeconds = 1.5, double countdownSeconds = 5)
    {
        Game = new TestGame(new TestGameOptions { MakeCurrent = true });
        Network = new GameObject("Network").AddComponent<HouseAdNetwork>();
        Network.settings = new HouseNetworkSettings { mode = mode, loadSeconds = loadSeconds, countdownSeconds = countdownSeconds };
        Network.view = View;
        Network.source = View;
        Network.RewardedVideo.Raised += e => Heard.Add(Describe(e));
        Network.Interstitial.Raised += e => Heard.Add("inter " + Describe(e));
        Game.Host.RunFrames(1);
    }

    public TestGame Game { get; }

    public HouseAdNetwork Network { get; }

    public RecordingView View { get; } = new();

    public List<string> Heard { get; } = [];

    /// <summary>Runs <paramref name="seconds"/> of game time in quarter-second frames.</summary>
    public void Run(double seconds) => Game.Host.RunFor(seconds);

    public void Dispose() => Game.Dispose();

    private static string Describe(AdEvent e) => e.Error is null ? $"{e.Kind} {e.PlacementId}" : $"{e.Kind} {e.PlacementId} {e.Error.Code}";
}
