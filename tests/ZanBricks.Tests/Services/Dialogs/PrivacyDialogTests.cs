/*
 * Covers the privacy consent dialog from its text to its stored answer: the game name put into the
 * text, the linked phrases, the two buttons, and whether a later start asks again. Some tests call
 * ShowPrivacyUI themselves with their own labels and callbacks. Others set AskPrivacyConsent on
 * the launch and let the start open the dialog. Tests of a second start hand the same key-value
 * store to two games in turn, which is how the answer is carried over.
 */
using ZanBricks.Engine.Storage;
using ZanBricks.Progress;
using ZanBricks.Scenes;
using ZanBricks.Services.Dialogs;
using ZanBricks.Shell;

namespace ZanBricks.Tests.Services.Dialogs;

public class PrivacyDialogTests
{
    private static readonly PublisherLinks Links = PublisherLinks.Placeholder;

    /// <summary>
    /// Inactive objects are included because the dialog is also looked up while hidden; Single
    /// fails if there is none or more than one.
    /// </summary>
    private static PrivacyUI Dialog(BootstrapGame game) => game.Runtime.FindObjectsOfType<PrivacyUI>(includeInactive: true).Single();

    /// <summary>
    /// The first two rows hold the placeholder twice, so replacing only one would fail. The last
    /// row shows that the match is exact: other case or a space inside leaves the text alone.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Chinese, "欢迎来到《GameName》！GameName 祝您游戏愉快。", "欢迎来到《赞砖弹球》！赞砖弹球 祝您游戏愉快。")]
    [InlineData(SystemLanguage.English, "Welcome to GameName. GameName wishes you fun.", "Welcome to ZanBricks. ZanBricks wishes you fun.")]
    [InlineData(SystemLanguage.Chinese, "请阅读《用户协议》。", "请阅读《用户协议》。")]
    [InlineData(SystemLanguage.Chinese, "gamename 与 Game Name 不是占位符", "gamename 与 Game Name 不是占位符")]
    public void Every_placeholder_becomes_the_game_name_and_a_text_without_one_is_shown_unchanged(SystemLanguage language, string authored, string shown)
    {
        using var game = new BootstrapGame(new GameLaunch { DeviceLanguage = language });
        var dialog = Dialog(game);
        // Both language fields get the same text, so the row's language decides only which game
        // name is put in.
        dialog.privacyText = dialog.privacyTextEn = authored;

        dialog.ShowPrivacyUI("同意", "不同意", null, null);

        Assert.True(dialog.IsShow());
        Assert.Equal(shown, dialog.hyperText!.Content);
        // The link text has to equal the displayed text, since phrases are found by their position
        // in it.
        Assert.Equal(shown, dialog.hyperText.links!.ShownText);
    }

    /// <summary>
    /// The privacy policy has a document for each language, while both agreement phrases lead to
    /// the same one. The rows with a channel show that it does not change the document.
    /// </summary>
    public static TheoryData<SystemLanguage, string?, string, Uri> Phrases => new()
    {
        { SystemLanguage.Chinese, null, PrivacyUI.privacyStr, Links.PrivacyChinese },
        { SystemLanguage.Chinese, "GooglePlay", PrivacyUI.privacyStr, Links.PrivacyChinese },
        { SystemLanguage.Chinese, null, PrivacyUI.userAgreementStr, Links.UserAgreement },
        { SystemLanguage.English, null, PrivacyUI.privacyStrEn, Links.PrivacyEnglish },
        { SystemLanguage.English, "TapTap", PrivacyUI.userAgreementStrEn, Links.UserAgreement },
    };

    [Theory]
    [MemberData(nameof(Phrases))]
    public void A_tap_on_a_linked_phrase_opens_its_document(SystemLanguage language, string? channel, string phrase, Uri document)
    {
        using var game = new BootstrapGame(new GameLaunch { DeviceLanguage = language, Channel = channel });
        var dialog = Dialog(game);
        dialog.ShowPrivacyUI(null, null, null, null);
        game.Host.RunFrames(1);
        var links = dialog.hyperText!.links!;
        var start = links.ShownText.IndexOf(phrase, StringComparison.Ordinal);
        Assert.True(start >= 0, phrase + " is not in the consent text");

        // A phrase can have more than one rectangle; the centre of the first is a point that
        // surely lies on it.
        game.Click(links.Bounds(start, phrase.Length)[0].Center);

        Assert.Equal([document], game.Opener.Opened);
        Assert.True(dialog.IsShow());
    }

    [Fact]
    public void OK_runs_its_callback_and_hides_and_cancel_runs_its_callback_and_stays()
    {
        using var game = new BootstrapGame();
        var dialog = Dialog(game);
        var pressed = new List<string>();
        dialog.ShowPrivacyUI("同意", "不同意", () => pressed.Add("ok"), () => pressed.Add("cancel"));
        game.Host.RunFrames(1);

        // Cancel goes first because it leaves the dialog open; after OK there would be no button
        // left to press.
        game.Click(dialog.cancelButton);
        Assert.Equal(["cancel"], pressed);
        Assert.True(dialog.IsShow());

        game.Click(dialog.okButton);
        Assert.Equal(["cancel", "ok"], pressed);
        Assert.False(dialog.IsShow());
    }

    [Fact]
    public void Empty_button_texts_keep_the_labels_as_they_were()
    {
        using var game = new BootstrapGame();
        var dialog = Dialog(game);
        dialog.ShowPrivacyUI("同意", "不同意", null, null);

        // An empty string and null are treated alike, and the labels from the call before remain.
        dialog.ShowPrivacyUI("", null, null, null);

        Assert.Equal(("同意", "不同意"), (dialog.okText!.Content, dialog.cancelText!.Content));
    }

    [Fact]
    public void The_consent_is_asked_at_the_first_start_and_no_more_once_given()
    {
        // One store for both games plays the part of the device's saved data. The first game is
        // disposed before the second starts, so only what was stored can reach it.
        var prefs = new MemoryKeyValueStore();
        var launch = new GameLaunch { AskPrivacyConsent = true };
        using (var first = new BootstrapGame(launch, prefs))
        {
            var dialog = Dialog(first);
            Assert.True(dialog.IsShow());

            first.Click(dialog.okButton);

            Assert.False(dialog.IsShow());
            Assert.Equal(UConst.FlagYes, prefs.GetInt(UConst.Key_PrivacyAgreed));
        }

        using var second = new BootstrapGame(launch, prefs);
        Assert.False(Dialog(second).IsShow());
    }

    [Fact]
    public void Declining_leaves_the_dialog_open_says_why_and_asks_again_at_the_next_start()
    {
        var prefs = new MemoryKeyValueStore();
        var launch = new GameLaunch { AskPrivacyConsent = true, DeviceLanguage = SystemLanguage.English };
        using (var first = new BootstrapGame(launch, prefs))
        {
            first.Click(Dialog(first).cancelButton);

            // Cancel gives a tip but leaves the dialog up, so play cannot begin without consent.
            Assert.True(Dialog(first).IsShow());
            Assert.Equal(["Please accept the User Agreement and the Privacy Policy to play"], first.VisibleTips());
        }

        using var second = new BootstrapGame(launch, prefs);
        // The second start asks again, so declining stores nothing that counts as an answer.
        Assert.True(Dialog(second).IsShow());
    }

    [Fact]
    public void While_the_consent_is_asked_the_game_behind_it_takes_no_press()
    {
        using var game = new BootstrapGame(new GameLaunch { AskPrivacyConsent = true });

        // The click lands where the settings button is, but the dialog lies over it and takes the
        // press, so the settings stay closed.
        game.Click(ZanBricks.Screens.ZanUIManager.Instance.mainPanel!.setBtn);

        Assert.False(ZanBricks.Screens.ZanUIManager.Instance.setPanel!.IsShow());
    }
}
