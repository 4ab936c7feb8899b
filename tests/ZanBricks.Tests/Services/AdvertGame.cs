using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI;
using ZanBricks.Platform.Adverts;
using ZanBricks.Scenes;
using ZanBricks.Screens;
using ZanBricks.Services;
using ZanBricks.Services.Adverts;
using ZanBricks.Shell;
using ZanBricks.Shell.Panels;

namespace ZanBricks.Tests.Services;

/// <summary>
/// The shell and the build's service objects on a headless game, started: the advert facade, its
/// adapters, the house network and its overlay. Letters are held by a stand-in that keeps them until
/// the test takes or closes them. Pointer clicks go through the real interface.
/// </summary>
internal sealed class AdvertGame : IDisposable
{
    private const string SceneName = "Adverts";

    public AdvertGame(BuildSettings? settings = null, SystemLanguage language = SystemLanguage.English)
    {
        Game = new TestGame(new TestGameOptions { MakeCurrent = true });
        HeldLetters? letters = null;
        SDKManagerV2? facade = null;

        // Built as a scene is, so that every object is there before the first of them wakes.
        Game.Runtime.Scenes.RegisterScene(SceneName, _ =>
        {
            ShellScene.Build(new GameLaunch { DeviceLanguage = language });
            letters = new GameObject("Letters").AddComponent<HeldLetters>();
            facade = ServiceObjects.Build(settings ?? BuildSettings.Desktop);
        });
        Game.Runtime.Scenes.LoadScene(SceneName);
        Letters = letters!;
        Facade = facade!;
        ZanUIManager.Instance = Letters;

        // What the bootstrap does at start on a machine with a network.
        Facade.InitSdk();
        Game.Host.RunFrames(2);
    }

    public TestGame Game { get; }

    public SDKManagerV2 Facade { get; }

    public HeldLetters Letters { get; }

    public HouseAdNetwork Network => Game.Runtime.FindObjectOfType<HouseAdNetwork>()!;

    public HouseAdvertOverlay Overlay => Game.Runtime.FindObjectOfType<HouseAdvertOverlay>()!;

    /// <summary>How often the callbacks of the requests made through <see cref="Request"/> ran.</summary>
    public int Paid { get; private set; }

    /// <summary>Asks the facade for a rewarded video, and says after a frame what came: "letter", "advert" or "none".</summary>
    public string Request(bool notUseThanks = false)
    {
        var letters = Letters.Held.Count;
        Facade.ShowRewardVideo(() => Paid++, notUseThanks);
        Game.Host.RunFrames(1);
        return Letters.Held.Count > letters ? "letter" : Overlay.IsShowing ? "advert" : "none";
    }

    /// <summary>Pre-loads and waits (on game time) until the rewarded placement is ready.</summary>
    public void Preload()
    {
        Facade.LoadRewardVideo();
        Assert.True(Game.Host.RunUntil(() => Facade.topOnSDK!.rewardVideo!.IsReady(), 30), "no advert became ready");
    }

    /// <summary>Waits for the countdown's end, then closes the advert with its close control.</summary>
    public void WatchToTheEnd()
    {
        Assert.True(Game.Host.RunUntil(() => Overlay.Showing is { RewardEarned: true }, 60), "the countdown did not end");
        Click(Overlay.closeButton);
    }

    /// <summary>Presses and releases the pointer over <paramref name="button"/>, a frame each.</summary>
    public void Click(Button? button)
    {
        Assert.NotNull(button);
        Assert.True(button.GameObject.ActiveInHierarchy, button.GameObject.Name + " is not shown");
        Game.Input.PressPointer(button.GameObject.GetComponent<RectTransform>()!.ScreenRect.Center);
        Game.Host.RunFrames(1);
        Game.Input.ReleasePointer();
        Game.Host.RunFrames(2);
    }

    public List<string> VisibleTips() =>
        [.. Game.Runtime.FindObjectsOfType<MessageTipUI>().Where(t => t.IsShow()).Select(t => t.content!.Content)];

    public void Dispose() => Game.Dispose();
}
