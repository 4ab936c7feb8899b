/*
 * Checks the panel that hands out rewards after a won boss level and for any list passed to it.
 * The first test wins a real boss level, closes the panel by one of three controls and compares
 * the purse with the boss's reward list. The second passes in a list longer than the panel has
 * tiles, with a callback that counts how often play continues. In both, payment and continuation
 * belong to the closing of the panel, so balances are read while it is still open or before it is
 * shown.
 */
using ZanBricks.Progress;
using ZanBricks.Screens;
using ZanBricks.Screens.Rewards;
using ZanBricks.Tests.Screens.MainPanel;

namespace ZanBricks.Tests.Screens.Rewards;

public sealed class BossRewardPanelTests
{
    private static (string Coins, double Diamonds, int Cards) Purse(ZanDataManager data) =>
        (data.countC.ToString(), data.countD.ToDouble(), data.speedCardCount);

    [Theory]
    [InlineData(nameof(ZanGetRewardPanel.okBtn))]
    [InlineData(nameof(ZanGetRewardPanel.closeBtn1))]
    [InlineData(nameof(ZanGetRewardPanel.closeBgBtn))]
    public void A_won_boss_level_pays_its_rewards_when_the_panel_closes_and_only_then_goes_on(string control)
    {
        using var game = new MainPanelGame();
        game.QuietField();
        game.Data.UpdateLevelId(20);
        var play = game.Game.Play;
        play.bossHp = new BigAmount(50);
        play.UpdateLevelBrick(true);
        // Kept from before the win, because closing the panel moves bossLevelId on by one.
        var boss = game.Data.bossLevelId;
        var rewards = game.Data.GetBossRewardData(boss)!.rewardList;
        // Loops over a copy, since destroyed bricks leave bricksList during the loop. The damage
        // of 1000 is well above the 50 set as the boss's hit points.
        foreach (var brick in play.bricksList.ToArray())
        {
            brick.GetDamage(new BigAmount(1000), null);
        }

        // The bricks paid their own coins; the rewards wait for the panel to close.
        var coinsBefore = game.Data.countC;
        var (_, diamonds, cards) = Purse(game.Data);
        var panel = ZanUIManager.Instance.getRewardPanel!;
        Assert.True(panel.IsShow());
        Assert.Equal(boss, game.Data.bossLevelId);
        // Entries of type None get no tile, so they are left out of the expected count.
        Assert.Equal(rewards.Count(r => r.type != RewardType.None), panel.rewardItemList.Count(t => t.GameObject.ActiveSelf));

        switch (control)
        {
            case nameof(ZanGetRewardPanel.okBtn):
                game.Click(panel.okBtn);
                break;
            case nameof(ZanGetRewardPanel.closeBtn1):
                game.Click(panel.closeBtn1);
                break;
            default:
                game.ClickBeside(panel.closeBgBtn);
                break;
        }

        // Coin rewards are BigAmount values and are added up from Zero, which also covers a boss
        // without a coin reward. Diamonds and cards are plain integers.
        var paidCoins = rewards.Where(r => r.type == RewardType.Coin).Aggregate(BigAmount.Zero, (sum, r) => sum + r.countLarge);
        var expected = (
            (coinsBefore + paidCoins).ToString(),
            diamonds + rewards.Where(r => r.type == RewardType.Diamond).Sum(r => r.countInt),
            cards + rewards.Where(r => r.type == RewardType.Card).Sum(r => r.countInt));
        Assert.Equal(expected, Purse(game.Data));
        Assert.False(panel.IsShow());
        Assert.Equal(boss + 1, game.Data.bossLevelId);
        Assert.False(play.isBossLevel);
        // Ordinary bricks are back on the field, so play has gone on to a normal level.
        Assert.Contains(play.bricksList, b => b.brickType == BrickType.One);
    }

    [Fact]
    public void A_list_longer_than_the_tiles_pays_every_entry_once()
    {
        using var game = new MainPanelGame();
        game.QuietField();
        var panel = ZanUIManager.Instance.getRewardPanel!;
        List<RewardData> rewards =
        [
            new(RewardType.Diamond, "5"),
            new(RewardType.Card, "1"),
            new(RewardType.Coin, "2K"),
            new(RewardType.Diamond, "7"),
            new(RewardType.Card, "3"),
        ];
        // Guards the premise: if the panel gained enough tiles for all five entries, the test
        // would no longer cover a list that overflows them.
        Assert.True(rewards.Count > panel.rewardItemList.Count);
        var coinsBefore = game.Data.countC;
        var (_, diamonds, cards) = Purse(game.Data);
        var continued = 0;

        ZanUIManager.Instance.GetRewardPanelShowReward(rewards, () => continued++);
        Assert.Equal(panel.rewardItemList.Count, panel.rewardItemList.Count(t => t.GameObject.ActiveSelf));
        // The tiles show the first three entries in list order; the last two have no tile but are
        // still paid.
        Assert.Equal(["5", "1", "2K"], panel.rewardItemList.Select(t => t.rewardCount!.Content));
        game.Click(panel.okBtn);
        // A second close after the button has already closed the panel; it must neither pay again
        // nor call the callback again.
        panel.Hide();

        // Entries of the same type add up: 5 + 7 = 12 diamonds, 1 + 3 = 4 cards, and "2K" is 2000
        // coins.
        Assert.Equal(((coinsBefore + new BigAmount(2000)).ToString(), diamonds + 12, cards + 4), Purse(game.Data));
        Assert.Equal(1, continued);
    }
}
