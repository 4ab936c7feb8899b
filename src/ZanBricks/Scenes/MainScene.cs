using ZanBricks.Engine.Core;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.Scenes;
using ZanBricks.Shell;

namespace ZanBricks.Scenes;

/// <summary>Builds the main scene: what exists when the game starts, and how it is laid out.</summary>
public static class MainScene
{
    public static void Build(Scene scene, IScreenCapture? capture)
    {
        var screen = scene.Runtime.ScreenSize;

        var field = new GameObject("Field").AddComponent<FieldBackdrop>();
        field.FieldRect = FieldBackdrop.DefaultField(screen.X, screen.Y);

        new GameObject("LaunchRecord").AddComponent<LaunchRecord>();

        if (capture is not null)
        {
            var shots = new GameObject("ScreenShot").AddComponent<ScreenShot>();
            shots.Capture = capture;
            shots.prefix = "ZanBricks_";
        }
    }
}
