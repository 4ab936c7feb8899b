using ZanBricks.Engine.Core;
using ZanBricks.Engine.Scenes;
using ZanBricks.Shell;

namespace ZanBricks.Scenes;

/// <summary>Builds the main scene: what exists when the game starts, and how it is laid out.</summary>
public static class MainScene
{
    public static void Build(Scene scene, GameLaunch launch)
    {
        var screen = scene.Runtime.ScreenSize;
        ShellScene.Build(launch);

        var field = new GameObject("Field").AddComponent<FieldBackdrop>();
        field.FieldRect = FieldBackdrop.DefaultField(screen.X, screen.Y);

        PlayfieldScene.Build(scene);
        new GameObject("LaunchRecord").AddComponent<LaunchRecord>();
    }
}
