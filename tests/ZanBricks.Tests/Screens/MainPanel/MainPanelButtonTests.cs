/*
 * Presses the main panel's buttons on the real scene and checks what follows: a tip, an opened
 * panel, a left boss level or a hidden gift button. Most tests set the game state through Data or
 * Play, press through MainPanelGame.Click, and then read the visible tips and the sounds started
 * since that press. The remaining tests check captions in two languages and the parents of the red
 * dots without any press. Scene managers are reached through static instances, so each game is
 * disposed before another one starts.
 */
using ZanBricks.Engine.Storage;
using ZanBricks.Engine.UI;
using ZanBricks.Progress;
using ZanBricks.Screens;
using ZanBricks.Screens.BallPanel;
using ZanBricks.Screens.MainPanel;
using ZanBricks.Shell;

namespace ZanBricks.Tests.Screens.MainPanel;

public sealed class MainPanelButtonTests
{
    public static TheoryData<string, string> ButtonsAndTips => new()
    {
        { nameof(ZanMainPanel.rebornBtn), "Rebirth is coming soon!" },
    };

    /// <summary>
    /// Theory rows are built before any scene exists, so they carry a button's name and this looks
    /// up the live button. An unknown name gives null, which Click rejects, so a new row in
    /// ButtonsAndTips needs an arm here too.
    /// </summary>
    private static Button? Find(ZanMainPanel panel, string name) => name switch
    {
        nameof(ZanMainPanel.rebornBtn) => panel.rebornBtn,
        _ => null,
    };

    [Theory]
    [MemberData(nameof(ButtonsAndTips))]
    public void A_button_whose_screen_is_still_to_come_clicks_and_says_so(string button, string tip)
    {
        using var game = new MainPanelGame();

        game.Click(Find(game.Panel, button));

        Assert.Equal([tip], game.VisibleTips());
        Assert.Equal([UConst.Sound_Button1], game.SoundsSinceClick());
    }

    /// <summary>
    /// Level 19 is one short of the gate. Level 25 is past it, so the refusal there can only come
    /// from the boss level in progress.
    /// </summary>
    [Theory]
    [InlineData(19, false, "Boss battles unlock at level 20")]
    [InlineData(25, true, "You're already fighting a boss")]
    public void The_boss_button_opens_at_level_20_and_not_during_a_boss_level(int level, bool inBoss, string tip)
    {
        using var game = new MainPanelGame();
        game.Data.UpdateLevelId(level);
        if (inBoss)
        {
            // The hit points are set before UpdateLevelBrick lays out the boss level, so the boss
            // is built with them.
            game.Game.Play.bossHp = new BigAmount(50);
            game.Game.Play.UpdateLevelBrick(true);
        }

        game.Click(game.Panel.advBtn);

        Assert.Equal([tip], game.VisibleTips());
        Assert.Equal([UConst.Sound_Button1], game.SoundsSinceClick());
    }

    [Fact]
    public void The_ball_button_opens_the_ball_panel()
    {
        using var game = new MainPanelGame();
        // A ball panel already in the scene is used as it is; otherwise a bare one is registered.
        // It must be hidden before the press, or the later check would not show that the button
        // opened it.
        var balls = ZanUIManager.Instance.ballPanel ??= StandInBallPanel();
        Assert.False(balls.IsShow());

        game.Click(game.Panel.ballBtn);

        Assert.True(balls.IsShow());
        Assert.Empty(game.VisibleTips());
        Assert.Contains(UConst.Sound_Button1, game.SoundsSinceClick());
    }

    [Fact]
    public void Giving_up_a_boss_level_shows_no_result_and_only_clicks()
    {
        using var game = new MainPanelGame();
        game.Data.UpdateLevelId(20);
        game.Game.Play.bossHp = new BigAmount(50);
        game.Game.Play.UpdateLevelBrick(true);

        game.Click(game.Panel.exitBossBtn);

        Assert.False(game.Panel.bossRoot!.ActiveSelf);
        Assert.False(game.Panel.resultRoot!.ActiveSelf);
        Assert.False(game.Game.Play.isBossLevel);
        // An exact list, so a win or lose sound on giving up would fail the test just as a missing
        // click would.
        Assert.Equal([UConst.Sound_Button1], game.SoundsSinceClick());
        Assert.StartsWith("Level:", game.Panel.levelText!.Content, StringComparison.Ordinal);
    }

    [Fact]
    public void The_daily_gift_button_is_there_until_todays_gift_is_taken_and_stays_away_after_a_restart()
    {
        // Both games share this store, which is all that carries over between them. Leaving the
        // using block disposes the first game before the second one loads the save, as in a
        // restart.
        var prefs = new MemoryKeyValueStore();
        using (var game = new MainPanelGame(prefs))
        {
            Assert.True(game.Data.canGetDailyReward);
            Assert.True(game.Panel.dailyRewardBtn!.GameObject.ActiveSelf);

            game.Data.GetDailyReward();
            Assert.False(game.Panel.dailyRewardBtn.GameObject.ActiveSelf);
        }

        using var again = new MainPanelGame(prefs);
        Assert.False(again.Panel.dailyRewardBtn!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_captions_follow_the_language()
    {
        using var game = new MainPanelGame();
        var panel = game.Panel;
        Assert.Equal(["Balls", "Cards", "Bosses", "Bonus", "Rebirth", "Boosts"], Captions(panel));

        Localization.Instance.SetLanguage(SystemLanguage.Chinese);
        // The panel is asked to rewrite its captions after the language is switched; the check
        // reads the texts straight afterwards, without running a frame.
        panel.UpdateText();
        Assert.Equal(["小球", "卡牌", "Boss挑战", "福利", "转生", "增益"], Captions(panel));
    }

    [Fact]
    public void Every_red_dot_sits_on_its_button()
    {
        using var game = new MainPanelGame();
        var dots = ZanRedPointManager.Instance;
        var panel = game.Panel;
        Assert.Same(panel.ballBtn!.GameObject, dots.ballRedP!.Parent);
        Assert.Same(panel.timeRewardBtn!.GameObject, dots.timeRewardRedP!.Parent);
        Assert.Same(panel.welfareBtn!.GameObject, dots.bonusRedP!.Parent);
    }

    /// <summary>
    /// The order here must match the expected arrays in the language test, which compares by
    /// position.
    /// </summary>
    private static string[] Captions(ZanMainPanel panel) =>
        [.. new[] { panel.ballText, panel.cardText, panel.advText, panel.shopText, panel.rebornText, panel.boostsText }.Select(t => t!.Content)];

    /// <summary>A bare ball panel for a scene that has none of its own yet.</summary>
    private static ZanBallPanel StandInBallPanel()
    {
        // The root is switched off before the panel is handed over, because the ball button test
        // first asserts that the panel is hidden.
        var root = Canvas.Create("BallPanel").GameObject;
        var panel = root.AddComponent<ZanBallPanel>();
        panel.rootRect = UiKit.Stretched("Root", root).GameObject;
        panel.rootRect.SetActive(false);
        return panel;
    }
}
