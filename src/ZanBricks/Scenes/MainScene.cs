using ZanBricks.Engine.Core;
using ZanBricks.Engine.Scenes;
using ZanBricks.Shell;
using ZanBricks.Shell.Sound;

namespace ZanBricks.Scenes;

/// <summary>Builds the main scene: what exists when the game starts, and how it is laid out.</summary>
public static class MainScene
{
    public static void Build(Scene scene, GameLaunch launch)
    {
        var screen = scene.Runtime.ScreenSize;

        // Awake waits until the scene is built, so the device language is in place when it chooses.
        new GameObject("Localization").AddComponent<Localization>().deviceLanguage = launch.DeviceLanguage;

        var field = new GameObject("Field").AddComponent<FieldBackdrop>();
        field.FieldRect = FieldBackdrop.DefaultField(screen.X, screen.Y);

        new GameObject("SoundManager").AddComponent<SoundManager>();
        ShellPanels.Build();

        PlayfieldScene.Build(scene);
        new GameObject("LaunchRecord").AddComponent<LaunchRecord>();

        if (launch.Capture is not null)
        {
            var shots = new GameObject("ScreenShot").AddComponent<ScreenShot>();
            shots.Capture = launch.Capture;
            shots.prefix = "ZanBricks_";
        }
    }
}
