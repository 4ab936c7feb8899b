using ZanBricks.Engine.UI;
using ZanBricks.Shell;
using ZanBricks.Shell.Panels;

namespace ZanBricks.Services.Dialogs;

/// <summary>
/// The studio's thank-you letter, shown now and then in place of an advert: its reward button pays
/// the advert's reward at once, and closing the letter gives that reward up. The group and forum
/// buttons are not offered in this game.
/// </summary>
public sealed class ThanksUI : BasePanelUI
{
    public const string ChineseLetter =
        "<size=38>VornGame 工作室的感谢信</size>\n\n感谢您玩我们工作室的游戏！\n为了给您带来更好的游戏体验，本次<color=red>广告无需观看</color>，关闭本感谢信后，可以<color=red>直接获得</color>相应奖励！这样的感谢信在后续的游戏中还会收到很多次。\n如果您觉得游戏还不错，希望可以给我们一个好评，不要吝啬您的赞美之词，非常感谢！\n如有不足之处，希望可以批评指正，多提宝贵意见，我们一定会努力改正！\n欢迎大家来游戏论坛或者QQ群畅所欲言~";

    public const string EnglishLetter =
        "<size=38>Thank you from VornGameStudio</size>\n\nThank you for playing our game. You don't need to watch this AD to receive rewards directly\nIf you like our game, I hope you can give it a positive review";

    public Text? contentText;
    public Button? getRewardBtn;
    public Button? qqBtn;
    public Button? gameInfoBtn;
    public Text? getRewardText;
    public Text? qqText;
    public Text? gameInfoText;

    /// <summary>The reward of the advert this letter stands in for; paid once, then forgotten.</summary>
    public Action? rewardCB;

    public void Show(Action rewardCallBack)
    {
        Show();
        rewardCB = rewardCallBack;
        UpdateText();
    }

    public void UpdateText()
    {
        var texts = Localization.Instance;
        var chinese = texts.IsChinese();
        Set(contentText, chinese ? ChineseLetter : EnglishLetter);
        Set(getRewardText, chinese ? "获得奖励" : "Get Reward");
        Set(qqText, chinese ? "QQ群" : "QQ");
        Set(gameInfoText, chinese ? "游戏论坛" : "Forum");
        Log.Info("cur l" + texts.curLanguage);
        qqBtn?.GameObject.SetActive(false);
        gameInfoBtn?.GameObject.SetActive(false);
    }

    public void GetReward()
    {
        var reward = rewardCB;
        rewardCB = null;
        reward?.Invoke();
    }

    /// <summary>A group link is only kept for other games of the catalogue, so this game opens nothing.</summary>
    public void QQBtnPress()
    {
    }

    /// <summary>This game's store page for the build's channel.</summary>
    public void GameInfoBtnPress()
    {
        var main = Main.Instance;
        main.OpenGameOnMarket(main.GetVornGameData(main.gameType), false);
    }

    public override void BtnEvent()
    {
        base.BtnEvent();
        getRewardBtn?.OnClick.AddListener(() =>
        {
            GetReward();
            Hide();
        });
        qqBtn?.OnClick.AddListener(() =>
        {
            GetReward();
            QQBtnPress();
            Hide();
        });
        gameInfoBtn?.OnClick.AddListener(() =>
        {
            GetReward();
            GameInfoBtnPress();
            Hide();
        });
    }

    /// <summary>Closing without the reward button forfeits the reward.</summary>
    public override void Hide()
    {
        rewardCB = null;
        base.Hide();
    }

    private static void Set(Text? text, string value)
    {
        if (text is not null)
        {
            text.Content = value;
        }
    }
}
