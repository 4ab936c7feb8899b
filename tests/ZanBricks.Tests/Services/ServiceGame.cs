using ZanBricks.Engine.Core;
using ZanBricks.Engine.Hosting;
using ZanBricks.Engine.UI;
using ZanBricks.Platform.Network;
using ZanBricks.Services.Network;
using ZanBricks.Shell;
using ZanBricks.Shell.Panels;

namespace ZanBricks.Tests.Services;

/// <summary>
/// A headless game with what the web services stand on: the languages, the shared pop-ups, the
/// bootstrap's facts and the network services with the test's settings. It drives a request frame by
/// frame, waiting between frames for the reply to come back rather than spinning.
/// </summary>
internal sealed class ServiceGame : IDisposable
{
    /// <summary>A generous guard on a wait for a reply from the test's own server; a wait that reaches it fails.</summary>
    public static readonly TimeSpan Guard = TimeSpan.FromSeconds(30);

    public ServiceGame(NetworkSettings? settings = null, SystemLanguage language = SystemLanguage.Chinese, EChannelType channel = EChannelType.None, Action<ServiceGame>? build = null, Func<TestGameOptions, TestGameOptions>? options = null)
    {
        var defaults = new TestGameOptions { FrameDelta = HeadlessHost.DefaultFrameDelta, TempDataFolder = true, MakeCurrent = true };
        Game = new TestGame(options?.Invoke(defaults) ?? defaults);
        Game.Prefs.SetString("userTimeId", DeviceId);
        Runtime.Scenes.LoadScene("Services", _ =>
        {
            new GameObject("Localization").AddComponent<Localization>().deviceLanguage = language;
            UI = ShellPanelsLook.Build();
            NetworkServices.Install(Runtime, settings ?? new NetworkSettings());
            Main = new GameObject("Main").AddComponent<Main>();
            Main.channelType = channel;
            Main.network = FixedNetworkStatus.Connected;
            build?.Invoke(this);
        });
        Host.RunFrames(1);
    }

    public const string DeviceId = "1772352000000123";

    public TestGame Game { get; }

    public GameRuntime Runtime => Game.Runtime;

    public HeadlessHost Host => Game.Host;

    public UIManager UI { get; private set; } = null!;

    public Main Main { get; private set; } = null!;

    /// <summary>Settings whose every host is <paramref name="address"/>, with a short time-out for the tests that wait for one.</summary>
    public static NetworkSettings At(string address, double timeoutSeconds = 15) => new()
    {
        httpTimeoutSeconds = timeoutSeconds,
        giftCode = new GiftCodeSettings { host = address, nonceStr = "ab3De" },
        hykb = new HykbSettings { activityKeyHost = address, checkUpdateHost = address },
        tapTap = new TapTapSettings { clientId = "client-7" },
    };

    /// <summary>
    /// Runs frames until <paramref name="done"/> holds. Between frames with nothing to do it waits for
    /// the game's own signal — a step of its async code coming back — and fails when none comes.
    /// </summary>
    public void StepUntil(Func<bool> done, string what)
    {
        for (var frame = 0; frame < 10_000; frame++)
        {
            Host.RunFrames(1);
            if (done())
            {
                return;
            }

            if (Runtime.PendingTaskSteps == 0)
            {
                Assert.True(Runtime.WaitForTaskStep(Guard), "nothing came back while waiting for " + what);
            }
        }

        Assert.Fail("too many frames waiting for " + what);
    }

    /// <summary>A press and release of the pointer in the middle of <paramref name="element"/> (a button, a field).</summary>
    public void Click(Component? element)
    {
        Assert.NotNull(element);
        Assert.True(element.GameObject.ActiveInHierarchy, element.GameObject.Name + " is not shown");
        Game.Input.PressPointer(element.GameObject.GetComponent<RectTransform>()!.ScreenRect.Center);
        Host.RunFrames(1);
        Game.Input.ReleasePointer();
        Host.RunFrames(1);
    }

    public List<string> VisibleTips() =>
        [.. Runtime.FindObjectsOfType<MessageTipUI>().Where(t => t.IsShow()).Select(t => t.content!.Content)];

    public List<string> Events => Game.Events;

    /// <summary>The error lines, less the one the bootstrap writes at every start.</summary>
    public List<string> Errors => [.. Game.Errors.Where(e => e != "[ERROR] main start")];

    public void Dispose() => Game.Dispose();
}
