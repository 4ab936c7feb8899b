using ZanBricks.Engine.Core;
using ZanBricks.Shell;

namespace ZanBricks.Scenes;

/// <summary>Entry point of the game for a host: registers the scenes and loads the first one.</summary>
public static class ZanBricksGame
{
    public const string MainSceneName = "Main";

    /// <summary>Starts the game on <paramref name="runtime"/>.</summary>
    public static void Start(GameRuntime runtime, GameLaunch launch)
    {
        runtime.ClearColor = Palette.Background;

        // An idle game needs no more, and every frame drawn costs the player's battery.
        runtime.TargetFrameRate = 30;
        runtime.Scenes.RegisterScene(LaunchScene.Name, scene => LaunchScene.Build(scene, launch));
        runtime.Scenes.RegisterScene(MainSceneName, scene => MainScene.Build(scene, launch));
        runtime.Scenes.RegisterScene(ShowcaseScene.Name, scene => ShowcaseScene.Build(scene, launch));
        runtime.Scenes.RegisterScene(EditorScene.Name, scene => EditorScene.Build(scene, launch));
        runtime.Scenes.LoadScene(launch.Editor ? EditorScene.Name : launch.Showcase ? ShowcaseScene.Name : launch.SkipSplash ? MainSceneName : LaunchScene.Name);
    }
}
