/*
 * Redeems store keys through HYKBManager against a server on the same machine, and checks the
 * posted form, when the success callback runs, and the text for each result code. The manager logs
 * a line starting with "error: " for the reply it gets, and the tests step the game until that
 * line appears.
 */
using ZanBricks.Platform.Http;
using ZanBricks.Services.Hykb;
using ZanBricks.Testing.Web;

namespace ZanBricks.Tests.Services.Hykb;

public sealed class ActivityKeyTests
{
    [Fact]
    public void The_redemption_carries_seven_fields_and_a_token_the_server_can_recompute()
    {
        using var server = LoopbackServer.Answering(200, """{"code":"100","msg":"ok"}""");
        using var hykb = new HykbFixture(server.Address);
        var redeemed = 0;

        hykb.RunRequest(cancel =>
        {
            // UseActivityKeyFinal takes no callback, so it is set by hand here; UseActivityKey
            // receives it as an argument.
            hykb.Manager.useActivityKeySuccessCallBack = () => redeemed++;
            return hykb.Manager.UseActivityKeyFinal("  KB-GIFT-1  ", havePermission: true, cancel);
        });

        var form = server.WaitForPost();
        Assert.Equal(HYKBManager.ActivityKeyPath, form.Path);
        Assert.Equal(["ac", "ts", "key", "gid", "secure", "device", "token"], form.Names);
        Assert.Equal(("checkkey", "KB-GIFT-1"), (form["ac"], form["key"]));
        // The device id that is sent must be the one kept in the identifier file, where it stands
        // behind the "utid:" prefix.
        Assert.Equal(File.ReadAllText(hykb.IdentifierFile), "utid:" + form["device"]);
        // The token is the MD5 of the time stamp and the trimmed key in the pattern
        // "key:<ts>|KB-GIFT-1;".
        Assert.Equal(Digest.Md5Hex("key:" + form["ts"] + "|" + form["key"] + ";"), form["token"]);
        Assert.Equal(1, redeemed);
    }

    [Theory]
    [InlineData(200, """{"code":"108","msg":"used"}""")]
    [InlineData(200, "not json")]
    [InlineData(404, "")]
    public void A_key_the_store_does_not_accept_runs_no_callback(int status, string body)
    {
        using var server = LoopbackServer.Answering(status, body);
        using var hykb = new HykbFixture(server.Address);
        var redeemed = 0;

        hykb.Manager.UseActivityKey("KB-GIFT-1", havePermission: false, () => redeemed++);
        // No callback is expected, so the logged reply is the signal to wait for; a count of zero
        // before it would prove nothing.
        hykb.Game.StepUntil(() => hykb.Game.Events.Any(e => e.StartsWith("error: ", StringComparison.Ordinal)), "the store's reply");

        Assert.Equal(0, redeemed);
    }

    /// <summary>
    /// Code 112 has its own number as its text, while 113, 117 and an empty code give an empty
    /// text.
    /// </summary>
    [Theory]
    [InlineData("100", "兑换成功")]
    [InlineData("101", "请求过期，请尝试校准你的手机时间。")]
    [InlineData("108", "礼包码已被使用")]
    [InlineData("112", "112")]
    [InlineData("113", "")]
    [InlineData("116", "设备号为空或格式错误")]
    [InlineData("117", "")]
    [InlineData("", "")]
    public void Each_result_code_has_its_text_and_unknown_ones_none(string code, string tip)
    {
        using var hykb = new HykbFixture("https://unused.invalid");

        Assert.Equal(tip, hykb.Manager.GetKeyCodeTip(code));
        Assert.Contains($"------code:{code} message{tip}", hykb.Game.Events);
    }
}
