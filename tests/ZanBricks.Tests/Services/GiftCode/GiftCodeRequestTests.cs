/*
 * Plays the gift-code panel of a running test game against an HTTP server on the same machine, and
 * checks both the form that is posted and what the player sees afterwards. Each test that expects
 * traffic starts its server first, because the server's address goes into the settings the
 * GiftCodeFixture is built with. It then submits a typed code and steps the game until a code is
 * granted or the loading panel goes away. The request finishes only as frames are stepped, so
 * assertions about the outcome must come after that wait.
 */
using ZanBricks.Platform.Http;
using ZanBricks.Services.GiftCode;
using ZanBricks.Services.Hykb;
using ZanBricks.Services.TapTap;
using ZanBricks.Shell;
using ZanBricks.Testing.Web;

namespace ZanBricks.Tests.Services.GiftCode;

public sealed class GiftCodeRequestTests
{
    /// <summary>
    /// The first reward appears in both content and content_obj, but the second only in
    /// content_obj, so a reader that used content would miss the 1000 coins.
    /// </summary>
    private const string Granting = """{"content":{"name":"钻石","number":50},"content_obj":[{"name":"钻石","number":50},{"name":"金币","number":1000}],"success":true}""";

    [Fact]
    public void The_form_carries_six_fields_in_order_and_a_signature_the_server_can_recompute()
    {
        using var server = LoopbackServer.Answering(200, Granting);
        using var gift = new GiftCodeFixture(ServiceGame.At(server.Address));

        // Without the surrounding spaces the code has ten characters, the shortest length that is
        // sent.
        gift.Submit("  GIFT-12345  ");
        // This is checked before the game is stepped, while the request is still under way; the
        // same panel must be gone once the code is accepted.
        Assert.True(gift.LoadingShown);
        Assert.Equal(GiftCodeTexts.Redeeming, gift.Game.UI.loadingPanel!.loadingTip!.Content);
        gift.Game.StepUntil(() => gift.Granted.Count > 0, "the accepted code");

        var form = server.WaitForPost();
        Assert.Equal(GiftCodeManager.SubmitPath, form.Path);
        Assert.Equal(["client_id", "gift_code", "character_id", "nonce_str", "timestamp", "sign"], form.Names);
        Assert.Equal(("client-7", "GIFT-12345", ServiceGame.DeviceId, "ab3De"), (form["client_id"], form["gift_code"], form["character_id"], form["nonce_str"]));
        // The clock is read after the reply has come in, so it may have passed into the next
        // second since the form was stamped; hence the tolerance of one second.
        Assert.Equal(gift.Game.Runtime.WallClock.GetUtcNow().ToUnixTimeSeconds(), long.Parse(form["timestamp"], System.Globalization.CultureInfo.InvariantCulture), 1.0);
        // The expected signature is built from the posted values themselves, joined without
        // separators as timestamp, nonce and client id, which is what a server would have to work
        // from.
        Assert.Equal(Digest.Sha1Hex(form["timestamp"] + form["nonce_str"] + form["client_id"]), form["sign"]);
        Assert.Matches("^[0-9a-f]{40}$", form["sign"]);
        Assert.False(gift.LoadingShown);
        Assert.Equal([("钻石", 50), ("金币", 1000)], gift.Granted.Single().content_obj.Select(c => (c.name, c.number)));
    }

    /// <summary>
    /// Each row gives the channel, the TapTap id, the HYKB id and the id expected in the form. The
    /// HYKB row with only "union-42" set expects the device id, so one channel never borrows
    /// another's id, and CoolApk ignores both ids even when they are filled in.
    /// </summary>
    public static TheoryData<EChannelType, string, string, string> Channels => new()
    {
        { EChannelType.TapTap, "union-42", "", "union-42" },
        { EChannelType.TapTap, "", "", ServiceGame.DeviceId },
        { EChannelType.HYKB, "", "kb-9", "kb-9" },
        { EChannelType.HYKB, "union-42", "", ServiceGame.DeviceId },
        { EChannelType.CoolApk, "union-42", "kb-9", ServiceGame.DeviceId },
        { EChannelType.None, "", "", ServiceGame.DeviceId },
    };

    [Theory]
    [MemberData(nameof(Channels))]
    public void The_character_id_follows_the_channel_and_falls_back_to_the_device_id(EChannelType channel, string unionId, string kbUserId, string sent)
    {
        using var server = LoopbackServer.Answering(200, Granting);
        // The ids live on the SDK singletons, so they are set while the fixture builds its game,
        // before any code is submitted.
        using var gift = new GiftCodeFixture(ServiceGame.At(server.Address), channel: channel, build: _ =>
        {
            TapSDK.Instance.characterId = unionId;
            HykbSDK.Instance.kbUserId = kbUserId;
        });

        gift.Submit("ABCDEFGHIJ");
        gift.Game.StepUntil(() => gift.Granted.Count > 0, "the accepted code");

        Assert.Equal(sent, server.WaitForPost()["character_id"]);
    }

    [Fact]
    public void A_refusal_shows_the_services_message_and_leaves_the_panel_open_with_the_code()
    {
        using var server = LoopbackServer.Answering(400, """{"error":"used","message":"该兑换码已被使用","info":{"dev_message":"x","hint":"y"}}""");
        using var gift = new GiftCodeFixture(ServiceGame.At(server.Address));

        gift.Submit("ABCDEFGHIJ");
        // A refusal grants nothing, so the wait is for the loading panel to go away instead of for
        // a grant.
        gift.Game.StepUntil(() => !gift.LoadingShown, "the refusal");
        gift.Game.Host.RunFrames(1);

        Assert.Equal(["该兑换码已被使用"], gift.Game.VisibleTips());
        Assert.Empty(gift.Granted);
        Assert.True(gift.Panel.IsShow());
        // The typed code survives a refusal by the service, whereas a code of the wrong length is
        // cleared from the field.
        Assert.Equal("ABCDEFGHIJ", gift.Typed);
    }

    /// <summary>
    /// Four different failures end in one tip: a 200 that is not JSON, a 200 with no body, a 502
    /// with an HTML page, and a 400 whose JSON has no message to show.
    /// </summary>
    [Theory]
    [InlineData(200, "<html>bad gateway</html>")]
    [InlineData(200, "")]
    [InlineData(502, "<html>bad gateway</html>")]
    [InlineData(400, """{"error":"x"}""")]
    public void A_reply_that_cannot_be_read_or_says_nothing_shows_a_tip_of_ours_and_grants_nothing(int status, string body)
    {
        using var server = LoopbackServer.Answering(status, body);
        using var gift = new GiftCodeFixture(ServiceGame.At(server.Address));

        gift.Submit("ABCDEFGHIJ");
        gift.Game.StepUntil(() => !gift.LoadingShown, "the reply");
        gift.Game.Host.RunFrames(1);

        Assert.Equal([GiftCodeTexts.Unreadable(chinese: true)], gift.Game.VisibleTips());
        Assert.Empty(gift.Granted);
        Assert.True(gift.Panel.IsShow());
    }

    [Theory]
    [InlineData("refused", SystemLanguage.Chinese)]
    [InlineData("refused", SystemLanguage.English)]
    [InlineData("silent", SystemLanguage.ChineseTraditional)]
    [InlineData("silent", SystemLanguage.English)]
    public void No_reply_at_all_hides_the_loading_panel_and_says_so_in_the_interface_language(string server, SystemLanguage language)
    {
        using var silent = server == "silent" ? LoopbackServer.Silent() : null;
        // The refusing address is made in both cases but used only when there is no silent server;
        // its holder is kept until the test ends.
        var (refusing, holder) = LoopbackServer.Refusing();
        using var _ = holder;
        // The short time-out is what ends the silent case, after 0.3 seconds.
        using var gift = new GiftCodeFixture(ServiceGame.At(silent?.Address ?? refusing, timeoutSeconds: 0.3), language);

        gift.Submit("ABCDEFGHIJ");
        gift.Game.StepUntil(() => !gift.LoadingShown, "the request to give up");
        gift.Game.Host.RunFrames(1);

        // Simplified and traditional Chinese share one text, so every language here except English
        // expects the Chinese one.
        Assert.Equal([GiftCodeTexts.NoReply(language != SystemLanguage.English)], gift.Game.VisibleTips());
        Assert.Empty(gift.Granted);
        Assert.True(gift.Panel.IsShow());
        Assert.Equal("ABCDEFGHIJ", gift.Typed);
        Assert.Empty(gift.Game.Errors);
    }

    /// <summary>
    /// Length is counted after trimming: "  12345678  " is twelve characters as typed but eight
    /// once trimmed, so it is refused, as are nine, sixteen and blanks only.
    /// </summary>
    [Theory]
    [InlineData("123456789")]
    [InlineData("1234567890123456")]
    [InlineData("   ")]
    [InlineData("  12345678  ")]
    public void A_code_of_the_wrong_length_is_refused_without_a_request(string typed)
    {
        using var server = LoopbackServer.Answering(200, Granting);
        using var gift = new GiftCodeFixture(ServiceGame.At(server.Address));

        gift.Submit(typed);

        Assert.False(gift.LoadingShown);
        // No task step is waiting, so no request was started; without this, an empty list of posts
        // could just mean that the form had not arrived yet.
        Assert.Equal(0, gift.Game.Runtime.PendingTaskSteps);
        Assert.Equal([GiftCodeTexts.CodeError(chinese: true)], gift.Game.VisibleTips());
        Assert.Equal("", gift.Typed);
        Assert.Empty(server.Posted);
    }

    [Theory]
    [InlineData(" 1234567890 ", "1234567890")]
    [InlineData("123456789012345", "123456789012345")]
    public void A_code_of_ten_to_fifteen_characters_is_sent_trimmed(string typed, string sent)
    {
        using var server = LoopbackServer.Answering(200, Granting);
        using var gift = new GiftCodeFixture(ServiceGame.At(server.Address));

        gift.Submit(typed);
        gift.Game.StepUntil(() => gift.Granted.Count > 0, "the accepted code");

        Assert.Equal(sent, server.WaitForPost()["gift_code"]);
    }

    [Fact]
    public void The_nonce_never_reaches_the_log_even_when_the_reply_echoes_it()
    {
        // The server copies the nonce it was sent into its reply, so logging the reply unchanged
        // would reveal it. The reply has no success field and an empty content_obj, yet it still
        // counts as granted, which is what the wait relies on.
        using var server = LoopbackServer.Answering(form => (200, $$"""{"nonce_str":"{{form["nonce_str"]}}","content_obj":[]}"""));
        using var gift = new GiftCodeFixture(ServiceGame.At(server.Address));

        gift.Submit("ABCDEFGHIJ");
        gift.Game.StepUntil(() => gift.Granted.Count > 0, "the accepted code");

        // The reply must really have been logged, or the two checks below would pass on an empty
        // log.
        Assert.Contains(gift.Game.Events, e => e.StartsWith("兑换成功：{", StringComparison.Ordinal));
        Assert.DoesNotContain(gift.Game.Runtime.Log.Recent, line => line.Contains("ab3De", StringComparison.Ordinal));
        Assert.DoesNotContain(gift.Game.Runtime.Log.Recent, line => line.Contains(server.Address, StringComparison.Ordinal));
    }
}
