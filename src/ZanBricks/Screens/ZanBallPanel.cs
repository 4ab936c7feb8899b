using ZanBricks.Shell.Panels;

namespace ZanBricks.Screens;

/// <summary>The shop of balls: one row per owned kind and one for the next kind to unlock.</summary>
public sealed class ZanBallPanel : BasePanelUI
{
    /// <summary>Every row re-checks what the coins afford; only while the panel is shown.</summary>
    public void CoinChangeEvent()
    {
    }

    /// <summary>Reveals the row of the next kind to unlock.</summary>
    public void ShowNextBallItem()
    {
    }
}
