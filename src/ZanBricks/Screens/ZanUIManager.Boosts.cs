using ZanBricks.Screens.Boosts;

namespace ZanBricks.Screens;

/// <summary>The boosts screen's entries: the boost timers tick it, the purse tints its price.</summary>
public partial class ZanUIManager
{
    public ZanBoostsPanel? boostsPanel;

    /// <summary>Boosts panel, when shown: the power boost's countdown moved on.</summary>
    public void BoostsPanelUpdatePowerADCD() => boostsPanel?.UpdatePowerADCD();

    /// <summary>Boosts panel, when shown: the brick-cash boost's countdown moved on.</summary>
    public void BoostsPanelUpdateBrickCashCD() => boostsPanel?.UpdateBrickCashCD();

    /// <summary>Boosts panel, when shown: the diamonds changed, so the trade's price may turn green or red.</summary>
    public void BoostsPanelUpdateDiamond()
    {
        if (boostsPanel is { } panel && panel.IsShow())
        {
            panel.UpdateDiamond2Coin();
        }
    }
}
