using ZanBricks.Engine.Drawing;

namespace ZanBricks.Shell;

public static partial class Palette
{
    /// <summary>
    /// The boosts screen on the deep sheet: the power boost in the boosts button's red and the brick
    /// cash in the coin's gold, each on a dark face of its own hue; the trade's price green or red;
    /// the games with a blue download, a warm claim and a gray claimed button.
    /// </summary>
    public static class Boosts
    {
        public static readonly Color Sheet = BallShop.Sheet;
        public static readonly Color Row = BallShop.Row;
        public static readonly Color Well = BallShop.ListWell;
        public static readonly Color Muted = BallShop.Muted;
        public static readonly Color Power = MainPanel.Boosts;
        public static readonly Color PowerFace = Color.FromHex("#45203F");
        public static readonly Color Cash = Coin;
        public static readonly Color CashFace = Color.FromHex("#3B2E14");
        public static readonly Color Watch = Color.FromHex("#35C98A");
        public static readonly Color WatchInk = Color.FromHex("#06281A");
        public static readonly Color Running = new(0f, 0f, 0f, 0.32f);
        public static readonly Color Affordable = BallShop.Green;
        public static readonly Color TooDear = Color.FromHex("#FF5A5A");
        public static readonly Color PriceFace = BallShop.Cell;
        public static readonly Color IconPlate = Color.FromHex("#10162A");
        public static readonly Color Installed = Color.FromHex("#5BE07A");
        public static readonly Color Download = MainPanel.Cards;
        public static readonly Color Claim = Kit.Primary;
        public static readonly Color Claimed = Color.FromHex("#59617A");
        public static readonly Color Reward = Diamond;
    }
}
