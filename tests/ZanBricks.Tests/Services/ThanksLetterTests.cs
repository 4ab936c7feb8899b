/*
 * Covers the letter that takes the place of a reward advert: what its buttons pay and which
 * language it uses. Both tests open it through LetterInPlaceOfAnAdvert, which makes an ordinary
 * advert request once the shop data says adverts are skipped. The helper reaches the game through
 * static instances, so a MainPanelGame must exist before it is called.
 */
using ZanBricks.Playfield;
using ZanBricks.Services.Dialogs;
using ZanBricks.Shell;
using ZanBricks.Shell.Panels;
using ZanBricks.Tests.Screens.MainPanel;

namespace ZanBricks.Tests.Services;

public sealed class ThanksLetterTests
{
    /// <summary>Asks the game's advert gateway for a reward when the letter stands in for the advert.</summary>
    private static ThanksUI LetterInPlaceOfAnAdvert(MainPanelGame game, Action reward)
    {
        var shop = game.Data.shopUserData;
        // Asks the shop data itself instead of repeating its threshold, so the test holds if that
        // number changes.
        while (!shop.IsSkipAd())
        {
            shop.AddWatchAdCount(1);
        }

        ZanGameManager.Instance.ShowRewardAd(reward);
        var letter = UIManager.Instance.thanksUI!;
        Assert.True(letter.IsShow());
        return letter;
    }

    [Theory]
    [InlineData(nameof(ThanksUI.getRewardBtn), 1)]
    [InlineData(nameof(ThanksUI.closeBtn), 0)]
    public void Taking_the_letters_reward_pays_it_once_and_closing_the_letter_gives_it_up(string control, int paid)
    {
        using var game = new MainPanelGame();
        var rewards = 0;
        var letter = LetterInPlaceOfAnAdvert(game, () => rewards++);
        // Read after the letter opens, because the helper has already raised the count; from here
        // only taking the reward may add to it.
        var watched = game.Data.shopUserData.todayWatchAdCount;

        game.Click(control == nameof(ThanksUI.getRewardBtn) ? letter.getRewardBtn : letter.closeBtn);

        Assert.False(letter.IsShow());
        Assert.Equal(paid, rewards);
        // paid serves as the expected growth as well: 1 for a letter taken, 0 for one closed.
        Assert.Equal(watched + paid, game.Data.shopUserData.todayWatchAdCount);

        // Nothing left to pay once the letter is gone.
        letter.GetReward();
        // Calling GetReward directly bypasses the hidden buttons, so this shows that the reward
        // itself was let go, after closing as well as after taking.
        Assert.Equal(paid, rewards);
    }

    [Theory]
    [InlineData(SystemLanguage.English, "Thank you from VornGameStudio", "Get Reward")]
    [InlineData(SystemLanguage.Chinese, "VornGame 工作室的感谢信", "获得奖励")]
    [InlineData(SystemLanguage.ChineseTraditional, "VornGame 工作室的感谢信", "获得奖励")]
    public void The_letter_speaks_the_interface_language_and_offers_only_its_reward_button(SystemLanguage language, string heading, string button)
    {
        using var game = new MainPanelGame();
        // Set before the letter opens, so its texts are checked as first shown.
        Localization.Instance.SetLanguage(language);

        var letter = LetterInPlaceOfAnAdvert(game, () => { });

        Assert.Contains(heading, letter.contentText!.Content, StringComparison.Ordinal);
        Assert.Equal(button, letter.getRewardText!.Content);
        Assert.True(letter.getRewardBtn!.GameObject.ActiveInHierarchy);
        Assert.False(letter.qqBtn!.GameObject.ActiveSelf);
        Assert.False(letter.gameInfoBtn!.GameObject.ActiveSelf);
    }
}
