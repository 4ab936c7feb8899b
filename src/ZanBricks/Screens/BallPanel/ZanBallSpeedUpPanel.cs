using System.Globalization;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI;
using ZanBricks.Progress;
using ZanBricks.Shell;
using ZanBricks.Shell.Panels;
using ZanBricks.Shell.Sound;

namespace ZanBricks.Screens.BallPanel;

/// <summary>
/// The prestige confirmation over the ball list: what the next prestige does to the ball's speed and
/// power, and the button that spends the speed card. It is shown while <see cref="rootObj"/> is active.
/// </summary>
public sealed class ZanBallSpeedUpPanel : WiredComponent, IEscapeLayer
{
    public GameObject? rootObj;
    public Image? ballIcon;
    public Text? speedUpLevelText;
    public Text? speedText;
    public Text? powerText;
    public Text? btnText;
    public Button? actionBtn;
    public Button? closeBtn;
    public Button? bgCloseBtn;
    public BallUserData? ballUserData;
    public SpeedUpCallBack? speedUpCallBack;

    /// <summary>What runs once the speed card is spent.</summary>
    public delegate void SpeedUpCallBack();

    private static Localization Texts => Localization.Instance;

    public bool IsShow() => rootObj is { ActiveSelf: true };

    public bool IsOpenForEscape => rootObj is { ActiveInHierarchy: true };

    public void OnEscape() => Hide();

    public void Show(BallUserData bud, SpeedUpCallBack? cb)
    {
        WireOnce();
        ballUserData = bud;
        speedUpCallBack = cb;
        var kind = bud.dbData.balltype;
        BallShopLook.ShowBall(ballIcon, kind);
        var reduce = bud.dbData.speedreborereduce;
        var multi = bud.dbData.speedreborepowermulti;
        BallShopLook.SetText(speedUpLevelText, Texts.GetFormatString("cardPrestive01", ZanUtil.Instance.GetBallName(kind), bud.speedRebornLevel, bud.speedRebornLevel + 1));
        BallShopLook.SetText(speedText, Texts.GetFormatString(
            "cardSpeedReduce",
            (reduce * 100f).ToString(CultureInfo.InvariantCulture),
            bud.uiBallSpeed.ToString("0.00", CultureInfo.InvariantCulture),
            (bud.uiBallSpeed * (1f - reduce)).ToString("0.00", CultureInfo.InvariantCulture)));
        BallShopLook.SetText(powerText, Texts.GetFormatString(
            "cardPowerMulti",
            multi.ToString(CultureInfo.InvariantCulture),
            bud.ballPower.ToString(),
            (bud.ballPower * multi).ToString()));
        rootObj?.SetActive(true);
        BallShopLook.SetText(btnText, Texts.GetString("PrestigeBtn"));
    }

    /// <summary>Hides the panel, with the click of the control that closed it.</summary>
    public void Hide()
    {
        SoundManager.Instance.PlayAudio("Button1", false, 1f);
        rootObj?.SetActive(false);
    }

    /// <summary>Spends the speed card; without one the panel stays open and says so.</summary>
    public void ActionBtnEvent()
    {
        if (ZanDataManager.Instance.BuyWithSpeedCard(ZanBallSpeedUpItem.CardPrice, false, () => speedUpCallBack?.Invoke()))
        {
            Hide();
            return;
        }

        SoundManager.Instance.PlayAudio("Button1", false, 1f);
        UIManager.Instance.ShowFlyTip(Texts.GetString("noSpeedCard"), ZanBallPanel.TipSeconds);
    }

    protected override void Wire()
    {
        actionBtn?.OnClick.AddListener(ActionBtnEvent);
        closeBtn?.OnClick.AddListener(Hide);
        bgCloseBtn?.OnClick.AddListener(Hide);
    }
}
