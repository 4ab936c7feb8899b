using ZanBricks.Engine.Core;
using ZanBricks.Engine.Scenes;
using ZanBricks.Platform.Android;
using ZanBricks.Screens;
using ZanBricks.Screens.Settings;
using ZanBricks.Services.Dialogs;
using ZanBricks.Services.VornToast;
using ZanBricks.Services.Wrappers;
using ZanBricks.Shell;

namespace ZanBricks.Scenes;

/// <summary>
/// The main scene's link to the platform: the bootstrap with what the host knows (channel, network,
/// browser), the service wrappers, the studio's dialogs and the settings panel.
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

        // Later canvases draw over earlier ones: the consent over the carousel over the settings.
        var settings = SettingPanelLook.Build();
        settings.adsPanel = DialogsLook.BuildCarousel();
        ZanUIManager.Instance.setPanel = settings;
        var privacy = DialogsLook.BuildPrivacy();
        if (launch.AskPrivacyConsent)
        {
            new GameObject("PrivacyConsent").AddComponent<PrivacyConsent>().privacyUI = privacy;
        }
    }

    private static string SharedNotice() =>
        Localization.Instance.IsChinese() ? "已复制到剪贴板，粘贴给好友即可分享" : "Copied to the clipboard: paste it to share";
}
