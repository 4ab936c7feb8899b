/*
 * Checks on a BootstrapGame that the rate-us panel and the group button each open their one studio
 * page, the first by itself within a frame and the second on a click.
 */
using ZanBricks.Engine.UI;
using ZanBricks.Services.Dialogs;
using ZanBricks.Shell;

namespace ZanBricks.Tests.Services.Dialogs;

public class CourtesyDialogTests
{
    [Fact]
    public void The_rate_us_panel_opens_this_game_in_the_HYKB_app_once_wired_and_asks_for_a_review()
    {
        using var game = new BootstrapGame();
        var panel = DialogsLook.BuildRateUs();
        game.Host.RunFrames(1);

        // Read before Show is called: building the panel and running one frame is enough to open
        // the page.
        Assert.Equal("https://studio.example/hykb/game?id=", Assert.Single(game.Opener.Opened).AbsoluteUri);
        Assert.Contains("call OpenOnHYKB", game.LogLines);

        panel.Show();
        Assert.Equal(RateUsPanel.Content, panel.contentText!.Content);
    }

    [Fact]
    public void The_group_button_opens_the_invitation_of_the_studio_group()
    {
        using var game = new BootstrapGame();
        var rect = RectTransform.Create("JoinQQ", Canvas.Create().RectTransform, new System.Numerics.Vector2(300, 120));
        rect.GameObject.AddComponent<Image>();
        var join = rect.GameObject.AddComponent<JoinQQ>();
        // JoinQQ is added before its button exists, so its click can only be wired once this field
        // is set.
        join.btn = rect.GameObject.AddComponent<Button>();
        game.Host.RunFrames(1);

        game.Click(join.btn);

        Assert.Equal([StudioLinks.Placeholder.PlayerGroupInvite], game.Opener.Opened);
    }
}
