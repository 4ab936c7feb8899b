using ZanBricks.Engine.Drawing;

namespace ZanBricks.Engine.UI;

/// <summary>The tints a button puts over its graphic in each state.</summary>
public readonly record struct ColorBlock(Color Normal, Color Highlighted, Color Pressed, Color Disabled)
{
    /// <summary>The common engines' defaults: a touch darker when hovered, darker when pressed, half faded when off.</summary>
    public static ColorBlock Default => new(
        Color.White,
        Color.FromBytes(245, 245, 245),
        Color.FromBytes(200, 200, 200),
        Color.FromBytes(200, 200, 200, 128));
}
