using ZanBricks.Engine.Core;
using ZanBricks.Platform.Http;
using ZanBricks.Platform.TapTap;
using ZanBricks.Services.Network;
using ZanBricks.Shell.Panels;

namespace ZanBricks.Services.TapTap;

/// <summary>
/// Sign-in with the store's account: resumes a stored login or asks the player, then starts the
/// play-time check for the account and the store's community. The account's union id is the
/// player's id for gift codes. The access token is never written to the log.
/// </summary>
public sealed class TapSDK : Singleton<TapSDK>
{
    public const string RetryText = "\n\n登录失败,\n请先登录TapTap\n\n";

    public string clientId = "";
    public string clientToken = "";
    public string serverUrl = "";
    public TapFcm? tapFcm;

    /// <summary>Union id of the signed-in account; empty until a login succeeds.</summary>
    public string characterId = "";

    /// <summary>The sign-in dialog; the game's own is made under the interface root when none is set.</summary>
    public ITapSignInDialog? signInDialog;

    public TapLogin? login;
    public TapCommunity community = new();
    public TapFloatingEntry floatingEntry = new();

    /// <summary>The start sequence; returns before the login has finished.</summary>
    public void InitTap()
    {
        Log.Info("Init Tap --------------1");
        InitSDK();
        var fcm = PlayTime();
        fcm.GameObject.SetActive(true);
        fcm.InitFCM(clientId, true);
        StartTask(CheckLogin);
        Log.Info("Init Tap --------------2");
    }

    public void InitId()
    {
        var settings = NetworkServices.Instance.settings.tapTap;
        clientId = settings.clientId;
        clientToken = settings.clientToken;
        serverUrl = settings.serverUrl;
    }

    public void InitSDK()
    {
        InitId();
        signInDialog ??= TapSignInLook.Build(UIManager.Instance.rootCanvas ?? GameObject);
        login ??= new TapLogin(new TapAccountFile(Runtime.DataFolder), signInDialog);
        login.Init(clientId);
    }

    /// <summary>Resumes the stored login, or asks for a new one when there is none.</summary>
    public async Task CheckLogin(CancellationToken cancel)
    {
        var token = login is null ? null : await login.GetCurrentAccessTokenAsync();
        TapProfile? profile = null;
        if (token is not null)
        {
            Log.Info("已登录");
            profile = await Profile();
        }

        if (profile is null)
        {
            Log.Info("当前未登录");
            await Login(cancel);
            return;
        }

        SignedIn(profile);
    }

    /// <summary>Interactive login. A cancel offers the retry box, as often as the player cancels.</summary>
    public async Task Login(CancellationToken cancel)
    {
        if (login is null)
        {
            return;
        }

        try
        {
            await login.LoginAsync(cancel);
            Log.Info("TapTap 登录成功");
            if (!login.LastSaveSucceeded)
            {
                Log.Error("the signed-in account could not be kept; the next start asks again");
            }

            var profile = await login.FetchProfileAsync();
            LogProfile(profile);
            SignedIn(profile);
        }
        catch (TapException e)
        {
            Log.Info($"encounter exception:{e.Code} message:{e.Message}");
            if (e.Code == TapException.LoginCancelled)
            {
                Log.Info("登录取消");
                UIManager.Instance.ShowOneBtnBox(RetryText, "确定", () => StartTask(Login));
            }
        }
    }

    public void InitConnect()
    {
        community.Init(clientId);
        floatingEntry.Init(clientId, clientToken, mainlandChina: true);
    }

    public void SetEntryVisable(bool visible) => floatingEntry.SetVisible(visible);

    public void Logout()
    {
        try
        {
            login?.Logout();
            tapFcm?.Exit();
        }
        catch (TapException e)
        {
            Log.Info("TapLogout error：" + e.Message);
        }
    }

    public void GouHuoTest() => StartTask(async _ =>
    {
        try
        {
            var qualified = login is not null && await login.QueryClosedTestAsync();
            Log.Info(qualified ? "该玩家具备篝火测试资格" : "该玩家不具备篝火测试资格");
        }
        catch (TapException e)
        {
            Log.Info("篝火测试 error：" + e.Message);
        }
    });

    protected override void Awake() => Instance = this;

    private TapFcm PlayTime()
    {
        if (tapFcm is null)
        {
            var holder = new GameObject("TapFcm", GameObject);
            holder.SetActive(false);
            tapFcm = holder.AddComponent<TapFcm>();
        }

        return tapFcm;
    }

    private async Task<TapProfile?> Profile()
    {
        try
        {
            var profile = await login!.FetchProfileAsync();
            LogProfile(profile);
            return profile;
        }
        catch (TapException)
        {
            return null;
        }
    }

    private void LogProfile(TapProfile profile) => Log.Info("TapTap 登录成功 profile: " + JsonReply.Write(profile));

    private void SignedIn(TapProfile profile)
    {
        characterId = profile.unionid;
        tapFcm?.CallFcm(profile.unionid, true);
        InitConnect();
    }
}
