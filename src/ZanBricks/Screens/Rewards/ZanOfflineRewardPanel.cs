using System.Globalization;
using ZanBricks.Engine.UI;
using ZanBricks.Progress;
using ZanBricks.Screens.BallPanel;
using ZanBricks.Services;
using ZanBricks.Shell;
using ZanBricks.Shell.Panels;

namespace ZanBricks.Screens.Rewards;

/// <summary>
/// What the balls earned while the player was away: every ball's power for each whole minute,
/// with the cards' offline bonus. Taking it pays the coins; closing it gives them up.
/// </summary>
public sealed class ZanOfflineRewardPanel : BasePanelUI
{
    public Button? closeBtn1;
    public Button? closeBGBtn;
    public Text? titleText;
    public ZanBallInfoPanelAttItem? timeItem;
    public ZanBallInfoPanelAttItem? rewardItem;
    public Button? getBtn;
    public Text? getText;

    private BigAmount reward;

    /// <summary>The amount on offer, fixed when the panel opened.</summary>
    public BigAmount Reward => reward;

    /// <param name="rewardTime">The rewarded seconds away, already capped.</param>
    public void Show(long rewardTime)
    {
        RewardPanelParts.Caption(titleText, LocalizationKeys.offline_title);
        RewardPanelParts.Caption(getText, LocalizationKeys.offline_get);
        var texts = Localization.Instance;
        timeItem?.InitName(texts.GetString(LocalizationKeys.offline_time));
        rewardItem?.InitName(texts.GetString(LocalizationKeys.offline_reward));

        var minutes = (int)rewardTime / 60;
        var data = ZanDataManager.Instance;
        reward = data.GetAllBallPower() * minutes * (data.cardAddData.offlineReward + 1);
        timeItem?.UpdateValue(minutes.ToString(CultureInfo.InvariantCulture) + "min");
        rewardItem?.UpdateValue(reward.ToString());
        Show();
        SDKManagerV2.Instance.LoadRewardVideo();
    }

    public override void BtnEvent()
    {
        base.BtnEvent();
        getBtn?.OnClick.AddListener(() =>
        {
            RewardPanelParts.Click();
            var paid = reward;
            reward = BigAmount.Zero;
            RewardLedger.Instance.PayCoins(RewardSource.Offline, paid);
            Hide();
        });
        closeBtn1?.OnClick.AddListener(CloseWithClick);
        closeBGBtn?.OnClick.AddListener(CloseWithClick);
    }

    private void CloseWithClick()
    {
        RewardPanelParts.Click();
        Hide();
    }
}
