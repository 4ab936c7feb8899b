using ZanBricks.Engine.UI;
using ZanBricks.Progress;
using ZanBricks.Shell;
using ZanBricks.Shell.Panels;

namespace ZanBricks.Screens.Rewards;

/// <summary>
/// The rewards of a won boss level. Its tiles show as many rewards as they can; closing it, by any
/// of its controls, pays every reward of the list, shown or not, and then lets the field go on.
/// </summary>
public sealed class ZanGetRewardPanel : BasePanelUI
{
    public Text? titleText;
    public Button? closeBtn1;
    public Button? closeBgBtn;
    public Button? okBtn;
    public Text? okBtnText;
    public List<ZanRewardItem> rewardItemList = [];

    private BtnEventCallBack? getRewardEvent;
    private List<RewardData> rewardDataList = [];

    public void ShowReward(List<RewardData> rdList, BtnEventCallBack? onHideCallBack)
    {
        ArgumentNullException.ThrowIfNull(rdList);
        getRewardEvent = onHideCallBack;
        rewardDataList = rdList;
        HideAllRewardItem();
        for (var i = 0; i < rdList.Count && i < rewardItemList.Count; i++)
        {
            rewardItemList[i].Init(rdList[i]);

            // A table row may leave a reward slot empty; it pays nothing, so it shows nothing.
            rewardItemList[i].GameObject.SetActive(rdList[i].type != RewardType.None);
        }

        Show();
        RewardPanelParts.Caption(okBtnText, LocalizationKeys.getReward2);
        RewardPanelParts.Caption(titleText, LocalizationKeys.getReward1);
    }

    public override void BtnEvent()
    {
        base.BtnEvent();
        foreach (var close in new[] { closeBtn1, closeBgBtn, okBtn })
        {
            close?.OnClick.AddListener(() =>
            {
                RewardPanelParts.Click();
                Hide();
            });
        }
    }

    /// <summary>Pays the list once, then runs the continuation; a second hide pays nothing.</summary>
    public override void Hide()
    {
        HideAllRewardItem();
        GetReward();
        var then = getRewardEvent;
        getRewardEvent = null;
        then?.Invoke();
        base.Hide();
    }

    public void GetReward()
    {
        var rewards = rewardDataList;
        rewardDataList = [];
        foreach (var reward in rewards)
        {
            RewardLedger.Instance.Pay(RewardSource.Boss, reward);
        }
    }

    public void HideAllRewardItem()
    {
        foreach (var item in rewardItemList)
        {
            item.GameObject.SetActive(false);
        }
    }
}
