using ZanBricks.Platform.TapTap;
using ZanBricks.Services.Network;
using ZanBricks.Services.TapTap;
using ZanBricks.Shell.Panels;

namespace ZanBricks.Tests.Services.TapTap;

/// <summary>The store's sign-in and play-time flow on a <see cref="ServiceGame"/>, answered by the play-time codes given.</summary>
internal sealed class TapTapFixture : IDisposable
{
    public TapTapFixture(params int[] playTimeCodes)
    {
        Game = new ServiceGame(new NetworkSettings { tapTap = new TapTapSettings { clientId = "client-7", playTimeResultCodes = playTimeCodes } });
        AccountFile = new TapAccountFile(Game.Runtime.DataFolder);
    }

    public ServiceGame Game { get; }

    public TapAccountFile AccountFile { get; }

    public TapSDK Sdk => TapSDK.Instance;

    public TapSignInDialog Dialog => (TapSignInDialog)Sdk.signInDialog!;

    public MessageBoxUI Box => Game.UI.messageBoxUI!;

    public void Start()
    {
        Sdk.InitTap();
        Settle();
    }

    /// <summary>Runs frames until no step of the flow waits any more (each step of the store's client takes a frame).</summary>
    public void Settle()
    {
        Game.Host.RunFrames(1);
        for (var frame = 0; Game.Runtime.PendingTaskSteps > 0; frame++)
        {
            Assert.True(frame < 100, "the sign-in flow does not settle");
            Game.Host.RunFrames(1);
        }
    }

    public void Dispose() => Game.Dispose();
}
