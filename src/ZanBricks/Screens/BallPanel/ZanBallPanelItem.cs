using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI;
using ZanBricks.Playfield;
using ZanBricks.Progress;
using ZanBricks.Shell;
using ZanBricks.Shell.Panels;
using ZanBricks.Shell.Sound;

namespace ZanBricks.Screens.BallPanel;

/// <summary>
/// One row of the ball list: an owned kind with its buy, speed and power cells (or the prestige
/// cell) and its remove button, or the locked next kind with its unlock price. Kinds further down
/// the line keep a hidden row.
/// </summary>
public sealed class ZanBallPanelItem : WiredComponent
{
    /// <summary>Speed levels between two prestiges.</summary>
    public const int PrestigeStep = UConst.Value_BallSpeedRebornStep;

    public BallUserData? ballUserData;
    public GameObject? activeRoot;
    public GameObject? lockRoot;
    public Text? ballNameText;
    public Image? ballIcon;
    public Button? ballBtn;
    public ZanBallLevelUpItem? countItem;
    public ZanBallLevelUpItem? speedItem;
    public ZanBallLevelUpItem? powerItem;
    public ZanBallSpeedUpItem? speedUpItem;
    public Button? deleteOneBallBtn;
    public Text? deleteOneBallText;
    public Text? lockTipText;
    public Text? unLockCostText;
    public Image? unlockBtnImage;
    public Button? unLockBtn;

    /// <summary>The unlock price is within the coins, as last tested.</summary>
    public bool canUnlock;

    private static ZanDataManager Data => ZanDataManager.Instance;

    private static Localization Texts => Localization.Instance;

    /// <summary>Whether <paramref name="bud"/> is due a speed prestige: level 20 with none yet, 40 with one, and so on.</summary>
    public static bool IsPrestigeDue(BallUserData bud)
    {
        ArgumentNullException.ThrowIfNull(bud);
        return bud.speedLevel % PrestigeStep == 0 && bud.speedLevel / PrestigeStep == bud.speedRebornLevel + 1;
    }

    /// <summary>Refreshes the row from its record, as when the next kind in line comes up.</summary>
    public void UpdateItem()
    {
        if (ballUserData is { } bud)
        {
            Log.Info("UpdateItem   : " + bud.dbData.id);
            UpdateItem(bud);
        }
    }

    public void UpdateItem(BallUserData bud)
    {
        ArgumentNullException.ThrowIfNull(bud);
        WireOnce();
        GameObject.SetActive(true);
        ballUserData = bud;
        if (!bud.isUnLock)
        {
            if (bud.dbData.id != Data.maxUnlockBallId + 1)
            {
                GameObject.SetActive(false);
                return;
            }

            activeRoot?.SetActive(false);
            lockRoot?.SetActive(true);
            BallShopLook.SetText(unLockCostText, bud.unLockBallCost.ToString());
            UnLockCost();
            return;
        }

        var kind = bud.dbData.balltype;
        BallShopLook.SetText(ballNameText, ZanUtil.Instance.GetBallName(kind));
        BallShopLook.ShowBall(ballIcon, kind);
        countItem?.Init(BallLevelUpType.Count, bud, this);
        speedUpItem?.Init(bud, this);
        speedItem?.Init(BallLevelUpType.Speed, bud, this);
        powerItem?.Init(BallLevelUpType.Power, bud, this);
        var due = IsPrestigeDue(bud);
        speedUpItem?.GameObject.SetActive(due);
        speedItem?.GameObject.SetActive(!due);
        activeRoot?.SetActive(true);
        lockRoot?.SetActive(false);
        CoinChangeEvent();
        UpdateDeleteOneBallBtn();
    }

    /// <summary>The unlock tint: green when the coins cover the price, else white, caption and price alike.</summary>
    public void UnLockCost()
    {
        if (ballUserData is not { } bud)
        {
            return;
        }

        canUnlock = bud.unLockBallCost <= Data.countC;
        // At the ball limit the unlock only brings the limit's tip, so it is not shown as affordable.
        var tint = BallShopLook.Afford(canUnlock && Data.CanAddNewBall());
        BallShopLook.Paint(unlockBtnImage, tint);
        BallShopLook.Paint(unLockCostText, tint);
        BallShopLook.Paint(lockTipText, tint);
        BallShopLook.SetText(lockTipText, Texts.GetString("b_unlock"));
    }

    public void CoinChangeEvent()
    {
        if (ballUserData is not { } bud)
        {
            return;
        }

        if (bud.isUnLock)
        {
            countItem?.CoinChangeEvent();
            speedItem?.CoinChangeEvent();
            powerItem?.CoinChangeEvent();
        }
        else if (bud.dbData.id == Data.maxUnlockBallId + 1)
        {
            UnLockCost();
        }
    }

    /// <summary>
    /// Shown while the kind has a ball; switched off, with its reason on a tip, while that ball is the
    /// last one on the field, which would leave nothing to play.
    /// </summary>
    public void UpdateDeleteOneBallBtn()
    {
        deleteOneBallBtn?.GameObject.SetActive(ballUserData is { ballCount: > 0 });
        if (deleteOneBallBtn is not null)
        {
            deleteOneBallBtn.Interactable = Data.curBallCount > 1;
        }

        BallShopLook.SetText(deleteOneBallText, Texts.GetString("b_delete"));
    }

    public void UnLockBtnEvent()
    {
        SoundManager.Instance.PlayAudio("Button1", false, 1f);
        if (ballUserData is not { } bud)
        {
            return;
        }

        if (Data.curBallCount >= Data.maxBallCount)
        {
            UIManager.Instance.ShowFlyTip(Texts.GetString("maxBallTip"), ZanBallPanel.TipSeconds);
            return;
        }

        if (!Data.BuyWithCoin(bud.unLockBallCost, true, () =>
        {
            bud.UnLockBall();
            bud.AddBallCount();
        }))
        {
            return;
        }

        ZanGamePlay.Instance.AddBall(bud, false);
        UpdateItem(bud);
        ZanUIManager.Instance.ballPanel?.UpdateBallCount();
    }

    /// <summary>Takes one ball of this kind off the field; nothing is refunded.</summary>
    public void DeleteOneBallBtnEvent()
    {
        SoundManager.Instance.PlayAudio("Button1", false, 1f);
        if (ballUserData is not { } bud)
        {
            return;
        }

        ZanGamePlay.Instance.DeleteBall(bud.dbData.balltype);
        UpdateItem(bud);
        ZanUIManager.Instance.ballPanel?.UpdateBallCount();
    }

    public void BallBtnEvent()
    {
        SoundManager.Instance.PlayAudio("Button1", false, 1f);
        Log.Info("打开详情ball");
        if (ballUserData is { } bud)
        {
            ZanUIManager.Instance.ballInfoPanel?.Show(bud);
        }
    }

    protected override void Wire()
    {
        unLockBtn?.OnClick.AddListener(UnLockBtnEvent);
        deleteOneBallBtn?.OnClick.AddListener(DeleteOneBallBtnEvent);
        ballBtn?.OnClick.AddListener(BallBtnEvent);
        countItem?.WireOnce();
        speedItem?.WireOnce();
        powerItem?.WireOnce();
        speedUpItem?.WireOnce();
    }
}
