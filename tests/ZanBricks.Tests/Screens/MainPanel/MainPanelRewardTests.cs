/*
 * Checks the banner for a cleared level: its text, its line spacing and the coins paid, with and
 * without a stage-bonus card. EquipStageBonus has to run before ShowLevelCompleteReward, which
 * pays and writes the text in one call.
 */
using ZanBricks.Progress;

namespace ZanBricks.Tests.Screens.MainPanel;

public sealed class MainPanelRewardTests
{
    /// <summary>
    /// A bonus of 0.5 on a reward of 100 adds 50, so 150 is paid and the text has two lines. At
    /// zero the bonus line is left out and the spacing is wider.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "Level clear: 100.00\nCard bonus: +50.00", 1f, 150)]
    [InlineData(0f, "Level clear: 100.00", 1.38f, 100)]
    public void The_level_banner_shows_the_card_bonus_and_pays_it_on_top(float stageBonus, string text, float spacing, double paid)
    {
        using var game = new MainPanelGame();
        if (stageBonus > 0)
        {
            EquipStageBonus(game, stageBonus);
        }

        // The payment is measured as a difference, so the test does not depend on the starting
        // balance.
        var before = game.Data.countC.ToDouble();
        game.Panel.ShowLevelCompleteReward(new BigAmount(100));

        Assert.Equal(text, game.Panel.levelCompleteRewardText!.Content);
        Assert.Equal(spacing, game.Panel.levelCompleteRewardText.LineSpacing);
        Assert.Equal(paid, game.Data.countC.ToDouble() - before, 6);
        Assert.Equal(game.Data.countC.ToString(), game.Panel.coinCountText!.Content);
        Assert.True(game.Panel.levelCompleteRewardRoot!.ActiveSelf);
    }

    /// <summary>A stage-bonus card worth <paramref name="bonus"/> at level 1, sitting in a slot.</summary>
    private static void EquipStageBonus(MainPanelGame game, float bonus)
    {
        game.Game.Prefs.SetInt(UConst.CardUseKey(CardType.StageBonus), UConst.FlagYes);
        var card = new CardUserData(new CardDBData { cardtype = CardType.StageBonus, l1 = bonus }, game.Data);
        // The card goes straight into the running game's totals, so no save has to be loaded
        // again.
        game.Data.cardAddData.UpdateCardAddData(card, false);
    }
}
