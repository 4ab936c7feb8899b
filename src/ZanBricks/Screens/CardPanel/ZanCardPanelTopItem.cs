using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI;
using ZanBricks.Progress;
using ZanBricks.Screens.BallPanel;
using ZanBricks.Shell.Panels;

namespace ZanBricks.Screens.CardPanel;

/// <summary>
/// One slot tile: a slot holding a card (its picture, name and level), an empty slot, or the tile
/// that offers the next slot for diamonds.
/// </summary>
public sealed class ZanCardPanelTopItem : WiredComponent
{
    public Button? btn;
    public Text? level;
    public Image? icon;
    public Text? cardName;

    /// <summary>What a filled slot shows.</summary>
    public GameObject? useRoot;

    /// <summary>What the buy-a-slot tile shows.</summary>
    public GameObject? lockRoot;
    public Text? unLockDiamondCountText;
    public int unLockDiamondCount;
    public Text? unLockTip;

    /// <summary>The slot number, from 0.</summary>
    public int posIndex;
    public CardType cardType;
    public CardUserData? cardUserData;

    /// <summary>This is the buy-a-slot tile.</summary>
    public bool lockCard;

    /// <summary>The slot holds a card.</summary>
    public bool usedCard;

    /// <summary>The panel the tile belongs to; set when the tile is made.</summary>
    public ZanCardPanel? cardPanel;

    /// <summary>Shows slot <paramref name="pos"/> with the card kind stored for it.</summary>
    public void InitSlot(int pos, CardType kind)
    {
        WireOnce();
        GameObject.SetActive(true);
        posIndex = pos;
        cardType = kind;
        var cud = kind == CardType.None ? null : ZanDataManager.Instance.GetCardUserData(kind);
        cardUserData = cud;
        if (cud is not null)
        {
            BallShopLook.SetText(cardName, cud.CardName());
            BallShopLook.SetText(level, CardLook.Level(cud.cardLevel));
            CardLook.ShowCard(icon, kind);
            useRoot?.SetActive(true);
            usedCard = true;
        }
        else
        {
            useRoot?.SetActive(false);
            usedCard = false;
        }

        lockRoot?.SetActive(false);
        lockCard = false;
    }

    /// <summary>Shows the tile that sells the next slot for <paramref name="price"/> diamonds.</summary>
    public void InitLock(int price, string tip)
    {
        WireOnce();
        unLockDiamondCount = price;
        BallShopLook.SetText(unLockDiamondCountText, CardLook.Integer(price));
        lockCard = true;
        usedCard = false;
        cardUserData = null;
        cardType = CardType.None;
        lockRoot?.SetActive(true);
        useRoot?.SetActive(false);
        BallShopLook.SetText(unLockTip, tip);
    }

    protected override void Wire() => CardLook.OnClick(btn, Press);

    private void Press()
    {
        if (lockCard)
        {
            cardPanel?.BuySlot();
        }
        else if (usedCard && cardUserData is not null)
        {
            cardPanel?.cardInfo?.ShowCardInfo(cardUserData);
        }
    }
}
