using ZanBricks.Engine.Storage;
using ZanBricks.Scenes;
using ZanBricks.Screens;
using ZanBricks.Screens.Settings;
using ZanBricks.Services;

namespace ZanBricks.Tests.Screens.Settings;

/// <summary>The main scene with the settings panel open and the advert facade stood in.</summary>
internal sealed class SettingsGame : IDisposable
{
    public SettingsGame(GameLaunch? launch = null, IKeyValueStore? prefs = null)
    {
        Game = new BootstrapGame(launch, prefs);
        Adverts = Game.Game.Create("StandInAdverts").AddComponent<StandInAdverts>();
        SDKManagerV2.Instance = Adverts;
        Panel.Show();
        Game.Host.RunFrames(1);
    }

    public BootstrapGame Game { get; }

    public StandInAdverts Adverts { get; }

    public ZanSettingPanel Panel => ZanUIManager.Instance.setPanel!;

    public void Dispose() => Game.Dispose();
}
