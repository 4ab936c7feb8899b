using ZanBricks.Engine.Drawing;

namespace ZanBricks.Shell;

/// <summary>The game's palette: a dark field under a deeper top bar, so bright bricks and balls stand out.</summary>
public static class Palette
{
    public static readonly Color Background = Color.FromHex("#0E1222");
    public static readonly Color TopBar = Color.FromHex("#171D33");
    public static readonly Color Field = Color.FromHex("#151B30");
    public static readonly Color FieldEdge = Color.FromHex("#2C3658");
    public static readonly Color GridLine = Color.FromHex("#1C2440");
    public static readonly Color Coin = Color.FromHex("#FFC945");
    public static readonly Color Diamond = Color.FromHex("#B36BFF");
    public static readonly Color Text = Color.FromHex("#E8ECF8");
}
