/*
 * Walks the timed reward panel along its chain of steps. One test takes the first step and lets
 * the host run through the wait for the second; the other jumps the wall clock to each due time
 * until the chain has no current reward. Both work out the wait as getRewardTime less
 * NowLocalSeconds, and both then run the host until the button turns on.
 */
using ZanBricks.Progress;
using ZanBricks.Screens;
using ZanBricks.Tests.Screens.MainPanel;

namespace ZanBricks.Tests.Screens.Rewards;

public sealed class TimeRewardPanelTests
{
    [Fact]
    public void A_waiting_step_counts_down_and_turns_its_button_on_by_itself()
    {
        using var game = new MainPanelGame();
        // With balls in play a broken brick could pay coins, and the exact gain of 200 below would
        // not hold.
        game.QuietField();
        game.Click(game.Panel.timeRewardBtn);
        var panel = ZanUIManager.Instance.timeRewardPanel!;
        var chain = game.Data.timeRewardData;
        Assert.True(panel.getRewardBtn!.Interactable);
        Assert.Equal("", panel.cdText!.Content);
        var coins = game.Data.countC;

        game.Click(panel.getRewardBtn);

        Assert.Equal((coins + 200).ToString(), game.Data.countC.ToString());
        Assert.Equal(2, chain.curId);
        Assert.False(panel.getRewardBtn.Interactable);
        Assert.False(ZanRedPointManager.Instance.timeRewardRedP!.ActiveSelf);
        Assert.Equal("10", panel.countText!.Content);
        Assert.StartsWith("Ready in 0", panel.cdText.Content, StringComparison.Ordinal);

        var wait = chain.getRewardTime - game.Data.NowLocalSeconds();
        // Stops two seconds short of the due time, while the button must still be off; the five
        // seconds allowed below cover the rest.
        game.Game.Host.RunFor(wait - 2);
        Assert.False(panel.getRewardBtn.Interactable);
        Assert.StartsWith("Ready in 00:0", panel.cdText.Content, StringComparison.Ordinal);
        Assert.True(game.Game.Host.RunUntil(() => panel.getRewardBtn.Interactable, 5), "the button did not turn on");
        Assert.Equal("", panel.cdText.Content);

        var diamonds = game.Data.countD.ToDouble();
        game.Click(panel.getRewardBtn);
        Assert.Equal(diamonds + 10, game.Data.countD.ToDouble());
    }

    [Fact]
    public void After_the_last_step_of_the_day_the_notice_shows_and_the_reward_is_hidden()
    {
        using var game = new MainPanelGame();
        var panel = ZanUIManager.Instance.timeRewardPanel!;
        var chain = game.Data.timeRewardData;
        panel.Show();
        // A step that is already due gives a negative wait, which Math.Max turns into zero so that
        // the clock does not run backwards.
        while (chain.curRewardData is not null)
        {
            // The next step comes due: the wall clock jumps, as after a long wait.
            game.Game.Game.WallClock.Advance(TimeSpan.FromSeconds(Math.Max(0, chain.getRewardTime - game.Data.NowLocalSeconds())));
            Assert.True(game.Game.Host.RunUntil(() => panel.getRewardBtn!.Interactable, 3), "step " + chain.curId + " did not come due");
            game.Click(panel.getRewardBtn);
        }

        Assert.True(panel.getAllRewardTip!.GameObject.ActiveSelf);
        Assert.Equal("All collected for today. Come back tomorrow!", panel.getAllRewardTip.Content);
        Assert.False(panel.rewardRoot!.ActiveSelf);
        Assert.False(panel.getRewardBtn!.Interactable);
        Assert.Equal("", panel.cdText!.Content);
    }
}
