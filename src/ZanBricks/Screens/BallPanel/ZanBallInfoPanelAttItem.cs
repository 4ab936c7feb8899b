/*
 * Holds the two texts of one card line and writes them through BallShopLook.SetText, which ignores
 * a text that is null.
 */
using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI;

namespace ZanBricks.Screens.BallPanel;

/// <summary>One caption-and-value line of the ball information card.</summary>
public sealed class ZanBallInfoPanelAttItem : Component
{
    public Text? keyText;
    public Text? valueText;

    public void InitName(string name) => BallShopLook.SetText(keyText, name);

    public void UpdateValue(string value) => BallShopLook.SetText(valueText, value);
}
