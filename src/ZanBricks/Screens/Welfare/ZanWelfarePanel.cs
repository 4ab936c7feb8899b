using ZanBricks.Engine.Core;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.UI;
using ZanBricks.Progress;
using ZanBricks.Screens.BallPanel;
using ZanBricks.Screens.CardPanel;
using ZanBricks.Services;
using ZanBricks.Shell;
using ZanBricks.Shell.Panels;

namespace ZanBricks.Screens.Welfare;

/// <summary>
/// The welfare screen: two advert offers a day (diamonds, a speed card), and a ladder of rewards
/// for the adverts watched today, each of which also shortens the run of adverts after which one is
/// skipped. The ladder follows every advert counted, also while the screen is closed.
/// </summary>
public sealed class ZanWelfarePanel : BasePanelUI
{
    public Button? btnClose;
    public Button? bgCloseBtn;
    public Text? titleText;
    public Text? dailyRewardText;
    public Text? adRewardText;
    public Text? rewardRFTipText;
    public ZanWelfarePanelDailyItem? diamondItem;
    public ZanWelfarePanelDailyItem? cardItem;
    public GameObject? adRewardGridTsf;

    /// <summary>Ladder row i shows design row i; made on first need from <see cref="rewardItemTemplate"/> and kept.</summary>
    public List<ZanWelfarePanelAdRewardItem> rewardItemList = [];
    public ZanWelfarePanelAdRewardItem? rewardItemTemplate;
    public Color btnCanGetColor = Palette.Welfare.CanGet;
    public Color btnCanTGetColor = Palette.Welfare.CannotGet;

    private static Localization Texts => Localization.Instance;

    public override void BtnEvent()
    {
        base.BtnEvent();
        rewardItemTemplate?.GameObject.SetActive(false);
        foreach (var close in new[] { btnClose, bgCloseBtn })
        {
            close?.OnClick.AddListener(() =>
            {
                Hide();
                CardLook.Click();
            });
        }
    }

    public override void Show()
    {
        WireOnce();
        base.Show();
        diamondItem?.Init(RewardType.Diamond);
        cardItem?.Init(RewardType.Card);
        InitRewardItems();
        UpdateText();
        SDKManagerV2.Instance.LoadRewardVideo();
    }

    public void UpdateText()
    {
        BallShopLook.SetText(titleText, Texts.GetString(LocalizationKeys.btn_shop));
        BallShopLook.SetText(dailyRewardText, Texts.GetString(LocalizationKeys.reward_day));
        BallShopLook.SetText(adRewardText, Texts.GetString(LocalizationKeys.reward_ad));
        BallShopLook.SetText(rewardRFTipText, Texts.GetString(LocalizationKeys.rewardRFTip));
    }

    public void InitRewardItems()
    {
        var rows = ZanDataManager.Instance.adRewardDBList;
        for (var i = 0; i < rows.Count; i++)
        {
            ItemList.At(rewardItemList, i, rewardItemTemplate, adRewardGridTsf, Log, "advert ladder rows", r => r.welfarePanel = this)?.Init(rows[i]);
        }
    }

    /// <summary>Every ladder row looks again at today's adverts; rows not made yet are made when the screen opens.</summary>
    public void UpdateRewardItems()
    {
        foreach (var row in rewardItemList)
        {
            row.UpdateItem();
        }
    }
}
