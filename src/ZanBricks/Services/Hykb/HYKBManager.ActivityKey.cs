using System.Globalization;
using ZanBricks.Platform.Http;
using ZanBricks.Services.Network;

namespace ZanBricks.Services.Hykb;

public sealed partial class HYKBManager
{
    private static readonly Dictionary<string, string> KeyCodeTips = new(StringComparer.Ordinal)
    {
        ["100"] = "兑换成功",
        ["101"] = "请求过期，请尝试校准你的手机时间。",
        ["102"] = "token错误，请重试！",
        ["103"] = "礼包码格式错误",
        ["104"] = "礼包码不存在或类型错误",
        ["105"] = "礼包码维护中",
        ["106"] = "礼包码尚未开启",
        ["107"] = "礼包码已过期",
        ["108"] = "礼包码已被使用",
        ["109"] = "服务器开小差了，请重试！",
        ["110"] = "请求非法",
        ["111"] = "礼包编号不能为空",
        ["112"] = "112",
        ["114"] = "礼包验证中，请稍后",
        ["115"] = "礼包码不存在",
        ["116"] = "设备号为空或格式错误",
    };

    /// <summary>Redeems an HYKB activity key; <paramref name="successCallBack"/> runs only when the store accepts it.</summary>
    public void UseActivityKey(string activityKey, bool havePermission, Action? successCallBack)
    {
        useActivityKeySuccessCallBack = successCallBack;
        StartTask(cancel => UseActivityKeyFinal(activityKey, havePermission, cancel));
    }

    public async Task UseActivityKeyFinal(string activityKey, bool havePermission, CancellationToken cancel)
    {
        InitTextFileDir();
        var key = (activityKey ?? "").Trim();
        var settings = NetworkServices.Instance.settings.hykb;
        var ts = GetTimeSpan();
        var gid = GetHYKBGameId(gameType);
        var secure = GetHYKBGameSecure(gameType);
        var device = inEditor ? settings.testDevice : GetDeveiceId(havePermission);
        var token = MD5Str(settings.keyTokenPrefix + ts + settings.keyTokenSeparator + key + settings.keyTokenCloser);
        List<KeyValuePair<string, string>> form =
        [
            new("ac", "checkkey"),
            new("ts", ts),
            new("key", key),
            new("gid", gid),
            new("secure", secure),
            new("device", device),
            new("token", token),
        ];

        var reply = await NetworkServices.Instance.Forms.PostFormAsync(activityKeyUrl, form, cancel);
        Log.Info($"error: {reply.Error} code: {reply.StatusCode} body: {LogMask.Hide(reply.Body, token, settings.keyTokenPrefix)}");
        var data = JsonReply.Read<ActivityKeyData>(reply.Body);
        if (data?.code == "100")
        {
            useActivityKeySuccessCallBack?.Invoke();
        }
    }

    /// <summary>The player's text for a redemption result code; empty for a code the store does not use.</summary>
    public string GetKeyCodeTip(string code)
    {
        var tip = KeyCodeTips.GetValueOrDefault(code ?? "", "");
        Log.Info(string.Format(CultureInfo.InvariantCulture, "------code:{0} message{1}", code, tip));
        return tip;
    }

    /// <summary>MD5 of the UTF-8 bytes of <paramref name="input"/>, 32 lowercase hexadecimal digits.</summary>
    public static string MD5Str(string input) => Digest.Md5Hex(input);

    /// <summary>
    /// Seconds from 1970-01-01 08:00 to the local clock, rounded to the nearest (ties to even): the
    /// Unix time on a machine set to China's time, which is what the store expects.
    /// </summary>
    public string GetTimeSpan()
    {
        var local = Runtime.WallClock.GetLocalNow().DateTime;
        var seconds = (local - new DateTime(1970, 1, 1, 8, 0, 0)).TotalSeconds;
        return ((long)Math.Round(seconds, MidpointRounding.ToEven)).ToString(CultureInfo.InvariantCulture);
    }
}
