using ZanBricks.Screens.CardPanel;

namespace ZanBricks.Screens;

/// <summary>The card screens' entries.</summary>
public partial class ZanUIManager
{
    public ZanCardPanel? cardPanel;

    /// <summary>Card panel, when shown: the diamond prices of the draws follow the card-cost bonus.</summary>
    public void CardPanelUpdateNewCardDiamond()
    {
        if (cardPanel is { } panel && panel.IsShow())
        {
            panel.UpdateNewCardDiamond();
        }
    }
}
