using ZanBricks.Engine.Core;
using ZanBricks.Screens.BallPanel;
using ZanBricks.Screens.MainPanel;
using ZanBricks.Screens.Settings;

namespace ZanBricks.Screens;

/// <summary>
/// The holder of the game screens: every game part reaches a screen through it. A screen that is not
/// there (a test's scene without it) leaves its entry giving the answer written on it: a continuation
/// run at once, a reward that waits, or nothing for a refresh. The entries a test must answer for a
/// missing screen are virtual, so a stand-in can take the holder's place through
/// <see cref="Singleton{T}.Instance"/>.
/// </summary>
public partial class ZanUIManager : Singleton<ZanUIManager>
{
    /// <summary>How long a fly tip of the game screens stays.</summary>
    public const float FlyTipSeconds = 2f;

    public ZanMainPanel? mainPanel;
    public ZanBallPanel? ballPanel;
    public ZanBallInfoPanel? ballInfoPanel;
    public ZanSettingPanel? setPanel;

    /// <summary>Shows the main panel: the game driver's start-up step.</summary>
    public void Init() => mainPanel?.Show();

    /// <summary>Main panel: shows the coin balance.</summary>
    public void MainPanelUpdateCoin() => mainPanel?.UpdateCoin();

    /// <summary>Main panel: shows the diamond balance; an open boosts panel tints the trade's price by it.</summary>
    public void MainPanelUpdateDiamond()
    {
        mainPanel?.UpdateDiamond();
        BoostsPanelUpdateDiamond();
    }

    /// <summary>Main panel: the daily-gift button follows whether today's gift is still to take.</summary>
    public void MainPanelUpdateDailyRewardBtn() => mainPanel?.UpdateDailyRewardBtn();

    /// <summary>Main panel: shows or hides the power-boost mark.</summary>
    public void MainPanelShowBoostsPowerMark(bool show) => mainPanel?.ShowBoostsPowerMark(show);

    /// <summary>Main panel: shows or hides the brick-cash-boost mark.</summary>
    public void MainPanelShowBoostsBrickCashMark(bool show) => mainPanel?.ShowBoostsBrickCashMark(show);

    /// <summary>Ball panel, when shown: every row re-checks what the coins afford.</summary>
    public void BallPanelCoinChangeEvent() => ballPanel?.CoinChangeEvent();

    /// <summary>Ball panel, when shown: reveals the row of the next ball to unlock.</summary>
    public void BallPanelShowNextBallItem() => ballPanel?.ShowNextBallItem();
}
