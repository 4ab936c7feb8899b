/*
 * Checks what `Main` hands to the outside world: document and game pages for the opener, shared
 * text for the clipboard, and the query whether another package is installed. `game.Opener`
 * records requests instead of leaving the test, in `Opened` or, for an address it turns down, in
 * `Refused`. The install tests work on a temporary data folder, because the answer comes from a
 * list file in it.
 */
using ZanBricks.Platform.Android;
using ZanBricks.Scenes;
using ZanBricks.Shell;

namespace ZanBricks.Tests.Shell.Bootstrap;

public class MainLinksTests
{
    /// <summary>
    /// Expected addresses are taken from this set, so `Main` has to start with the same placeholder
    /// links; a test that needs others replaces them on its own game.
    /// </summary>
    private static readonly PublisherLinks Links = PublisherLinks.Placeholder;

    /// <summary>
    /// None gets the Chinese policy, so a launch with an unrecognised channel string does too.
    /// AppleStore is reached here by setting the field, since the channel string of that name
    /// yields None.
    /// </summary>
    public static TheoryData<EChannelType, Uri> PrivacyByChannel => new()
    {
        { EChannelType.None, Links.PrivacyChinese },
        { EChannelType.TapTap, Links.PrivacyChinese },
        { EChannelType.HYKB, Links.PrivacyChinese },
        { EChannelType.DYOffical, Links.PrivacyChinese },
        { EChannelType.GooglePlay, Links.PrivacyEnglish },
        { EChannelType.AppleStore, Links.PrivacyEnglish },
    };

    [Theory]
    [MemberData(nameof(PrivacyByChannel))]
    public void The_privacy_policy_is_the_Chinese_one_except_on_the_two_international_stores(EChannelType channel, Uri expected)
    {
        using var game = new BootstrapGame();
        game.Main.channelType = channel;

        game.Main.OpenPrivacy();

        // Comparing the whole list also proves that a single address was opened.
        Assert.Equal([expected], game.Opener.Opened);
    }

    public static TheoryData<string, Uri> Documents => new()
    {
        { nameof(Main.OpenUserAgreement), Links.UserAgreement },
        { nameof(Main.OpenUserAgreementYYGame), Links.UserAgreementAlternative },
        { nameof(Main.OpenPrivacyYYGame), Links.PrivacyAlternative },
    };

    [Theory]
    [MemberData(nameof(Documents))]
    public void Each_document_opens_its_own_address(string operation, Uri expected)
    {
        using var game = new BootstrapGame();
        // A new row in `Documents` needs its own arm here, because the discard arm sends any other
        // name to `OpenPrivacyYYGame`.
        Action open = operation switch
        {
            nameof(Main.OpenUserAgreement) => game.Main.OpenUserAgreement,
            nameof(Main.OpenUserAgreementYYGame) => game.Main.OpenUserAgreementYYGame,
            _ => game.Main.OpenPrivacyYYGame,
        };

        open();

        Assert.Equal([expected], game.Opener.Opened);
    }

    /// <summary>
    /// The missing notice is reported but does not stop the call: the empty address still goes to
    /// the opener, which refuses it.
    /// </summary>
    [Fact]
    public void Without_an_age_notice_the_empty_address_goes_on_after_an_error_line()
    {
        using var game = new BootstrapGame();

        game.Main.OpenAgeTip();

        Assert.Contains(game.Game.Errors, l => l.EndsWith(Main.NoAgeTipError, StringComparison.Ordinal));
        // `OriginalString` can be read on a relative `Uri`, whereas `AbsoluteUri` would throw for
        // an empty address.
        Assert.Equal("", Assert.Single(game.Opener.Refused).OriginalString);
        Assert.Empty(game.Opener.Opened);
    }

    [Fact]
    public void A_published_age_notice_opens_without_an_error()
    {
        using var game = new BootstrapGame();
        // `with` makes a changed copy, so the static `Links` shared by the other tests keeps its
        // empty age notice.
        game.Main.publisherLinks = Links with { AgeTip = "https://studio.example/docs/age" };

        game.Main.OpenAgeTip();

        Assert.Equal("https://studio.example/docs/age", Assert.Single(game.Opener.Opened).AbsoluteUri);
        Assert.DoesNotContain(game.Game.Errors, l => l.EndsWith(Main.NoAgeTipError, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("com.vorngame.starfarm", true)]
    [InlineData("com.vorngame.moonlightfishing", false)]
    public void A_studio_game_is_installed_when_the_data_folder_lists_it(string package, bool installed)
    {
        using var game = new BootstrapGame(options: new TestGameOptions { TempDataFolder = true });
        // Written after the game has started, so `CheckInstall` cannot answer from something it
        // read during startup.
        File.WriteAllText(Path.Combine(game.Runtime.DataFolder, InstalledPackages.FileName), "com.vorngame.starfarm\n");

        Assert.Equal(installed, game.Main.CheckInstall(package));
    }

    /// <summary>
    /// The test writes no list file, and the answer is still a plain false rather than an
    /// exception.
    /// </summary>
    [Fact]
    public void Nothing_is_installed_in_a_fresh_data_folder()
    {
        using var game = new BootstrapGame(options: new TestGameOptions { TempDataFolder = true });

        Assert.False(game.Main.CheckInstall("com.vorngame.starfarm"));
    }

    [Theory]
    [InlineData(SystemLanguage.Chinese, "已复制到剪贴板，粘贴给好友即可分享")]
    [InlineData(SystemLanguage.English, "Copied to the clipboard: paste it to share")]
    public void A_shared_text_goes_to_the_clipboard_with_a_notice(SystemLanguage language, string notice)
    {
        using var game = new BootstrapGame(new GameLaunch { DeviceLanguage = language });

        game.Main.AndroidNativeShare("Play ZanBricks with me!");
        // The notice is looked for after a frame has run, not directly after the call.
        game.Host.RunFrames(1);

        Assert.Equal("Play ZanBricks with me!", game.Input.ClipboardText);
        Assert.Equal([notice], game.VisibleTips());
    }

    [Fact]
    public void A_game_page_in_the_HYKB_app_opens_in_the_browser()
    {
        using var game = new BootstrapGame();

        // The number is passed as text and ends up as the `id` value of the query.
        game.Main.OpenOnHYKB("33712");

        Assert.Equal("https://studio.example/hykb/game?id=33712", Assert.Single(game.Opener.Opened).AbsoluteUri);
    }
}
