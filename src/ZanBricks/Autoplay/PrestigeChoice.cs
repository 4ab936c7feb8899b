using ZanBricks.Engine.UI;
using ZanBricks.Progress;
using ZanBricks.Screens.BallPanel;

namespace ZanBricks.Autoplay;

/// <summary>
/// Speed prestige in the ball shop: a tenth of the speed for twice the power is always a good trade,
/// so every prestige that is due is bought as long as there is a speed card for it.
/// </summary>
public static class PrestigeChoice
{
    /// <summary>Some kind is due a prestige and a speed card can pay for it.</summary>
    public static bool Due(ZanDataManager data)
    {
        ArgumentNullException.ThrowIfNull(data);
        return data.speedCardCount > 0 && data.ballUserDataList.Any(b => b.isUnLock && ZanBallPanelItem.IsPrestigeDue(b));
    }

    /// <summary>The press in the open shop that moves a prestige on: the confirmation's button, or a due row's prestige cell; null for none.</summary>
    public static Button? Target(ZanBallPanel shop, ZanDataManager data)
    {
        ArgumentNullException.ThrowIfNull(shop);
        ArgumentNullException.ThrowIfNull(data);
        if (shop.speedReborePanel is { } confirm && confirm.IsShow())
        {
            return data.speedCardCount > 0 ? confirm.actionBtn : confirm.closeBtn;
        }

        if (data.speedCardCount <= 0)
        {
            return null;
        }

        return shop.ballItemList
            .Select(row => row.speedUpItem)
            .FirstOrDefault(cell => cell is { GameObject.ActiveInHierarchy: true, ballUserData: { } bud } && ZanBallPanelItem.IsPrestigeDue(bud))?.actionBtn;
    }
}
