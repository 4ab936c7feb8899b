using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI;
using ZanBricks.Progress;
using ZanBricks.Screens.BallPanel;
using ZanBricks.Screens.CardPanel;
using ZanBricks.Shell;
using ZanBricks.Shell.Panels;

namespace ZanBricks.Screens.Welfare;

/// <summary>
/// One step of the advert ladder: its reward once today's adverts reach its count, taken once a
/// day, and the skip rule it brings (after so many adverts in a row, the next one is skipped).
/// </summary>
public sealed class ZanWelfarePanelAdRewardItem : WiredComponent
{
    public Text? nameAndCountText;
    public Text? skipText;
    public Text? skipText2;
    public Image? rewardIconDiamond;
    public Image? rewardIconCard;
    public Text? rewardCountText;
    public Button? getBtn;

    /// <summary>The button's face, tinted by whether it can be pressed.</summary>
    public Image? getBtnImage;
    public Text? getBtnText;
    public Text? getTipText;
    public GameObject? redPoint;

    /// <summary>The screen whose button colours the row takes; set when the row is made.</summary>
    public ZanWelfarePanel? welfarePanel;

    private ShopAdRewardData? rewardData;

    private static Localization Texts => Localization.Instance;

    public ShopAdRewardData? RewardData => rewardData;

    public void Init(ShopAdRewardData rd)
    {
        ArgumentNullException.ThrowIfNull(rd);
        WireOnce();
        GameObject.SetActive(true);
        rewardData = rd;
        BallShopLook.SetText(getTipText, Texts.GetString(LocalizationKeys.reward_geted));
        rewardIconDiamond?.GameObject.SetActive(rd.rewardtype == RewardType.Diamond);
        rewardIconCard?.GameObject.SetActive(rd.rewardtype == RewardType.Card);
        BallShopLook.SetText(skipText, Texts.GetFormatString(LocalizationKeys.reward_askip, rd.skiprate));
        BallShopLook.SetText(skipText2, "");
        BallShopLook.SetText(rewardCountText, CardLook.Integer(rd.rewardcount));
        UpdateItem();
    }

    public void UpdateItem()
    {
        if (rewardData is not { } rd)
        {
            return;
        }

        var shop = ZanDataManager.Instance.shopUserData;
        var watched = shop.todayWatchAdCount;

        // The rule in force is told on its own row only; a row once in force loses the line.
        BallShopLook.SetText(skipText2, "");
        if (watched < rd.adcount)
        {
            BallShopLook.SetText(nameAndCountText, Texts.GetFormatString(LocalizationKeys.reward_at3, rd.id, rd.adcount, watched));
            getBtn?.GameObject.SetActive(true);
            UpdateBtn(false);
            redPoint?.SetActive(false);
            getTipText?.GameObject.SetActive(false);
            BallShopLook.Paint(skipText, Palette.Welfare.SkipWhite);
        }
        else if (shop.IsGetAdCountReward(rd.id))
        {
            getBtn?.GameObject.SetActive(false);
            redPoint?.SetActive(false);
            getTipText?.GameObject.SetActive(true);
            BallShopLook.SetText(nameAndCountText, Texts.GetFormatString(LocalizationKeys.reward_at1, rd.id, rd.adcount));
            if (rd.watchcount == shop.skipAdCount)
            {
                BallShopLook.Paint(skipText, Palette.Welfare.SkipGreen);
                BallShopLook.SetText(skipText2, Texts.GetFormatString(LocalizationKeys.reward_askipTip, rd.watchcount, rd.watchcount + 1));
                BallShopLook.Paint(skipText2, Palette.Welfare.SkipGreen);
            }
            else
            {
                BallShopLook.Paint(skipText, Palette.Welfare.SkipYellow);
            }
        }
        else
        {
            getBtn?.GameObject.SetActive(true);
            UpdateBtn(true);
            redPoint?.SetActive(true);
            getTipText?.GameObject.SetActive(false);
            BallShopLook.SetText(nameAndCountText, Texts.GetFormatString(LocalizationKeys.reward_at2, rd.id, rd.adcount));
            BallShopLook.Paint(skipText, Palette.Welfare.SkipWhite);
        }
    }

    /// <summary>The button takes presses only when <paramref name="enable"/>, and shows it by its colour.</summary>
    public void UpdateBtn(bool enable)
    {
        if (getBtn is not null)
        {
            getBtn.Interactable = enable;
        }

        BallShopLook.Paint(getBtnImage, enable ? welfarePanel?.btnCanGetColor ?? Palette.Welfare.CanGet : welfarePanel?.btnCanTGetColor ?? Palette.Welfare.CannotGet);
        BallShopLook.SetText(getBtnText, Texts.GetString(LocalizationKeys.reward_get));
        BallShopLook.Paint(getBtnText, enable ? Palette.Welfare.SkipWhite : Palette.Welfare.Claimed);
    }

    protected override void Wire() => getBtn?.OnClick.AddListener(Take);

    private void Take()
    {
        if (rewardData is not { } rd)
        {
            return;
        }

        ZanDataManager.Instance.shopUserData.GetAdReward(rd);

        // A lower skip rule replaces the one in force, which another row may show.
        if (welfarePanel is { } panel)
        {
            panel.UpdateRewardItems();
        }
        else
        {
            UpdateItem();
        }

        CardLook.Click();
        ZanRedPointManager.Instance.UpdateShopRedPoint();
    }
}
