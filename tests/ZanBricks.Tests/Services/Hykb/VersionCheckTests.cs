/*
 * Runs the store's version check against a loopback HTTP server and asserts whether the game is
 * held at the update overlay or goes on. The server is created first because the fixture needs its
 * address; RunRequest then drives CheckUpdate, and the tests read Held, LogicFinished and the
 * event log. One test reads the posted form instead, and the last calls the version parser
 * directly, with no server.
 */
using ZanBricks.Platform.Http;
using ZanBricks.Services.Hykb;
using ZanBricks.Testing.Web;

namespace ZanBricks.Tests.Services.Hykb;

public sealed class VersionCheckTests
{
    /// <summary>
    /// A hold needs code "100", a force_update of "0" or "1", and a last version part above
    /// curVersion. "1.0.12" gives 12, so build 11 is held while 12 and 13 go on. "1.0.beta" and the
    /// empty version count as 0, so even build 1 goes on.
    /// </summary>
    [Theory]
    [InlineData("100", "0", "1.0.12", 11, true)]
    [InlineData("100", "0", "1.0.12", 12, false)]
    [InlineData("100", "0", "1.0.12", 13, false)]
    [InlineData("100", "1", "12", 11, true)]
    [InlineData("100", "-1", "1.0.12", 11, false)]
    [InlineData("101", "0", "1.0.12", 11, false)]
    [InlineData("100", "0", "1.0.beta", 1, false)]
    [InlineData("100", "0", "", 1, false)]
    public void An_older_build_is_held_at_the_overlay_only_when_the_store_asks_for_an_update(string code, string forceUpdate, string lastVersion, int curVersion, bool held)
    {
        // With three dollar signs only triple braces interpolate, so the single and double braces
        // of the JSON stay literal.
        using var server = LoopbackServer.Answering(200, $$$"""{"code":"{{{code}}}","result":{"msg":"","download_url":"","force_update":"{{{forceUpdate}}}","tiptxt":"","last_client_version":"{{{lastVersion}}}"}}""");
        using var hykb = new HykbFixture(server.Address);
        hykb.Game.Main.curVersion = curVersion;

        hykb.RunRequest(hykb.Manager.CheckUpdate);

        Assert.Equal(held, hykb.Held);
        // Zero while held, exactly one otherwise, so a check that finished twice would fail here
        // too.
        Assert.Equal(held ? 0 : 1, hykb.LogicFinished);
        Assert.Contains("解析成功 : " + code, hykb.Game.Events);
        Assert.Contains(held ? "版本比较低，需要弹窗" : "hide ui root", hykb.Game.Events);
    }

    /// <summary>
    /// The third body is valid JSON without a result object, so it passes the first parse and fails
    /// at the later step, which logs its own message.
    /// </summary>
    [Theory]
    [InlineData(200, "<html>maintenance</html>", "解析失败")]
    [InlineData(500, "", "解析失败")]
    [InlineData(200, """{"code":"100"}""", "result 解析失败")]
    public void A_reply_that_cannot_be_read_lets_the_player_on(int status, string body, string logged)
    {
        using var server = LoopbackServer.Answering(status, body);
        using var hykb = new HykbFixture(server.Address);

        hykb.RunRequest(hykb.Manager.CheckUpdate);

        Assert.False(hykb.Held);
        Assert.Equal(1, hykb.LogicFinished);
        Assert.Contains(logged, hykb.Game.Events);
    }

    [Fact]
    public void No_server_at_all_lets_the_player_on()
    {
        var (address, holder) = LoopbackServer.Refusing();
        // Locals are disposed in reverse order, so the refusing address stays held until the
        // fixture is gone.
        using var _ = holder;
        using var hykb = new HykbFixture(address);

        hykb.RunRequest(hykb.Manager.CheckUpdate);

        Assert.False(hykb.Held);
        Assert.Contains("解析失败", hykb.Game.Events);
    }

    [Fact]
    public void The_request_carries_its_four_fields_and_a_token_the_server_can_recompute()
    {
        using var server = LoopbackServer.Answering(200, """{"code":"100","result":{"force_update":"-1"}}""");
        using var hykb = new HykbFixture(server.Address);

        hykb.RunRequest(hykb.Manager.CheckUpdate);

        var form = server.WaitForPost();
        Assert.Equal(HYKBManager.CheckUpdatePath, form.Path);
        Assert.Equal(["gameid", "ac", "ts", "token"], form.Names);
        Assert.Equal(("", "readgameversion"), (form["gameid"], form["ac"]));
        // Recomputed from the posted gameid and ts, so the test does not depend on the clock: MD5
        // in hex over "[gameid|key|ts]".
        Assert.Equal(Digest.Md5Hex("[" + form["gameid"] + "|" + HykbFixture.ServiceKey + "|" + form["ts"] + "]"), form["token"]);
        Assert.DoesNotContain(hykb.Game.Runtime.Log.Recent, line => line.Contains(HykbFixture.ServiceKey, StringComparison.Ordinal));
    }

    /// <summary>
    /// Spaces around the part are tolerated (" 7 " gives 7). A part that is missing, not a number
    /// or too large for an int, such as 99999999999, gives 0 instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("1.0.12", 12)]
    [InlineData("12", 12)]
    [InlineData("2.3. 7 ", 7)]
    [InlineData("2.3.x", 0)]
    [InlineData("2.3.", 0)]
    [InlineData("", 0)]
    [InlineData("1.0.99999999999", 0)]
    public void The_version_compared_is_the_last_dotted_part(string version, int last) =>
        Assert.Equal(last, HYKBManager.LastVersionPart(version));
}
