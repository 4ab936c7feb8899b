using System.Globalization;
using ZanBricks.Engine.UI;
using ZanBricks.Playfield;
using ZanBricks.Progress;
using ZanBricks.Services;
using ZanBricks.Shell;
using ZanBricks.Shell.Panels;

namespace ZanBricks.Screens.Rewards;

/// <summary>
/// Today's gift: 50 diamonds as it is, or 100 after an advert, once a day. Closing it leaves the gift
/// for later. Its buttons play no sound.
/// </summary>
public sealed class ZanDailyGiftPanel : BasePanelUI
{
    public const int GiftDiamonds = 50;
    public const int AdvertGiftDiamonds = 100;

    public Text? titleText;
    public Text? contentText;
    public Button? bgClose;
    public Button? btnClose;
    public Button? getBtn;
    public Button? adBtn;
    public Text? getText;
    public Text? adText;
    public Text? getCountText;
    public Text? adCountText;

    public override void Show()
    {
        base.Show();
        RewardPanelParts.Set(getCountText, "+" + GiftDiamonds.ToString(CultureInfo.InvariantCulture));
        RewardPanelParts.Set(adCountText, "+" + AdvertGiftDiamonds.ToString(CultureInfo.InvariantCulture));
        RewardPanelParts.Caption(titleText, LocalizationKeys.dailyRewardTitle);
        RewardPanelParts.Caption(getText, LocalizationKeys.getDR);
        RewardPanelParts.Caption(adText, LocalizationKeys.getDRX2);
        SDKManagerV2.Instance.LoadRewardVideo();
    }

    public override void BtnEvent()
    {
        base.BtnEvent();
        getBtn?.OnClick.AddListener(() => Take(GiftDiamonds));
        adBtn?.OnClick.AddListener(() => ZanGameManager.Instance.ShowRewardAd(() => Take(AdvertGiftDiamonds)));
        bgClose?.OnClick.AddListener(() => Hide());
        btnClose?.OnClick.AddListener(() => Hide());
    }

    /// <summary>Pays the gift and marks today's as taken; a gift already taken today pays nothing.</summary>
    private void Take(int diamonds)
    {
        var data = ZanDataManager.Instance;
        if (data.canGetDailyReward)
        {
            RewardLedger.Instance.PayDiamonds(RewardSource.DailyGift, diamonds);
            data.GetDailyReward();
        }

        Hide();
    }
}
