using ZanBricks.Engine.Core;
using ZanBricks.Engine.Scenes;
using ZanBricks.Platform.Android;
using ZanBricks.Services.VornToast;
using ZanBricks.Services.Wrappers;
using ZanBricks.Shell;

namespace ZanBricks.Scenes;

/// <summary>
/// The main scene's link to the platform: the bootstrap with what the host knows (channel, network,
/// browser), and the service wrappers.
/// </summary>
public static class BootstrapScene
{
    public static void Build(Scene scene, GameLaunch launch)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(launch);
        var main = Main.Instance;
        main.urlOpener = launch.UrlOpener;
        main.network = launch.Network;
        main.androidApp = new DesktopAndroidApp(launch.Channel, scene.Runtime.Input, launch.UrlOpener, main.publisherLinks.HykbGamePage, _ => Toast.ShowToast(SharedNotice(), false));

        new GameObject("UmengSDK").AddComponent<UmengSDK>();
        new GameObject("GdtSDK").AddComponent<GdtSDK>();
    }

    private static string SharedNotice() =>
        Localization.Instance.IsChinese() ? "已复制到剪贴板，粘贴给好友即可分享" : "Copied to the clipboard: paste it to share";
}
