using ZanBricks.Engine.Drawing;

namespace ZanBricks.Shell;

public static partial class Palette
{
    /// <summary>The thank-you letter: warm paper with a ribbon, dark ink, and the kit's primary button.</summary>
    public static class Letter
    {
        public static readonly Color Paper = Color.FromHex("#FFF8EC");
        public static readonly Color PaperEdge = Color.FromHex("#F0D8A8");
        public static readonly Color Ink = Color.FromHex("#3A2E22");
        public static readonly Color Ribbon = Color.FromHex("#FF7A59");
        public static readonly Color Seal = Color.FromHex("#E0533A");
    }

    /// <summary>
    /// The reward panels: deep sheets like the ball screens', a soft halo behind the reward, and one
    /// theme per advert offer (a bright main colour on a dark background of the same hue).
    /// </summary>
    public static class RewardPanels
    {
        public static readonly Color Halo = new(1f, 1f, 1f, 0.08f);
        public static readonly Color Muted = Color.FromHex("#AEB8DA");
        public static readonly Color Disabled = Color.FromHex("#59617E");
        public static readonly Color DisabledText = Color.FromHex("#C2C8DC");
        public static readonly Color Advert = Color.FromHex("#35C98A");
        public static readonly Color AdvertText = Color.FromHex("#06281A");
        public static readonly Color DiamondBg = Color.FromHex("#261A48");
        public static readonly Color CoinBg = Color.FromHex("#33270F");
        public static readonly Color CardBg = Color.FromHex("#102C44");
        public static readonly Color Tile = Color.FromHex("#262F5C");
        public static readonly Color Ribbon = Color.FromHex("#FF5D73");

        /// <summary>Labels on the bright theme buttons.</summary>
        public static readonly Color ButtonInk = Color.FromHex("#141A33");
    }
}
