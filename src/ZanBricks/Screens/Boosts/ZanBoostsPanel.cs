using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI;
using ZanBricks.Playfield;
using ZanBricks.Progress;
using ZanBricks.Screens.BallPanel;
using ZanBricks.Screens.CardPanel;
using ZanBricks.Services;
using ZanBricks.Services.Promotion;
using ZanBricks.Shell;
using ZanBricks.Shell.Panels;

namespace ZanBricks.Screens.Boosts;

/// <summary>
/// The boosts screen: two five-minute boosts bought with an advert (ball power ×2, brick coins ×2),
/// diamonds traded for coins at a price and an amount that grow with every trade, and three of the
/// studio's other games, each paying 100 diamonds once it is installed. A running boost shows its
/// countdown instead of its button, so it can be neither restarted nor stretched.
/// </summary>
public sealed class ZanBoostsPanel : BasePanelUI
{
    public Button? btnClose;
    public Button? btnbgClose;
    public Text? titleText;

    public Text? powerAdTitle;
    public Button? powerAdBtn;
    public Text? powerAdText;
    public GameObject? powerBtnRoot;
    public GameObject? powerCDRoot;
    public Text? powerCDText;

    public Text? brickCashTitle;
    public Button? brickCashAdBtn;
    public Text? brickCashBtnText;
    public GameObject? bcBtnRoot;
    public GameObject? bcCDRoot;
    public Text? bcCDText;

    public Text? diamond2GoldTitle;
    public Text? diamondCountText;
    public Button? diamond2CoinBtn;

    public ZanGame2Diamond? game2Diamond1;
    public ZanGame2Diamond? game2Diamond2;
    public ZanGame2Diamond? game2Diamond3;
    public EGameType gameType1 = EGameType.StarFarm;
    public EGameType gameType2 = EGameType.MoonlightFishing;
    public EGameType gameType3 = EGameType.RocketCourier;

    /// <summary>The section captions over the boosts, the trade and the games.</summary>
    public Text? boostsCaption;
    public Text? exchangeCaption;
    public Text? gamesCaption;

    private static ZanDataManager Data => ZanDataManager.Instance;

    private static Localization Texts => Localization.Instance;

    public override void BtnEvent()
    {
        base.BtnEvent();
        CardLook.OnClick(btnClose, Hide);
        CardLook.OnClick(btnbgClose, Hide);
        powerAdBtn?.OnClick.AddListener(WatchForPower);
        brickCashAdBtn?.OnClick.AddListener(WatchForBrickCash);
        diamond2CoinBtn?.OnClick.AddListener(Exchange);
    }

    public override void Show()
    {
        WireOnce();
        base.Show();
        UpdateGame2Diamond();
        UpdateDiamond2Coin();
        UpdatePowerAd();
        UpdateBrickCashAd();
        SDKManagerV2.Instance.LoadRewardVideo();
        UpdateText();
    }

    public void UpdateText()
    {
        BallShopLook.SetText(titleText, Texts.GetString(LocalizationKeys.boostsTitle));
        BallShopLook.SetText(boostsCaption, Texts.GetString(LocalizationKeys.boostsAdSection));
        BallShopLook.SetText(exchangeCaption, Texts.GetString(LocalizationKeys.boostsD2CSection));
        BallShopLook.SetText(gamesCaption, Texts.GetString(LocalizationKeys.boostsGamesSection));
    }

    public void UpdatePowerAd() =>
        ShowBoost(powerAdTitle, LocalizationKeys.boostsPowerAd, powerAdText, powerBtnRoot, powerCDRoot, Data.boostsPowerCDTime, UpdatePowerADCD);

    public void UpdateBrickCashAd() =>
        ShowBoost(brickCashTitle, LocalizationKeys.boostsBrickCashAd, brickCashBtnText, bcBtnRoot, bcCDRoot, Data.boostsBrickCashCDTime, UpdateBrickCashCD);

    /// <summary>The power boost's countdown, once a second while it runs; at zero its button comes back.</summary>
    public void UpdatePowerADCD() => Countdown(powerCDText, Data.boostsPowerCDTime, UpdatePowerAd);

    /// <summary>The brick-cash boost's countdown, once a second while it runs; at zero its button comes back.</summary>
    public void UpdateBrickCashCD() => Countdown(bcCDText, Data.boostsBrickCashCDTime, UpdateBrickCashAd);

    /// <summary>The next trade: its number, the coins it pays and its diamond price, green when the diamonds cover it.</summary>
    public void UpdateDiamond2Coin()
    {
        var price = Data.GetBoostsDiamond2CoinUseDiamondCount();
        BallShopLook.SetText(diamond2GoldTitle, Texts.GetFormatString(LocalizationKeys.boostsD2C, Data.boostsDiamond2CoinIndex + 1, Data.boostsDiamond2CoinCount.ToString()));
        BallShopLook.SetText(diamondCountText, CardLook.Integer(price));
        BallShopLook.Paint(diamondCountText, Data.countD.ToDouble() >= price ? Palette.Boosts.Affordable : Palette.Boosts.TooDear);
    }

    /// <summary>The games of the studio's catalogue, except where the store does not allow promoting other games.</summary>
    public void UpdateGame2Diamond()
    {
        var channel = Main.Instance.channelType;
        var shown = channel is not (EChannelType.AppleStore or EChannelType.Game4399);
        foreach (var (item, type) in new[] { (game2Diamond1, gameType1), (game2Diamond2, gameType2), (game2Diamond3, gameType3) })
        {
            if (item is null)
            {
                continue;
            }

            item.GameObject.SetActive(shown);
            if (shown)
            {
                item.Init(type);
            }
        }

        gamesCaption?.GameObject.SetActive(shown);
    }

    private static void ShowBoost(Text? title, string caption, Text? buttonText, GameObject? buttonRoot, GameObject? countdownRoot, int secondsLeft, Action countdown)
    {
        BallShopLook.SetText(title, Texts.GetString(caption));
        BallShopLook.SetText(buttonText, Texts.GetString(LocalizationKeys.adRewardWatch));
        var running = secondsLeft > 0;
        buttonRoot?.SetActive(!running);
        countdownRoot?.SetActive(running);
        if (running)
        {
            countdown();
        }
    }

    private void Countdown(Text? text, int secondsLeft, Action atZero)
    {
        if (!IsShow())
        {
            return;
        }

        BallShopLook.SetText(text, Util.GetStringByTime(secondsLeft));
        if (secondsLeft <= 0)
        {
            atZero();
        }
    }

    private void WatchForPower() => ZanGameManager.Instance.ShowRewardAd(() =>
    {
        Data.SaveBoostsPowerCDTime();
        UpdatePowerAd();
    });

    private void WatchForBrickCash() => ZanGameManager.Instance.ShowRewardAd(() =>
    {
        Data.SaveBoostsBrickCashCDTime();
        UpdateBrickCashAd();
    });

    private void Exchange()
    {
        if (!Data.UseDiamond(Data.GetBoostsDiamond2CoinUseDiamondCount(), false))
        {
            CardLook.FlyTip(Texts.GetString(LocalizationKeys.noDiamond));
            return;
        }

        Data.AddCoin(Data.boostsDiamond2CoinCount, true);
        Data.AddBoostsDiamond2CoinCount();
        UpdateDiamond2Coin();
    }
}
