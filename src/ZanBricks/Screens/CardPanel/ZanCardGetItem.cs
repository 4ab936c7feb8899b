/*
 * Fills one tile of the draw result from a card record, and shows or hides it through its root
 * object.
 */
using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI;
using ZanBricks.Progress;
using ZanBricks.Screens.BallPanel;

namespace ZanBricks.Screens.CardPanel;

/// <summary>One card of the draw result: its picture and name.</summary>
public sealed class ZanCardGetItem : Component
{
    public Button? btn;
    public Image? cardIcon;
    public Text? cardNameText;
    public GameObject? rootObj;

    public void Show(CardUserData cud)
    {
        ArgumentNullException.ThrowIfNull(cud);
        CardLook.ShowCard(cardIcon, cud.dbData.cardtype);
        BallShopLook.SetText(cardNameText, cud.CardName());
        // Comes last, so a hidden tile appears with its picture and name already set.
        rootObj?.SetActive(true);
    }

    public void Hide() => rootObj?.SetActive(false);
}
