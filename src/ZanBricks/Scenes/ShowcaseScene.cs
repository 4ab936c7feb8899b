using ZanBricks.Engine.Core;
using ZanBricks.Engine.Scenes;
using ZanBricks.Progress;
using ZanBricks.Screens.MainPanel;
using ZanBricks.Screens.Showcase;

namespace ZanBricks.Scenes;

/// <summary>
/// A screen of the interface toolkit on its own — a scroll list, a message box, fly tips and the
/// three languages — for judging how the interface looks and reads (<c>--showcase</c>).
/// </summary>
public static class ShowcaseScene
{
    public const string Name = "Showcase";

    public static void Build(Scene scene, GameLaunch launch)
    {
        ShellScene.Build(launch);
        new GameObject("TopBar").AddComponent<TopBar>();

        var tables = new DesignTables();
        tables.InitBaseData(scene.Runtime.Resources, scene.Runtime.Log);
        ShowcaseLook.Build(tables.ballDBList);
    }
}
