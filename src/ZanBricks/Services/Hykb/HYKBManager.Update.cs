using System.Globalization;
using ZanBricks.Platform.Http;
using ZanBricks.Services.Network;
using ZanBricks.Shell;

namespace ZanBricks.Services.Hykb;

public sealed partial class HYKBManager
{
    /// <summary>Asks the store for the newest version of the game and applies the version rule to the reply.</summary>
    public async Task CheckUpdate(CancellationToken cancel)
    {
        var settings = NetworkServices.Instance.settings.hykb;
        var gameId = GetHYKBGameId(gameType);
        var ts = GetTimeSpan();
        var token = MD5Str(settings.versionTokenOpener + gameId + settings.versionTokenSeparator + settings.serviceKey
            + settings.versionTokenSeparator + ts + settings.versionTokenCloser);
        List<KeyValuePair<string, string>> form =
        [
            new("gameid", gameId),
            new("ac", "readgameversion"),
            new("ts", ts),
            new("token", token),
        ];

        var reply = await NetworkServices.Instance.Forms.PostFormAsync(checkUpdateUrl, form, cancel);
        Log.Info($"error: {reply.Error} code: {reply.StatusCode} body: {LogMask.Hide(reply.Body, settings.serviceKey, token)}");
        var cud = JsonReply.Read<CheckUpdateData>(reply.Body);
        if (cud is null)
        {
            Log.Info("解析失败");
            HideUIRoot();
            return;
        }

        if (cud.result is null)
        {
            Log.Info("result 解析失败");
            HideUIRoot();
            return;
        }

        Log.Info("解析成功 : " + cud.code);
        CheckUpdate(cud);
    }

    /// <summary>
    /// The version rule: with a successful reply that asks for an update, a build older than the
    /// store's newest keeps the player at the overlay; every other case lets the player on.
    /// </summary>
    public void CheckUpdate(CheckUpdateData cud)
    {
        if (cud is { code: "100", result: { } result } && result.force_update != "-1")
        {
            if (Main.Instance.curVersion < LastVersionPart(result.last_client_version))
            {
                Log.Info("版本比较低，需要弹窗");
                return;
            }

            Log.Info("当前版本比较高,不需要弹窗");
        }

        HideUIRoot();
    }

    /// <summary>The last dotted part of <paramref name="version"/> as a number; 0 when it is none.</summary>
    public static int LastVersionPart(string version)
    {
        var parts = (version ?? "").Split('.');
        return int.TryParse(parts[^1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var last) ? last : 0;
    }
}
