using ZanBricks.Engine.Core;
using ZanBricks.Shell.Panels;

namespace ZanBricks.Services.Hykb;

/// <summary>
/// The HYKB store's side of the game: the HYKB user id (nothing sets it on the desktop, so gift codes
/// fall back to the device's identifier) and the exit entry of the store's play-time rules.
/// </summary>
public sealed class HykbSDK : Singleton<HykbSDK>
{
    public const string ExitText = "\n\n防沉迷认证失败\n无法进入游戏\n\n";

    public string kbUserId = "";

    public void InitSDK() => Log.Info("INIT FCM SDK-------------------");

    /// <summary>Refuses the player: a one-button box whose button quits. For the store's native rules.</summary>
    public void DoExitGame()
    {
        Log.Info("do exit game");
        UIManager.Instance.ShowOneBtnBox(ExitText, "确定", ExitGame);
    }

    public void ExitGame()
    {
        Log.Info("do exit game do application quit ----------");
        Runtime.Quit();
    }

    protected override void Awake() => Instance = this;
}
