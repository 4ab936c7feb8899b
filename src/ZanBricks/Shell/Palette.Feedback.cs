using ZanBricks.Engine.Drawing;

namespace ZanBricks.Shell;

public static partial class Palette
{
    /// <summary>
    /// How the field answers the player: tap marks, rising numbers, the rings' edges, the level bar.
    /// Bursts take their brick's colour, payments the coin's and the diamond's.
    /// </summary>
    public static class Feedback
    {
        public static readonly Color HitMark = new(1f, 1f, 1f, 0.7f);
        public static readonly Color HitCore = Color.FromHex("#FFF6D6");
        public static readonly Color Damage = Color.FromHex("#FFFFFF");

        /// <summary>The inside of a ring, a wash of its kind's colour over the bricks.</summary>
        public const float RingFill = 0.28f;

        /// <summary>The level bar while a boss level runs: the boss's hit points left.</summary>
        public static readonly Color BossBar = Color.FromHex("#FF5D73");
    }
}
