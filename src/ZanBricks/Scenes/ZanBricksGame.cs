using ZanBricks.Engine.Core;
using ZanBricks.Engine.Drawing;

namespace ZanBricks.Scenes;

/// <summary>Entry point of the game for a host: registers the scenes and loads the first one.</summary>
public static class ZanBricksGame
{
    public const string MainSceneName = "Main";

    /// <summary>Starts the game on <paramref name="runtime"/>; <paramref name="capture"/> serves the screenshot key.</summary>
    public static void Start(GameRuntime runtime, IScreenCapture? capture = null)
    {
        runtime.ClearColor = GameColors.Background;
        runtime.Scenes.RegisterScene(MainSceneName, scene => MainScene.Build(scene, capture));
        runtime.Scenes.LoadScene(MainSceneName);
    }
}
