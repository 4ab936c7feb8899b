/*
 * Drives the store sign-in and the play-time check behind it, with the codes passed to the fixture
 * as the check's answers. A test either saves an account before Start, which skips the dialog, or
 * clicks through the dialog itself. Code 500 lets the player in, 1001 restarts the check under a
 * new identifier, and the refusal codes lead to the exit box. The flow advances over frames, so
 * Settle has to run after a click before the next state is read.
 */
using ZanBricks.Platform.TapTap;
using ZanBricks.Services.Hykb;
using ZanBricks.Services.TapTap;

namespace ZanBricks.Tests.Services.TapTap;

public sealed class TapTapFlowTests
{
    /// <summary>
    /// The unionid is what becomes the character and play-time identifier. The token is a
    /// distinctive text, so a search of the log would find it if it leaked.
    /// </summary>
    private static readonly TapAccount Stored = new() { name = "Player", openid = "open-1", unionid = "union-1", accessToken = "secret-token-1" };

    [Fact]
    public void A_stored_login_resumes_without_the_dialog_and_the_player_is_let_in()
    {
        using var tap = new TapTapFixture(500);
        tap.AccountFile.Save(Stored);

        tap.Start();

        Assert.False(tap.Dialog.IsShow());
        Assert.Equal("union-1", tap.Sdk.characterId);
        Assert.Equal("union-1", tap.Sdk.tapFcm!.uId);
        Assert.True(tap.Sdk.tapFcm.playTime!.InGame);
        Assert.True(tap.Sdk.community.ClientId == "client-7" && tap.Sdk.floatingEntry.MainlandChina);
        Assert.Contains("已实名，可进入游戏", tap.Game.VisibleTips());
        // Compares the chosen lines in log order, so the login must be reported after both
        // initialisation steps, and once only.
        Assert.Equal(["Init Tap --------------1", "cid: client-7  使用Tap快速认证:True", "Init Tap --------------2", "已登录"], tap.Game.Events.Where(e => e.StartsWith("Init Tap", StringComparison.Ordinal) || e.StartsWith("cid", StringComparison.Ordinal) || e == "已登录"));
        Assert.DoesNotContain(tap.Game.Runtime.Log.Recent, line => line.Contains("secret-token-1", StringComparison.Ordinal));
    }

    [Fact]
    public void A_first_sign_in_keeps_the_account_so_the_next_start_is_the_same_player_without_asking()
    {
        // Declared outside the block because both values must outlive the first game, which is
        // disposed before the second starts.
        TapAccount? kept;
        string unionId;
        using (var first = new TapTapFixture(500))
        {
            first.Start();
            Assert.True(first.Dialog.IsShow());
            Assert.Equal("", first.Sdk.characterId);

            first.Game.Click(first.Dialog.signInBtn);
            first.Settle();

            unionId = first.Sdk.characterId;
            // The new identifier is 24 lowercase hex digits, not known in advance, so only its
            // form can be checked here.
            Assert.Matches("^[0-9a-f]{24}$", unionId);
            kept = first.AccountFile.Load();
            Assert.Equal(unionId, kept?.unionid);
            var mode = OperatingSystem.IsWindows() ? throw new PlatformNotSupportedException("file modes are Unix's") : File.GetUnixFileMode(first.AccountFile.Path!);
            // Read and write for the owner alone (0600), as the file holds the access token.
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, mode);
            Assert.DoesNotContain(first.Game.Runtime.Log.Recent, line => line.Contains(kept!.accessToken, StringComparison.Ordinal));
        }

        using var second = new TapTapFixture(500);
        // Each game has its own temporary data folder, so the account is carried over by hand to
        // stand for a restart on the same device.
        second.AccountFile.Save(kept!);
        second.Start();

        Assert.False(second.Dialog.IsShow());
        Assert.Equal(unionId, second.Sdk.characterId);
    }

    [Fact]
    public void Cancelling_the_sign_in_offers_the_retry_box_every_time_until_the_player_signs_in()
    {
        using var tap = new TapTapFixture(500);
        tap.Start();

        // A round goes from dialog to cancel, retry box, OK and back to the dialog, which proves
        // the retry is not offered just once. The last round leaves the dialog open for the
        // sign-in below.
        for (var round = 0; round < 3; round++)
        {
            Assert.True(tap.Dialog.IsShow(), "the sign-in dialog in round " + round);
            tap.Game.Click(tap.Dialog.cancelBtn);
            tap.Settle();
            Assert.True(tap.Box.IsShow(), "the retry box in round " + round);
            Assert.Equal(TapSDK.RetryText, tap.Box.contentText!.Content);
            Assert.Equal("", tap.Sdk.characterId);

            tap.Game.Click(tap.Box.okButton);
            tap.Settle();
        }

        tap.Game.Click(tap.Dialog.signInBtn);
        tap.Settle();

        Assert.NotEqual("", tap.Sdk.characterId);
        Assert.Equal(3, tap.Game.Events.Count(e => e == "登录取消"));
        Assert.Equal(3, tap.Game.Events.Count(e => e == $"encounter exception:{TapException.LoginCancelled} message:login cancelled by the player"));
        Assert.False(tap.Game.Runtime.QuitRequested);
    }

    /// <summary>
    /// Each code has its own tip, shown after the common exit text.
    /// </summary>
    [Theory]
    [InlineData(1000, "退出账号")]
    [InlineData(1030, "未成年玩家当前无法进行游戏")]
    [InlineData(9002, "实名过程中点击了关闭实名窗")]
    public void A_refusal_of_the_play_time_rules_ends_in_the_exit_box_and_quits(int code, string tip)
    {
        using var tap = new TapTapFixture(code);
        tap.AccountFile.Save(Stored);
        tap.Start();

        Assert.True(tap.Box.IsShow());
        Assert.Equal(HykbSDK.ExitText + tip, tap.Box.contentText!.Content);
        Assert.Equal("确定", tap.Box.okText!.Content);
        // The refusal alone does not quit; the game waits for the player to confirm the box.
        Assert.False(tap.Game.Runtime.QuitRequested);

        tap.Game.Click(tap.Box.okButton);

        Assert.True(tap.Game.Runtime.QuitRequested);
        Assert.False(tap.Sdk.tapFcm!.playTime!.InGame);
        Assert.Contains("code : " + code, tap.Game.Events);
    }

    [Fact]
    public void A_switch_of_account_restarts_the_check_under_a_new_identifier_that_is_kept()
    {
        // The codes are used in turn: 1001 answers the check for union-1 and forces a new
        // identifier, then 500 answers the second check and lets the player in.
        using var tap = new TapTapFixture(1001, 500);
        tap.AccountFile.Save(Stored);
        // Read before Start, which replaces it during the switch.
        var before = tap.Game.Main.utid;

        tap.Start();

        var stored = tap.Game.Runtime.Prefs.GetString("userTimeId", "");
        Assert.NotEqual(before, stored);
        Assert.Matches("^[0-9]{14,16}$", stored);
        // The new identifier must agree in three places: the saved preference, Main and the
        // play-time check. If one kept the old value, the next start or check would treat the
        // player as someone else.
        Assert.Equal(stored, tap.Game.Main.utid);
        Assert.Equal(stored, tap.Sdk.tapFcm!.uId);
        Assert.Equal(["call fcm : union-1", "call fcm : " + stored], tap.Game.Events.Where(e => e.StartsWith("call fcm", StringComparison.Ordinal)));
        Assert.True(tap.Sdk.tapFcm.playTime!.InGame);
    }

    [Fact]
    public void The_minors_notice_does_not_stop_the_game()
    {
        using var tap = new TapTapFixture(1095);
        tap.AccountFile.Save(Stored);

        tap.Start();
        // Extra frames give a delayed box or quit the chance to show up before the assertions.
        tap.Game.Host.RunFrames(30);

        Assert.Contains("code : 1095", tap.Game.Events);
        Assert.False(tap.Box.IsShow());
        Assert.False(tap.Game.Runtime.QuitRequested);
        Assert.Equal("union-1", tap.Sdk.characterId);
    }

    [Fact]
    public void A_stored_account_that_cannot_be_read_asks_for_a_new_sign_in()
    {
        using var tap = new TapTapFixture(500);
        // Broken JSON counts as no stored login: the dialog opens and no error is logged.
        File.WriteAllText(tap.AccountFile.Path!, "{ not json");

        tap.Start();

        Assert.True(tap.Dialog.IsShow());
        Assert.Contains("当前未登录", tap.Game.Events);
        Assert.Empty(tap.Game.Errors);
    }
}
