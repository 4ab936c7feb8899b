using ZanBricks.Engine.Scenes;
using ZanBricks.Services.Hykb;
using ZanBricks.Services.Network;

namespace ZanBricks.Scenes;

/// <summary>The scene the game opens on: the studio's splash while the main scene loads behind it.</summary>
public static class LaunchScene
{
    public const string Name = "Launch";

    public static void Build(Scene scene, GameLaunch launch)
    {
        NetworkServices.Install(scene.Runtime, launch.BuildSettings.network);
        var manager = LaunchLook.Build(ZanBricksGame.MainSceneName, launch.SharedStorageRoot);
        manager.isDebug = launch.BuildSettings.main.isDebug;
    }
}
