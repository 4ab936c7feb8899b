/*
 * Tests the settings panel from its buttons through to what they change: stored switches, sounds
 * heard, adverts asked for, pages opened and other panels raised. Most tests build a SettingsGame,
 * which has the panel open and counting adverts in place before the first click. Expected values
 * come from the same constants and link sets the game uses, and sounds are read as those heard
 * since the last click. The last tests check the captions by language and the layout of the
 * buttons on the sheet.
 */
using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI;
using ZanBricks.Progress;
using ZanBricks.Scenes;
using ZanBricks.Screens;
using ZanBricks.Screens.Settings;
using ZanBricks.Shell;
using ZanBricks.Shell.Panels;
using ZanBricks.Shell.Sound;

namespace ZanBricks.Tests.Screens.Settings;

public class SettingPanelTests
{
    /// <summary>
    /// Built from the enum itself, so a newly added channel is tested at once and is expected to
    /// offer gift codes unless the test's exception names it.
    /// </summary>
    public static TheoryData<EChannelType> Channels => [.. Enum.GetValues<EChannelType>()];

    [Theory]
    [MemberData(nameof(Channels))]
    public void Gift_codes_are_offered_on_every_channel_but_the_two_international_stores(EChannelType channel) =>
        Assert.Equal(channel is not (EChannelType.GooglePlay or EChannelType.AppleStore), ZanSettingPanel.HasGiftCodes(channel));

    /// <summary>
    /// An unknown channel name and a missing one both have to end up on a channel that offers gift
    /// codes.
    /// </summary>
    [Theory]
    [InlineData("GooglePlay", false)]
    [InlineData("TapTap", true)]
    [InlineData("HYKB", true)]
    [InlineData("nonsense", true)]
    [InlineData(null, true)]
    public void The_gift_code_button_follows_the_channel_and_the_store_button_never_shows(string? channel, bool gift)
    {
        using var game = new SettingsGame(new GameLaunch { Channel = channel });
        // SettingsGame has already shown the panel, so this pair makes it work out its buttons a
        // second time.
        game.Panel.Hide();
        game.Panel.Show();

        Assert.Equal(gift, game.Panel.giftBtn!.GameObject.ActiveSelf);
        Assert.False(game.Panel.rateBtn!.GameObject.ActiveSelf);
        Assert.True(game.Panel.adBtn!.GameObject.ActiveInHierarchy);
    }

    /// <summary>
    /// Each row holds a button, its storage key and the values expected before any press, after one
    /// press and after two. The third value equals the first, which proves that the switch goes
    /// back as well as over.
    /// </summary>
    public static TheoryData<string, string, int[]> Switches => new()
    {
        { nameof(ZanSettingPanel.musicBtn), UConst.Key_Music, [UConst.SwitchOn, UConst.SwitchMuted, UConst.SwitchOn] },
        { nameof(ZanSettingPanel.soundBtn), UConst.Key_Sound, [UConst.SwitchOn, UConst.SwitchMuted, UConst.SwitchOn] },
        { nameof(ZanSettingPanel.effectBtn), UConst.Key_BallShowEffect, [UConst.FlagNo, UConst.FlagYes, UConst.FlagNo] },
    };

    [Theory]
    [MemberData(nameof(Switches))]
    public void Each_switch_turns_its_stored_state_over_and_its_mark_follows(string name, string key, int[] stored)
    {
        using var game = new SettingsGame();
        var (button, mark) = Row(game.Panel, name);

        // Round 0 only checks the starting state; every later round presses the button once before
        // checking.
        for (var press = 0; press < stored.Length; press++)
        {
            if (press > 0)
            {
                game.Game.Click(button);
            }

            // A setting that was never changed may have no stored value yet, so the first expected
            // value doubles as the default.
            Assert.Equal(stored[press], game.Game.Prefs.GetInt(key, stored[0]));
            // One test serves both kinds of setting: the mark is lit for a value above zero,
            // except for the muted one.
            Assert.Equal(stored[press] > 0 && stored[press] != UConst.SwitchMuted, mark.ActiveSelf);
        }
    }

    [Fact]
    public void The_trail_switch_reaches_the_balls_on_the_field()
    {
        using var game = new SettingsGame();

        game.Game.Click(game.Panel.effectBtn);

        Assert.True(ZanDataManager.Instance.ballShowEffect);
        // Assert.All passes on an empty list, so the field must be shown to have balls before
        // their trails are checked.
        Assert.NotEmpty(ZanBricks.Playfield.ZanGamePlay.Instance.ballList);
        Assert.All(ZanBricks.Playfield.ZanGamePlay.Instance.ballList, b => Assert.True(b.effectTrail is { Enabled: true }));
    }

    [Fact]
    public void Switching_effects_off_plays_no_click_for_that_press_and_switching_them_on_does()
    {
        using var game = new SettingsGame();

        // The switch has to turn before its click sound is asked for: turning effects off then
        // silences its own press, and turning them on is heard.
        game.Game.Click(game.Panel.soundBtn);
        Assert.False(SoundManager.Instance.SoundOpen);
        Assert.Empty(game.Game.HeardSinceClick());

        game.Game.Click(game.Panel.soundBtn);
        Assert.True(SoundManager.Instance.SoundOpen);
        Assert.Equal([UConst.Sound_Button1], game.Game.HeardSinceClick());
    }

    [Fact]
    public void A_completed_support_advert_counts_one_advert_and_thanks_the_player()
    {
        using var game = new SettingsGame();
        var shop = ZanDataManager.Instance.shopUserData;
        var before = shop.todayWatchAdCount;

        game.Game.Click(game.Panel.adBtn);

        // Requests records the useOwnLetter argument of each call, so this list means exactly one
        // request, made with false.
        Assert.Equal([false], game.Adverts.Requests);
        Assert.Equal(before + 1, shop.todayWatchAdCount);
        // The count is checked in the store as well as in memory, so a raise that was not saved
        // would fail here.
        Assert.Equal(before + 1, game.Game.Prefs.GetInt(UConst.Key_ShopWatchAdCount));
        Assert.True(game.Game.Box.IsShow());
        Assert.Equal((ZanSettingPanel.SupportThanks, ZanSettingPanel.SupportThanksButton), (game.Game.Box.contentText!.Content, game.Game.Box.okText!.Content));

        // Earlier steps have already loaded videos, so the count is read here and pressing OK must
        // add exactly one load, with no further advert counted.
        var loads = game.Adverts.Loads;
        game.Game.Click(game.Game.Box.okButton);
        Assert.False(game.Game.Box.IsShow());
        Assert.Equal(loads + 1, game.Adverts.Loads);
        Assert.Equal([UConst.Sound_Button1], game.Game.HeardSinceClick());
        Assert.Equal(before + 1, shop.todayWatchAdCount);
    }

    [Fact]
    public void A_support_advert_that_is_not_completed_counts_nothing_and_says_nothing()
    {
        using var game = new SettingsGame();
        game.Adverts.completes = false;
        var before = ZanDataManager.Instance.shopUserData.todayWatchAdCount;

        game.Game.Click(game.Panel.adBtn);

        Assert.Single(game.Adverts.Requests);
        Assert.Equal(before, ZanDataManager.Instance.shopUserData.todayWatchAdCount);
        Assert.False(game.Game.Box.IsShow());
    }

    [Fact]
    public void The_support_advert_asks_the_facade_even_when_the_gateway_would_send_a_letter_instead()
    {
        using var game = new SettingsGame();
        var shop = ZanDataManager.Instance.shopUserData;
        // Adverts are added until the game itself reports that the player may skip them, so the
        // test does not depend on how many that takes. Even in that state the support button must
        // reach the facade with false.
        while (!shop.IsSkipAd())
        {
            shop.AddWatchAdCount(1);
        }

        game.Game.Click(game.Panel.adBtn);

        Assert.Equal([false], game.Adverts.Requests);
    }

    [Fact]
    public void Opening_the_panel_preloads_a_rewarded_video()
    {
        using var game = new SettingsGame();
        // The constructor's own Show has already loaded a video. Hiding first and then reading the
        // count leaves only the next Show to be measured.
        game.Panel.Hide();
        var loads = game.Adverts.Loads;

        game.Panel.Show();

        Assert.Equal(loads + 1, game.Adverts.Loads);
    }

    /// <summary>
    /// Rows give a button, a channel name and the page it must open; null means that the launch
    /// names no channel. Of the rows for ysBtn, only GooglePlay leads to the English page.
    /// </summary>
    public static TheoryData<string, string?, Uri> Pages => new()
    {
        { nameof(ZanSettingPanel.bilibiliBtn), null, StudioLinks.Placeholder.VideoChannelPage },
        { nameof(ZanSettingPanel.yhBtn), null, PublisherLinks.Placeholder.UserAgreement },
        { nameof(ZanSettingPanel.ysBtn), null, PublisherLinks.Placeholder.PrivacyChinese },
        { nameof(ZanSettingPanel.ysBtn), "TapTap", PublisherLinks.Placeholder.PrivacyChinese },
        { nameof(ZanSettingPanel.ysBtn), "GooglePlay", PublisherLinks.Placeholder.PrivacyEnglish },
    };

    [Theory]
    [MemberData(nameof(Pages))]
    public void The_page_buttons_click_and_open_their_page(string name, string? channel, Uri page)
    {
        using var game = new SettingsGame(new GameLaunch { Channel = channel });
        // Any name not listed falls through to ysBtn, so a row for another button needs its own
        // arm here.
        var button = name switch
        {
            nameof(ZanSettingPanel.bilibiliBtn) => game.Panel.bilibiliBtn,
            nameof(ZanSettingPanel.yhBtn) => game.Panel.yhBtn,
            _ => game.Panel.ysBtn,
        };

        game.Game.Click(button);

        Assert.Equal([page], game.Game.Opener.Opened);
        Assert.Equal([UConst.Sound_Button1], game.Game.HeardSinceClick());
    }

    [Fact]
    public void The_gift_code_button_clicks_and_opens_the_gift_code_panel_over_the_settings()
    {
        using var game = new SettingsGame();

        game.Game.Click(game.Panel.giftBtn);

        Assert.Equal([UConst.Sound_Button1], game.Game.HeardSinceClick());
        // The two panels belong to different managers, and opening the gift codes must not close
        // the settings beneath.
        Assert.True(UIManager.Instance.giftCodeUI!.IsShow());
        Assert.True(game.Panel.IsShow());
    }

    [Theory]
    [InlineData(nameof(ZanSettingPanel.btnClose))]
    [InlineData(nameof(ZanSettingPanel.btnbgClose))]
    public void Both_closers_click_and_hide_the_panel(string name)
    {
        using var game = new SettingsGame();

        if (name == nameof(ZanSettingPanel.btnClose))
        {
            game.Game.Click(game.Panel.btnClose);
        }
        else
        {
            // The dim behind the sheet, near the screen's corner.
            game.Game.Click(game.Panel.btnbgClose!.GameObject.GetComponent<RectTransform>()!.ScreenRect.Position + new System.Numerics.Vector2(10f));
        }

        Assert.False(game.Panel.IsShow());
        Assert.Equal([UConst.Sound_Button1], game.Game.HeardSinceClick());
    }

    [Fact]
    public void The_main_panel_settings_button_opens_the_panel()
    {
        // Uses BootstrapGame directly, because SettingsGame would already have opened the panel
        // that this click is meant to open.
        using var game = new BootstrapGame();
        var settings = ZanUIManager.Instance.setPanel!;
        Assert.False(settings.IsShow());

        game.Click(ZanUIManager.Instance.mainPanel!.setBtn);

        Assert.True(settings.IsShow());
        Assert.Empty(game.VisibleTips());
    }

    [Theory]
    [InlineData(SystemLanguage.Chinese, "设置", "拖尾特效", "更多游戏")]
    [InlineData(SystemLanguage.English, "Settings", "Ball Trails", "More Games")]
    public void The_captions_speak_the_interface_language(SystemLanguage language, string title, string trails, string more)
    {
        using var game = new SettingsGame(new GameLaunch { DeviceLanguage = language });

        Assert.Equal((title, trails, more), (game.Panel.titleText!.Content, game.Panel.effectText!.Content, game.Panel.moreGameText!.Content));
    }

    [Theory]
    [InlineData("TapTap")]
    [InlineData("GooglePlay")]
    public void Every_shown_button_lies_on_the_sheet_clear_of_every_other(string channel)
    {
        using var game = new SettingsGame(new GameLaunch { Channel = channel });
        var sheet = game.Panel.rootRect!.GetComponentsInChildren<RectTransform>().First(r => r.GameObject.Name == "Sheet").ScreenRect;
        // Hidden buttons take no room on the sheet, and the dim behind it is left out because it
        // reaches beyond the sheet.
        var buttons = game.Panel.rootRect.GetComponentsInChildren<Button>()
            .Where(b => b.GameObject.ActiveInHierarchy && b != game.Panel.btnbgClose)
            .Select(b => (b.GameObject.Name, Rect: b.GameObject.GetComponent<RectTransform>()!.ScreenRect))
            .ToList();

        // The gift code button makes the difference: it shows on TapTap, giving 10, and is hidden
        // on GooglePlay, giving 9.
        Assert.Equal(channel == "TapTap" ? 10 : 9, buttons.Count);
        // The far corner is tested one unit in, so a button that ends exactly on the sheet's edge
        // still counts as inside.
        Assert.All(buttons, b => Assert.True(sheet.Contains(b.Rect.Position) && sheet.Contains(new System.Numerics.Vector2(b.Rect.Right - 1, b.Rect.Bottom - 1)), b.Name + " leaves the sheet"));
        foreach (var (name, rect) in buttons)
        {
            Assert.All(buttons.Where(o => o.Name != name), o => Assert.False(Overlap(rect, o.Rect), $"{name} overlaps {o.Name}"));
        }
    }

    /// <summary>
    /// The comparisons are strict, so buttons that only touch do not overlap: if a ends at 10 and b
    /// starts at 10, then 10 &lt; 10 is false.
    /// </summary>
    private static bool Overlap(ZanBricks.Engine.Mathematics.Rect a, ZanBricks.Engine.Mathematics.Rect b) =>
        a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;

    /// <summary>
    /// Any name but the music and sound ones gives the effect row, so a new entry in Switches needs
    /// an arm here too.
    /// </summary>
    private static (Button Button, GameObject Mark) Row(ZanSettingPanel panel, string name) => name switch
    {
        nameof(ZanSettingPanel.musicBtn) => (panel.musicBtn!, panel.musicMark!),
        nameof(ZanSettingPanel.soundBtn) => (panel.soundBtn!, panel.soundMark!),
        _ => (panel.effectBtn!, panel.effectMark!),
    };
}
