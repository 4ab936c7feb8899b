/*
 * Shows the house advert in a test game and checks its place above other panels, its texts and
 * countdown, and its click button. Each test preloads an advert and then requests it, and only
 * after that reads the overlay, whose Showing holds the advert on screen.
 */
using System.Numerics;
using ZanBricks.Engine.UI;
using ZanBricks.Services.Adverts;
using ZanBricks.Shell;
using ZanBricks.Shell.Panels;

namespace ZanBricks.Tests.Services;

public sealed class HouseAdvertOverlayTests
{
    [Fact]
    public void The_advert_covers_every_panel_and_takes_every_press_even_of_panels_made_after_it()
    {
        using var game = new AdvertGame();
        // A full-size panel with an image and a message box are both put up before the request, so
        // that they compete with the advert for the press at the centre.
        var later = Canvas.Create("LaterPanel");
        later.GameObject.DontDestroyOnLoad();
        var panel = RectTransform.Create("Panel", later.RectTransform, new Vector2(1080f, 1920f));
        panel.GameObject.AddComponent<Image>();
        UIManager.Instance.ShowOneBtnBox("a box", "OK", null);
        game.Preload();
        game.Request();

        var canvases = game.Game.Runtime.EventSystem.Canvases;
        // The overlay has to come last in the list of canvases as well as win the hit test.
        Assert.Equal(HouseAdvertOverlayLook.Name, canvases[canvases.Count - 1].GameObject.Name);
        var centre = game.Game.Runtime.ScreenSize / 2f;
        var hit = game.Game.Runtime.EventSystem.HitTest(centre);
        Assert.NotNull(hit);
        Assert.Equal(HouseAdvertOverlayLook.Name, hit.Root.Name);
    }

    [Theory]
    [InlineData(SystemLanguage.Chinese, "广告", "跳过", "5 秒后获得奖励", "关闭", "奖励已获得！")]
    [InlineData(SystemLanguage.ChineseTraditional, "广告", "跳过", "5 秒后获得奖励", "关闭", "奖励已获得！")]
    [InlineData(SystemLanguage.English, "AD", "Skip", "Reward in 5 s", "Close", "Reward earned!")]
    public void The_countdown_and_the_close_control_speak_the_interface_language(SystemLanguage language, string tag, string skip, string waiting, string close, string earned)
    {
        using var game = new AdvertGame(language: language);
        game.Preload();
        game.Request();
        var overlay = game.Overlay;

        Assert.Equal((tag, skip, waiting), (overlay.tagText!.Content, overlay.closeText!.Content, overlay.statusText!.Content));
        Assert.Equal(overlay.Showing!.Advert.Name, overlay.nameText!.Content);
        // The opening text is noted first and then each change, one frame at a time, so the list
        // holds every number once however many frames it stays up.
        var seen = new List<string> { overlay.countdownText!.Content };
        while (overlay.Showing is { RewardEarned: false })
        {
            game.Game.Host.RunFrames(1);
            // Text is noted only while the counter is visible, and the expected list ends at "1",
            // so no "0" may ever be shown.
            if (overlay.countdownRoot!.ActiveSelf && overlay.countdownText.Content != seen[^1])
            {
                seen.Add(overlay.countdownText.Content);
            }
        }

        Assert.Equal(["5", "4", "3", "2", "1"], seen);
        Assert.False(overlay.countdownRoot!.ActiveSelf);
        Assert.Equal((close, earned), (overlay.closeText.Content, overlay.statusText.Content));
        Assert.Equal(1f, overlay.progressFill!.FillAmount);
    }

    [Fact]
    public void The_try_it_button_tells_the_network_of_a_click_and_leaves_the_advert_up()
    {
        using var game = new AdvertGame();
        game.Preload();
        game.Request();
        game.Click(game.Overlay.playButton);

        // A click on the button is only reported; it must not close the advert.
        Assert.True(game.Overlay.IsShowing);
        Assert.Contains(game.Game.Events, e => e.StartsWith("Developer rewarded video clicked: house-reward-main", StringComparison.Ordinal));
    }
}
