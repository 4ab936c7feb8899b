using System.Globalization;
using ZanBricks.Engine.Core;
using ZanBricks.Platform.Http;
using ZanBricks.Services.Hykb;
using ZanBricks.Services.Network;
using ZanBricks.Services.TapTap;
using ZanBricks.Shell;
using ZanBricks.Shell.Panels;

namespace ZanBricks.Services.GiftCode;

/// <summary>
/// Redeems a gift code at the publisher's service: signs the request, posts it while the loading
/// panel is up, and on an accepted code hands the reply to the caller's callback. A refusal shows
/// the service's own message; no reply at all shows a tip of ours. The panel is left to the caller.
/// </summary>
public sealed class GiftCodeManager : Singleton<GiftCodeManager>
{
    public const string SubmitPath = "/api/v1.0/cdk/game/submit-simple";

    public string giftUrl = "";
    public string nonceStr = "";
    public string clientId = "";
    public string giftCode = "";
    public string characterId = "";

    /// <summary>Whole seconds since 1970 (UTC) when the request was signed.</summary>
    public long timestamp;
    public string sign = "";
    public GiftCodeCallBack? giftCodeCallback;

    /// <summary>Copies the service's address, nonce and the client id from the build's settings.</summary>
    public void InitId()
    {
        var settings = NetworkServices.Instance.settings;
        giftUrl = settings.giftCode.host.TrimEnd('/') + SubmitPath;
        nonceStr = settings.giftCode.nonceStr;
        clientId = settings.tapTap.clientId;
    }

    /// <summary>Signs and sends <paramref name="code"/>; <paramref name="callBack"/> runs only if it is accepted.</summary>
    public void UseGiftCode(string code, GiftCodeCallBack? callBack)
    {
        giftCode = code;
        timestamp = Runtime.WallClock.GetUtcNow().ToUnixTimeSeconds();
        sign = CalculateSHA1(timestamp.ToString(CultureInfo.InvariantCulture) + nonceStr + clientId);

        // Kept before the request starts: an address refused at once answers before any await.
        giftCodeCallback = callBack;
        StartTask(Request);
    }

    /// <summary>SHA-1 of the UTF-8 bytes of <paramref name="input"/>, 40 lowercase hexadecimal digits.</summary>
    public static string CalculateSHA1(string input) => Digest.Sha1Hex(input);

    protected override void Awake()
    {
        Instance = this;
        InitId();
    }

    private async Task Request(CancellationToken cancel)
    {
        var ui = UIManager.Instance;
        ui.loadingPanel?.Show(GiftCodeTexts.Redeeming);
        InitId();
        characterId = ChooseCharacterId();

        var reply = await NetworkServices.Instance.Forms.PostFormAsync(giftUrl, Form(), cancel);
        ui.loadingPanel?.Hide();
        if (reply.StatusCode == 200)
        {
            Accepted(reply.Body);
        }
        else
        {
            Refused(reply);
        }

        Log.Info($"transport error: {Masked(reply.Error)} status: {reply.StatusCode} body: {Masked(reply.Body)}");
    }

    private List<KeyValuePair<string, string>> Form() =>
    [
        new("client_id", clientId),
        new("gift_code", giftCode),
        new("character_id", characterId),
        new("nonce_str", nonceStr),
        new("timestamp", timestamp.ToString(CultureInfo.InvariantCulture)),
        new("sign", sign),
    ];

    private string ChooseCharacterId()
    {
        var main = Main.Instance;
        string id;
        switch (main.channelType)
        {
            case EChannelType.TapTap:
                id = TapSDK.Instance.characterId;
                Log.Info("tap characterId" + id);
                break;
            case EChannelType.HYKB:
                id = HykbSDK.Instance.kbUserId;
                Log.Info("kb userId" + id);
                break;
            default:
                id = main.utid;
                Log.Info(" utid" + id);
                break;
        }

        return string.IsNullOrEmpty(id) ? main.utid : id;
    }

    private void Accepted(string body)
    {
        Log.Info("兑换成功：" + Masked(body));
        var data = JsonReply.Read<GCResponseData>(body);
        if (data is null)
        {
            Log.Error("the gift-code reply cannot be read");
            Tip(GiftCodeTexts.Unreadable);
            return;
        }

        Log.Info("兑换成功：" + data.content?.name + " 数量" + data.content?.number);
        data.content_obj ??= [];
        giftCodeCallback?.Invoke(data);
    }

    private void Refused(WebReply reply)
    {
        if (!reply.Arrived)
        {
            Log.Info("兑换失败： no reply (" + reply.Error + ")");
            Tip(GiftCodeTexts.NoReply);
            return;
        }

        Log.Info("兑换失败： " + Masked(reply.Body));
        var error = JsonReply.Read<GCErrorData>(reply.Body);
        Log.Info("errordData message : " + error?.message);
        if (string.IsNullOrEmpty(error?.message))
        {
            Tip(GiftCodeTexts.Unreadable);
        }
        else
        {
            UIManager.Instance.ShowFlyTip(error.message, 2f);
        }
    }

    private static void Tip(Func<bool, string> text) =>
        UIManager.Instance.ShowFlyTip(text(Localization.Instance.IsChinese()), 2f);

    private string Masked(string text) => LogMask.Hide(text, nonceStr);
}
