using System.Numerics;
using ZanBricks.Engine.UI;
using ZanBricks.Tests.Screens.MainPanel;

namespace ZanBricks.Tests.Screens.Rewards;

internal static class RewardClicks
{
    /// <summary>Takes every ball off the field, so no brick pays while a test counts the purse.</summary>
    public static void QuietField(this MainPanelGame game) => game.Game.TakeBallsOff();

    /// <summary>A click on the dim behind a panel's card, near the top of the screen where no card is.</summary>
    public static void ClickBeside(this MainPanelGame game, Button? dim)
    {
        Assert.NotNull(dim);
        var rect = dim.GameObject.GetComponent<RectTransform>()!.ScreenRect;
        game.ClickAt(new Vector2(rect.Center.X, rect.Top + 60f));
    }
}
