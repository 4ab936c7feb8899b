using ZanBricks.Engine.Core;
using ZanBricks.Shell;
using ZanBricks.Shell.Panels;
using ZanBricks.Shell.Sound;

namespace ZanBricks.Scenes;

/// <summary>What every scene of the game starts with: languages, sound, the shared pop-ups and the screenshot key.</summary>
public static class ShellScene
{
    public static void Build(GameLaunch launch)
    {
        // Awake waits until the scene is built, so the device language is in place when it chooses.
        new GameObject("Localization").AddComponent<Localization>().deviceLanguage = launch.DeviceLanguage;
        new GameObject("SoundManager").AddComponent<SoundManager>();
        ShellPanelsLook.Build();
        SaveBackupsLook.Build();

        if (launch.Capture is not null)
        {
            var shots = new GameObject("ScreenShot").AddComponent<ScreenShot>();
            shots.Capture = launch.Capture;
            shots.prefix = "ZanBricks_";
        }
    }
}
