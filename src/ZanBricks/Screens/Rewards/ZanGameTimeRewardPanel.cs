/*
 * Shows the current step of the timed reward chain held in ZanDataManager and lets the player
 * collect it. UpdatePanel picks one of three states: step ready, step waiting, or chain finished.
 * While a step waits, UpdateCDText reschedules itself every second, and at zero it has the chain
 * check itself and goes back to UpdatePanel. Take counts the reward, has the chain pay it and
 * redraws, so the panel stays open on the next step.
 */
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.UI;
using ZanBricks.Progress;
using ZanBricks.Shell;
using ZanBricks.Shell.Panels;

namespace ZanBricks.Screens.Rewards;

/// <summary>
/// The day's chain of timed rewards: the next step with its countdown, a button that turns on by
/// itself when the step comes due, and a notice once the day's steps are all taken.
/// </summary>
public sealed class ZanGameTimeRewardPanel : BasePanelUI
{
    public Button? close1;
    public Button? close2;
    /// <summary>
    /// Parent of the step's picture and amount, so that both give way to getAllRewardTip with one
    /// switch.
    /// </summary>
    public GameObject? rewardRoot;
    public Image? iconImage;

    /// <summary>The glow behind the picture, in the reward kind's tint.</summary>
    public Image? iconTint;
    public Text? countText;
    public Button? getRewardBtn;
    public Image? btnImage;
    public Text? btnText;
    public Color enableColor = Palette.Kit.Primary;
    public Color disColor = Palette.RewardPanels.Disabled;
    public Text? cdText;
    public Text? tipText;
    public Text? getAllRewardTip;
    public Text? titleText;

    /// <summary>
    /// Looked up on each access; methods that read several values keep it in a local, so they work
    /// on one chain throughout.
    /// </summary>
    private static GameTimeRewardUserData Chain => ZanDataManager.Instance.timeRewardData;

    public override void Show()
    {
        base.Show();
        UpdatePanel();
        RewardPanelParts.Caption(btnText, LocalizationKeys.getReward2);
        RewardPanelParts.Caption(tipText, LocalizationKeys.timeRewardTip);
        RewardPanelParts.Caption(getAllRewardTip, LocalizationKeys.timeRewardTip2);
        RewardPanelParts.Caption(titleText, LocalizationKeys.timeReward);
    }

    public void UpdatePanel()
    {
        // Drops any tick still pending from the previous state, so a ready or finished chain is
        // not redrawn by an old countdown.
        CancelInvoke(UpdateCDText);
        var chain = Chain;
        // No current step means that the chain is finished, which leads to the notice below.
        if (chain.curRewardData is { } step)
        {
            if (chain.canGetReward)
            {
                EnableButton(true);
                RewardPanelParts.Set(cdText, "");
            }
            else
            {
                EnableButton(false);
                // If the time is already up, this runs UpdatePanel again inside the current call,
                // and the lines below then repeat for the step read above.
                UpdateCDText();
            }

            getAllRewardTip?.GameObject.SetActive(false);
            rewardRoot?.SetActive(true);
            InitRewardItem(step.rewardtype, step.rewardcount);
        }
        else
        {
            getAllRewardTip?.GameObject.SetActive(true);
            EnableButton(false);
            RewardPanelParts.Set(cdText, "");
            rewardRoot?.SetActive(false);
        }
    }

    /// <summary>Counts down once a second while the step waits; when it comes due the panel turns its button on.</summary>
    public void UpdateCDText()
    {
        var chain = Chain;
        var remaining = chain.getRewardTime - ZanDataManager.Instance.NowLocalSeconds();
        if (remaining <= 0)
        {
            // Must come before UpdatePanel, which would otherwise still find the step waiting and
            // call straight back here. The two methods stop calling each other only once
            // canGetReward is set or no step is left.
            chain.CheckCanGetReward();
            UpdatePanel();
            return;
        }

        // Capped before the cast, since a longer wait would not fit in an int.
        var left = (int)Math.Min(remaining, int.MaxValue);
        RewardPanelParts.Set(cdText, Localization.Instance.GetFormatString(LocalizationKeys.timeRewardCD, Util.GetStringByTime(left)));
        // Cancelling first keeps a single tick pending, even when UpdateCDText is called from
        // outside its own timer.
        CancelInvoke(UpdateCDText);
        Invoke(UpdateCDText, 1f);
    }

    /// <summary>The step's picture and its amount exactly as the table writes it.</summary>
    public void InitRewardItem(RewardType rt, string countStr)
    {
        ZanRewardItem.ShowPicture(iconImage, iconTint, rt);
        RewardPanelParts.Set(countText, countStr);
    }

    /// <summary>
    /// Sets the button's response, face and caption colour together; each part is checked on its
    /// own, so a missing one does not stop the rest.
    /// </summary>
    public void EnableButton(bool e)
    {
        if (getRewardBtn is not null)
        {
            getRewardBtn.Interactable = e;
        }

        var color = e ? enableColor : disColor;
        if (btnImage is not null)
        {
            btnImage.Color = color;
        }

        if (btnText is not null)
        {
            btnText.Color = e ? Palette.Kit.PrimaryText : Palette.RewardPanels.DisabledText;
        }
    }

    public override void BtnEvent()
    {
        base.BtnEvent();
        getRewardBtn?.OnClick.AddListener(Take);
        close1?.OnClick.AddListener(CloseWithClick);
        close2?.OnClick.AddListener(CloseWithClick);
    }

    private void Take()
    {
        RewardPanelParts.Click();
        var chain = Chain;
        // Checked again at the press, whatever the button shows; the click still sounds when there
        // is nothing to take.
        if (!chain.canGetReward || chain.curRewardData is not { } step)
        {
            return;
        }

        // Record only counts, and GetReward does the paying. The step is noted first, while it is
        // still the chain's current one, and its text is read both as a big amount and as an int
        // because Record picks the one that fits the kind.
        RewardLedger.Instance.Record(RewardSource.Timed, step.rewardtype, TableAmount.Read(step.rewardcount), TableAmount.ReadInt(step.rewardcount));
        chain.GetReward();
        ZanRedPointManager.Instance.timeRewardRedP?.SetActive(false);
        // Moves the display to the following step's countdown, or to the notice after the last
        // one.
        UpdatePanel();
    }

    private void CloseWithClick()
    {
        RewardPanelParts.Click();
        Hide();
    }
}
