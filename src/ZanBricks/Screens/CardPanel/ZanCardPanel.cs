using ZanBricks.Engine.Core;
using ZanBricks.Engine.Input;
using ZanBricks.Engine.UI;
using ZanBricks.Progress;
using ZanBricks.Screens.BallPanel;
using ZanBricks.Shell;
using ZanBricks.Shell.Panels;

namespace ZanBricks.Screens.CardPanel;

/// <summary>
/// The card screen: diamonds buy random cards, collected cards go into a row of slots, more slots
/// are bought, and every card's detail and the sum of the bonuses can be read. The slot and
/// collection tiles are made on first need and kept; the screen is rebuilt from the data each
/// time it opens and after every change it makes.
/// </summary>
public sealed class ZanCardPanel : BasePanelUI
{
    /// <summary>Diamonds one more slot costs.</summary>
    public const int SlotPrice = 200;

    /// <summary>Slots a player can own at most.</summary>
    public const int MaxSlots = UConst.Value_CardPosMaxCount;

    /// <summary>Draws in one press of the five-card button.</summary>
    public const int FiveDraws = 5;

    /// <summary>What one card costs before the card-cost bonus.</summary>
    public const int OneCardBasePrice = 50;

    public Text? titleText;
    public Text? topTitleText;
    public Text? bottomTitleText;
    public Text? cardAddText;
    public Text? oneCardBtnText;
    public Text? fiveCardBtnText;
    public Button? btnClose;
    public Button? bgCloseBtn;
    public Button? cardAttBtn;
    public GameObject? topGrid;
    public List<ZanCardPanelTopItem> topCardItemList = [];
    public ZanCardPanelTopItem? unLockTopItem;
    public GameObject? bottomGrid;
    public List<ZanCardPanelBottomItem> bottomCardItemList = [];
    public Button? oneCardBtn;
    public Text? oneCardDiamondText;
    public int oneCardDiamond;
    public Button? fiveCardBtn;
    public Text? fiveCardDiamondText;
    public int fiveCardDiamond;
    public GameObject? totalCardTip;
    public Text? totalCardTipText;
    public ZanCardPanelGetCardTip? getCardTip;
    public ZanCardPanelCardInfo? cardInfo;
    public ZanCardPanelCardAttInfo? cardAttInfo;

    /// <summary>The slot tile every slot is copied from; hidden when the buttons are wired.</summary>
    public ZanCardPanelTopItem? topItemTemplate;

    /// <summary>The collection tile every card's tile is copied from; hidden when the buttons are wired.</summary>
    public ZanCardPanelBottomItem? bottomItemTemplate;

    /// <summary>
    /// The developer's free draws from the keyboard (C held, or D pressed): only in a build that runs
    /// with its debug switch on. A player's keyboard never draws a card.
    /// </summary>
    public bool developerShortcuts;

    private static ZanDataManager Data => ZanDataManager.Instance;

    private static Localization Texts => Localization.Instance;

    public override void BtnEvent()
    {
        base.BtnEvent();
        topItemTemplate?.GameObject.SetActive(false);
        bottomItemTemplate?.GameObject.SetActive(false);
        CardLook.OnClick(btnClose, Hide);
        CardLook.OnClick(bgCloseBtn, Hide);
        CardLook.OnClick(cardAttBtn, () => cardAttInfo?.Show());
        CardLook.OnClick(oneCardBtn, DrawOne);
        CardLook.OnClick(fiveCardBtn, DrawFive);
        if (unLockTopItem is not null)
        {
            unLockTopItem.cardPanel = this;
        }
    }

    public override void Show()
    {
        WireOnce();
        base.Show();
        UpdatePanel();
        UpdateText();
    }

    public void UpdateText()
    {
        BallShopLook.SetText(titleText, Texts.GetString(LocalizationKeys.btn_card));
        BallShopLook.SetText(topTitleText, Texts.GetString(LocalizationKeys.c_topTitle));
        BallShopLook.SetText(bottomTitleText, Texts.GetString(LocalizationKeys.c_bottomTitle));
        BallShopLook.SetText(cardAddText, Texts.GetString(LocalizationKeys.c_cardAdd));
        BallShopLook.SetText(oneCardBtnText, Texts.GetString(LocalizationKeys.c_one));
        BallShopLook.SetText(fiveCardBtnText, Texts.GetString(LocalizationKeys.c_five));
        BallShopLook.SetText(totalCardTipText, Texts.GetString(LocalizationKeys.c_allMax));
    }

    public void UpdatePanel()
    {
        UpdateTop();
        UpdateBottom();
        UpdateNewCardDiamond();
        UpdateNewCardBtn();
    }

    /// <summary>The draw prices: the card-cost bonus takes its value off every card.</summary>
    public void UpdateNewCardDiamond()
    {
        var c = Data.cardAddData.newCardCost;
        oneCardDiamond = OneCardBasePrice - c;
        fiveCardDiamond = (FiveDraws * OneCardBasePrice) - (FiveDraws * c);
        BallShopLook.SetText(oneCardDiamondText, CardLook.Integer(oneCardDiamond));
        BallShopLook.SetText(fiveCardDiamondText, CardLook.Integer(fiveCardDiamond));
    }

    /// <summary>The draw buttons follow the copies left to draw before every card is at its top level.</summary>
    public void UpdateNewCardBtn()
    {
        var left = Data.maxLevelCardCount - Data.totalCardCount;
        oneCardBtn?.GameObject.SetActive(left > 0);
        fiveCardBtn?.GameObject.SetActive(left > FiveDraws - 1);
        totalCardTip?.SetActive(left <= 0);
    }

    public void UpdateTop()
    {
        for (var p = 0; p < Data.cardSlotCount; p++)
        {
            if (ItemList.At(topCardItemList, p, topItemTemplate, topGrid, Log, "card slots", Adopt) is not { } tile)
            {
                return;
            }

            tile.InitSlot(p, Data.GetPosCardType(p));
        }

        if (unLockTopItem is null)
        {
            return;
        }

        if (Data.cardSlotCount > MaxSlots - 1)
        {
            unLockTopItem.GameObject.SetActive(false);
            return;
        }

        unLockTopItem.InitLock(SlotPrice, Texts.GetString(LocalizationKeys.c_unLockSlot));
        unLockTopItem.GameObject.SetActive(true);
        unLockTopItem.GameObject.SetAsLastSibling();
    }

    public void UpdateBottom()
    {
        var records = Data.cardUserDataList;
        for (var i = 0; i < records.Count; i++)
        {
            ItemList.At(bottomCardItemList, i, bottomItemTemplate, bottomGrid, Log, "card collection tiles", t => t.cardPanel = this)?.Init(records[i]);
        }
    }

    /// <summary>The slot number of the first empty slot in list order; -1 when every slot holds a card.</summary>
    public int GetEmpCardPosIndex()
    {
        foreach (var tile in topCardItemList)
        {
            if (!tile.usedCard && !tile.lockCard)
            {
                return tile.posIndex;
            }
        }

        return -1;
    }

    /// <summary>Buys one more slot, as the buy-a-slot tile offers.</summary>
    public void BuySlot()
    {
        if (!Data.UseDiamond(SlotPrice, false))
        {
            CardLook.FlyTip(Texts.GetString(LocalizationKeys.noDiamond));
            return;
        }

        Data.AddCardSlotCount();
        UpdateTop();
    }

    protected override void Update()
    {
        if (!developerShortcuts)
        {
            return;
        }

        var keys = Runtime.Input;
        if (keys.IsKeyDown(Key.C) || keys.IsKeyPressed(Key.D))
        {
            getCardTip?.ShowFiveCard(DrawCards(FiveDraws));
            getCardTip?.Close();
        }
    }

    private void Adopt(ZanCardPanelTopItem tile) => tile.cardPanel = this;

    private void DrawOne()
    {
        if (!Pay(oneCardDiamond))
        {
            return;
        }

        var cud = Data.GetRandomUserCardData();
        if (cud is not null)
        {
            getCardTip?.ShowOneCard(cud);
        }

        UpdateNewCardBtn();
    }

    private void DrawFive()
    {
        if (!Pay(fiveCardDiamond))
        {
            return;
        }

        getCardTip?.ShowFiveCard(DrawCards(FiveDraws));
        UpdateNewCardBtn();
    }

    /// <summary>
    /// Spends the price of a draw. An empty pool (a save that counted fewer draws than its cards
    /// hold) spends nothing and takes the draw buttons away, so no diamonds go for no card.
    /// </summary>
    private bool Pay(int price)
    {
        if (Data.cardPoolList.Count == 0)
        {
            Log.Error("every card is at its top level, but the save counts draws left; nothing drawn");
            oneCardBtn?.GameObject.SetActive(false);
            fiveCardBtn?.GameObject.SetActive(false);
            totalCardTip?.SetActive(true);
            return false;
        }

        if (!Data.UseDiamond(price, false))
        {
            CardLook.FlyTip(Texts.GetString(LocalizationKeys.noDiamond));
            return false;
        }

        return true;
    }

    private static List<CardUserData?> DrawCards(int count)
    {
        var drawn = new List<CardUserData?>(count);
        for (var i = 0; i < count; i++)
        {
            drawn.Add(Data.GetRandomUserCardData());
        }

        return drawn;
    }
}
