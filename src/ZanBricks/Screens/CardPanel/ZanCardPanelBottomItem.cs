using System.Globalization;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI;
using ZanBricks.Progress;
using ZanBricks.Screens.BallPanel;
using ZanBricks.Shell.Panels;

namespace ZanBricks.Screens.CardPanel;

/// <summary>
/// One card of the collection: its picture, name and level, the copies toward the next level as a
/// bar, whether it is equipped, and a cover while it has never been drawn.
/// </summary>
public sealed class ZanCardPanelBottomItem : WiredComponent
{
    /// <summary>The count text of a card at its top level.</summary>
    public const string MaxText = "Max";

    public Button? btn;
    public Image? icon;
    public Text? level;
    public GameObject? equipMark;
    public Text? cardNameText;
    public Text? cardCountText;
    public Image? cardProgressBar;
    public CardUserData? cardUserData;

    /// <summary>Shown while the card has never been drawn.</summary>
    public GameObject? lockObj;

    /// <summary>Shown once it has.</summary>
    public GameObject? getObj;

    /// <summary>The panel the tile belongs to; set when the tile is made.</summary>
    public ZanCardPanel? cardPanel;

    public void Init(CardUserData cud)
    {
        ArgumentNullException.ThrowIfNull(cud);
        WireOnce();
        GameObject.SetActive(true);
        cardUserData = cud;
        BallShopLook.SetText(level, CardLook.Level(cud.cardLevel));
        BallShopLook.SetText(cardNameText, cud.CardName());
        CardLook.ShowCard(icon, cud.dbData.cardtype);
        if (cud.isMax)
        {
            BallShopLook.SetText(cardCountText, MaxText);
            SetProgress(1f);
        }
        else
        {
            BallShopLook.SetText(cardCountText, string.Format(CultureInfo.InvariantCulture, "({0}/{1})", cud.cardCount, cud.levelUpCardCount));
            SetProgress(cud.levelUpCardCount > 0 ? (float)cud.cardCount / cud.levelUpCardCount : 0f);
        }

        equipMark?.SetActive(cud.isUse);
        lockObj?.SetActive(!cud.isUnLock);
        getObj?.SetActive(cud.isUnLock);
        Log.Info("初始化底部item " + cud.dbData.cardtype + "  is Used:" + cud.isUse);
    }

    protected override void Wire() => CardLook.OnClick(btn, () =>
    {
        if (cardUserData is not null)
        {
            cardPanel?.cardInfo?.ShowCardInfo(cardUserData);
        }
    });

    private void SetProgress(float fraction)
    {
        if (cardProgressBar is not null)
        {
            cardProgressBar.FillAmount = fraction;
        }
    }
}
