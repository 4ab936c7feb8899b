using System.Globalization;
using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI;
using ZanBricks.Playfield;
using ZanBricks.Progress;
using ZanBricks.Shell;
using ZanBricks.Shell.Panels;
using ZanBricks.Shell.Sound;

namespace ZanBricks.Screens.BallPanel;

/// <summary>One buy-or-upgrade cell of a ball row: another ball, a speed level or a power level, for coins.</summary>
public sealed class ZanBallLevelUpItem : WiredComponent
{
    public Text? levelText;
    public Text? valueText;
    public Text? costText;
    public Button? btn;
    public Image? btnImage;

    /// <summary>The price group, hidden when the speed is at its top.</summary>
    public GameObject? resRoot;
    public Text? maxText;
    public BallLevelUpType levelUpType;
    public BallUserData? ballUserData;

    /// <summary>The price is within the coins, as last tested.</summary>
    public bool canUpgrade;
    public ZanBallPanelItem? ballPanelItem;

    /// <summary>Where the value sits when it is not rising in after a purchase.</summary>
    private Vector2 valueHome;

    private static ZanDataManager Data => ZanDataManager.Instance;

    private static Localization Texts => Localization.Instance;

    private bool AtSpeedTop => levelUpType == BallLevelUpType.Speed && ballUserData is { isSpeedLevelMax: true };

    public void Init(BallLevelUpType type, BallUserData bud, ZanBallPanelItem row)
    {
        WireOnce();
        levelUpType = type;
        ballUserData = bud;
        ballPanelItem = row;
        UpdateItem();
    }

    public void UpdateItem()
    {
        if (ballUserData is not { } bud)
        {
            return;
        }

        switch (levelUpType)
        {
            case BallLevelUpType.Count:
                BallShopLook.SetText(levelText, Texts.GetString("b_count"));
                BallShopLook.SetText(valueText, bud.ballCount.ToString(CultureInfo.InvariantCulture));
                break;
            case BallLevelUpType.Speed:
                BallShopLook.SetText(levelText, Texts.GetFormatString("b_speed", bud.speedLevel));
                BallShopLook.SetText(valueText, bud.uiBallSpeed.ToString("0.00", CultureInfo.InvariantCulture));
                break;
            default:
                BallShopLook.SetText(levelText, Texts.GetFormatString("b_power", bud.powerLevel));
                BallShopLook.SetText(valueText, bud.ballPower.ToString());
                break;
        }

        BallShopLook.SetText(costText, Price(bud).ToString());
        var top = AtSpeedTop;
        resRoot?.SetActive(!top);
        BallShopLook.SetText(maxText, top ? "Max" : "");
        CoinChangeEvent();
    }

    /// <summary>Green when the coins cover the price, white when not; a speed at its top is gray.</summary>
    public void CoinChangeEvent()
    {
        if (ballUserData is not { } bud)
        {
            return;
        }

        canUpgrade = Price(bud) <= Data.countC;
        // At the ball limit another ball cannot be had at any price: the cell says so as it says "too dear".
        var within = levelUpType != BallLevelUpType.Count || Data.CanAddNewBall();
        if (AtSpeedTop)
        {
            BallShopLook.Paint(btnImage, Palette.BallShop.Gray);
            BallShopLook.Paint(maxText, Palette.BallShop.Gray);
            return;
        }

        var tint = BallShopLook.Afford(canUpgrade && within);
        BallShopLook.Paint(btnImage, tint);
        BallShopLook.Paint(costText, tint);
    }

    /// <summary>The press: coins that do not suffice change nothing and say nothing, the white tint already tells.</summary>
    public void BtnEvent()
    {
        SoundManager.Instance.PlayAudio("Button1", false, 1f);
        if (ballUserData is not { } bud)
        {
            return;
        }

        switch (levelUpType)
        {
            case BallLevelUpType.Count:
                BuyBall(bud);
                break;
            case BallLevelUpType.Speed:
                if (bud.isSpeedLevelMax)
                {
                    UIManager.Instance.ShowFlyTip(Texts.GetString("maxLevelTip"), ZanBallPanel.TipSeconds);
                }
                else if (Data.BuyWithCoin(bud.speedUpgradeCost, false, bud.SpeedUpgrade))
                {
                    // The new level may be the one where a prestige is due: the whole row decides.
                    ballPanelItem?.UpdateItem(bud);
                    Purchased();
                }

                break;
            default:
                if (Data.BuyWithCoin(bud.powerUpgradeCost, false, bud.PowerUpgrade))
                {
                    UpdateItem();
                    Purchased();
                }

                break;
        }
    }

    protected override void Wire()
    {
        btn?.OnClick.AddListener(BtnEvent);
        valueHome = valueText?.GameObject.GetComponent<RectTransform>()?.AnchoredPosition ?? Vector2.Zero;
    }

    private void Purchased() => BallShopMotion.Purchased(GameObject.GetComponent<RectTransform>(), valueText, valueHome);

    private void BuyBall(BallUserData bud)
    {
        if (!Data.CanAddNewBall())
        {
            UIManager.Instance.ShowFlyTip(Texts.GetString("maxBallTip"), ZanBallPanel.TipSeconds);
            return;
        }

        if (!Data.BuyWithCoin(bud.newBallCost, false, bud.AddBallCount))
        {
            return;
        }

        ZanGamePlay.Instance.AddBall(bud, false);
        UpdateItem();
        ZanUIManager.Instance.ballPanel?.UpdateBallCount();
        ballPanelItem?.UpdateDeleteOneBallBtn();
        Purchased();
    }

    private BigAmount Price(BallUserData bud) => levelUpType switch
    {
        BallLevelUpType.Count => bud.newBallCost,
        BallLevelUpType.Speed => bud.speedUpgradeCost,
        _ => bud.powerUpgradeCost,
    };
}
