/*
 * Assembles the main scene in one pass: shell objects and network services, then Main with its
 * build facts, the service objects, the two bars, the playfield and the bootstrap objects. Parts
 * are joined by plain field assignments straight after each component is added. The game report
 * and the automatic player come last, and only when the launch carries what they need.
 */
using ZanBricks.Autoplay;
using ZanBricks.Diagnostics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Scenes;
using ZanBricks.Screens.MainPanel;
using ZanBricks.Services;
using ZanBricks.Services.Adverts;
using ZanBricks.Services.Network;
using ZanBricks.Shell;

namespace ZanBricks.Scenes;

/// <summary>Builds the main scene: what exists when the game starts, and how it is laid out.</summary>
public static class MainScene
{
    public static void Build(Scene scene, GameLaunch launch)
    {
        ShellScene.Build(launch);
        NetworkServices.Install(scene.Runtime, launch.BuildSettings.network);
        var main = new GameObject("Main").AddComponent<Main>();
        var facts = launch.BuildSettings.main;
        main.isDebug = facts.isDebug;
        main.identifier = facts.identifier;
        main.curVersion = facts.curVersion;
        main.ApplyCatalogueSettings(facts.gameType, facts.adGameList);
        // Kept in a local because the automatic player at the end may need the advert view inside
        // it.
        var adverts = ServiceObjects.Build(launch.BuildSettings);

        new GameObject("TopBar").AddComponent<TopBar>();
        new GameObject("BottomBar").AddComponent<BottomBar>();

        PlayfieldScene.Build(scene);
        BootstrapScene.Build(scene, launch);
        new GameObject("LaunchRecord").AddComponent<LaunchRecord>();
        if (launch.ReportFile is not null)
        {
            var report = new GameObject("GameReport").AddComponent<GameReport>();
            report.file = launch.ReportFile;
            report.meter = launch.Meter;
        }

        if (launch.Autoplay is not null)
        {
            var player = new GameObject("AutoPlayer").AddComponent<AutoPlayer>();
            player.input = launch.Autoplay;
            player.report = launch.AutoplayReport;
            // A null at any step, or a view of another type, fails the pattern, and the player is
            // then left without an advert view.
            if (adverts.topOnSDK?.network?.view is HouseAdvertOverlay overlay)
            {
                player.adverts = new OverlayAdvertView(overlay);
            }
        }
    }
}
