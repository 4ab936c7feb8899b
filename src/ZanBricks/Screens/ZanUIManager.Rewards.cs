using ZanBricks.Progress;
using ZanBricks.Screens.Rewards;
using ZanBricks.Shell.Panels;

namespace ZanBricks.Screens;

/// <summary>The reward screens' entries and the thank-you letter.</summary>
public partial class ZanUIManager
{
    public ZanOfflineRewardPanel? offlineRewardPanel;
    public ZanGetRewardPanel? getRewardPanel;
    public ZanGameTimeRewardPanel? timeRewardPanel;
    public ZanDailyGiftPanel? dailyGiftPanel;
    public ZanAdRewardPanel? adRewardPanel;

    /// <summary>
    /// A won boss level's rewards: the reward panel shows them, pays them all when it closes and then
    /// runs <paramref name="onHide"/>. Without the panel they are paid at once, and the game goes on.
    /// </summary>
    public void GetRewardPanelShowReward(IReadOnlyList<RewardData> rewards, Action onHide)
    {
        ArgumentNullException.ThrowIfNull(rewards);
        ArgumentNullException.ThrowIfNull(onHide);
        if (getRewardPanel is null)
        {
            foreach (var reward in rewards)
            {
                RewardLedger.Instance.Pay(RewardSource.Boss, reward);
            }

            onHide();
            return;
        }

        getRewardPanel.ShowReward([.. rewards], () => onHide());
    }

    /// <summary>
    /// The thank-you letter, shown in place of an advert: runs <paramref name="onTake"/> when the
    /// player takes its reward, and never when the letter is closed.
    /// </summary>
    public virtual void ShowThanks(Action onTake)
    {
        if (UIManager.Instance.thanksUI is { } letter)
        {
            letter.Show(onTake);
        }
        else
        {
            Log.Error("no thank-you letter in this scene; the reward is not paid");
        }
    }
}
