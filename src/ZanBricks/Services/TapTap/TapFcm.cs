using ZanBricks.Engine.Core;
using ZanBricks.Platform.TapTap;
using ZanBricks.Services.Hykb;
using ZanBricks.Services.Network;
using ZanBricks.Services.VornToast;
using ZanBricks.Shell;
using ZanBricks.Shell.Panels;

namespace ZanBricks.Services.TapTap;

/// <summary>
/// The rules on minors' play time: starts the store's check for the player and acts on its answer —
/// lets the player in, restarts under a fresh identifier after a switch of account, or refuses with
/// a box that quits. Its object stays inactive until the store's services start.
/// </summary>
public sealed class TapFcm : Component
{
    public string clientId = "";
    public bool tapLogin;
    public bool tapUser;
    public string uId = "";

    public TapPlayTime? playTime;

    public void InitFCM(string cId, bool tap)
    {
        Log.Info($"cid: {cId}  使用Tap快速认证:{tap}");
        clientId = cId;
        tapLogin = tap;
        playTime ??= new TapPlayTime(NetworkServices.Instance.settings.tapTap.playTimeResultCodes);
        playTime.Init(new TapPlayTimeOptions(clientId, showSwitchAccount: true, useTapLogin: tapLogin), OnResult);
    }

    public void CallFcm(string uid, bool tUser)
    {
        uId = uid;
        tapUser = tUser;
        Log.Info("call fcm : " + uid);
        playTime?.Startup(uid, tUser);
    }

    public void Exit() => playTime?.Exit();

    /// <summary>The refusal box; its button ends play-time tracking and quits.</summary>
    public void DoExitGame(string tip)
    {
        UIManager.Instance.ShowOneBtnBox(HykbSDK.ExitText + tip, "确定", () =>
        {
            Exit();
            Runtime.Quit();
        });
    }

    private void OnResult(int code, string message)
    {
        // The answer may come after the object went away with its scene.
        if (IsDestroyed)
        {
            return;
        }

        Log.Info("code : " + code);
        Log.Info("errorMsg : " + message);
        switch (code)
        {
            case TapPlayTime.MayPlay:
                playTime?.EnterGame();
                Toast.ShowToast("已实名，可进入游戏", false);
                break;
            case TapPlayTime.LoggedOut:
                DoExitGame("退出账号");
                break;
            case TapPlayTime.SwitchAccount:
                var main = Main.Instance;
                main.ResetUtid();
                uId = main.utid;
                CallFcm(main.utid, tapUser);
                break;
            case TapPlayTime.MinorRefused:
                DoExitGame("未成年玩家当前无法进行游戏");
                break;
            case TapPlayTime.IdentificationClosed:
                DoExitGame("实名过程中点击了关闭实名窗");
                break;
            default:
                // 1095 is the service's own notice; it and unknown codes change nothing.
                break;
        }
    }
}
