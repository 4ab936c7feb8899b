using ZanBricks.Engine.Drawing;

namespace ZanBricks.Shell;

/// <summary>
/// Every colour of the game, named once: a dark field under a deeper top bar, so bright bricks and
/// balls stand out, and one group per screen family. The engine's plain white and black are not
/// repeated here.
/// </summary>
public static partial class Palette
{
    /// <summary>The coin's colour as text, for rich-text fly tips that must match the coin icons.</summary>
    public const string CoinHex = "#FFC945";

    public static readonly Color Background = Color.FromHex("#0E1222");
    public static readonly Color TopBar = Color.FromHex("#171D33");
    public static readonly Color Field = Color.FromHex("#151B30");
    public static readonly Color FieldEdge = Color.FromHex("#2C3658");
    public static readonly Color GridLine = Color.FromHex("#1C2440");
    public static readonly Color Coin = Color.FromHex(CoinHex);
    public static readonly Color Diamond = Color.FromHex("#B36BFF");
    public static readonly Color Text = Color.FromHex("#E8ECF8");

    /// <summary>The rewards as items and in their fly tips; a coin reward takes <see cref="Coin"/>.</summary>
    public static class Rewards
    {
        public const string DiamondHex = "#9900FF";

        public static readonly Color Diamond = Color.FromHex(DiamondHex);

        /// <summary>The card reward shares the blue of the bricks.</summary>
        public static readonly Color Card = Bricks.Blue;
    }

    /// <summary>The shared pieces of every screen: cards, pill buttons, the dimmed backdrop, fly tips.</summary>
    public static class Kit
    {
        public static readonly Color Card = Color.FromHex("#F7F8FC");
        public static readonly Color CardText = Color.FromHex("#2A3350");
        public static readonly Color Dim = new(0.02f, 0.03f, 0.08f, 0.6f);
        public static readonly Color Primary = Color.FromHex("#FFB938");
        public static readonly Color PrimaryText = Color.FromHex("#3A2600");
        public static readonly Color Secondary = Color.FromHex("#DDE2F0");
        public static readonly Color TipBackground = new(0.02f, 0.03f, 0.06f, 0.9f);
        public static readonly Color TipEdge = new(1f, 0.79f, 0.27f, 0.75f);

        /// <summary>An image shadow's own default.</summary>
        public static readonly Color Shadow = new(0f, 0f, 0f, 0.3f);

        /// <summary>Under the message box's card.</summary>
        public static readonly Color CardShadow = new(0f, 0f, 0f, 0.35f);
    }

    /// <summary>The main panel: its big buttons, the round ones, the banners and the offers.</summary>
    public static class MainPanel
    {
        public static readonly Color Cards = Color.FromHex("#4FA3FF");

        /// <summary>The boosts button, its advert marks and the offers' countdown tags.</summary>
        public static readonly Color Boosts = Color.FromHex("#FF5D73");
        public static readonly Color Bosses = Color.FromHex("#9B6BFF");
        public static readonly Color Bonus = Color.FromHex("#35C98A");
        public static readonly Color Round = Color.FromHex("#2A3456");
        public static readonly Color RedDot = Color.FromHex("#FF3B3B");
        public static readonly Color Rebirth = Color.FromHex("#7FE3FF");
        public static readonly Color Banner = new(0.05f, 0.07f, 0.14f, 0.88f);
        public static readonly Color BossClock = Color.FromHex("#FF7A7A");
        public static readonly Color LevelPill = new(0f, 0f, 0f, 0.28f);
        public static readonly Color OfferBubble = new(1f, 1f, 1f, 0.14f);

        /// <summary>The tag that shows a main button's key on hover.</summary>
        public static readonly Color KeyTag = new(0.05f, 0.07f, 0.14f, 0.92f);
    }

    /// <summary>
    /// The ball screens: green what the player can afford, white what not yet, gray a speed at its
    /// top; the starter ball's picture is tinted yellow.
    /// </summary>
    public static class BallShop
    {
        public static readonly Color Green = Color.FromHex("#5BE07A");
        public static readonly Color White = Color.FromHex("#F4F6FB");
        public static readonly Color Gray = Color.FromHex("#8A91A6");
        public static readonly Color Yellow = Color.FromHex("#FFF07A");
        public static readonly Color Sheet = Color.FromHex("#1B2242");
        public static readonly Color Row = Color.FromHex("#262F5C");
        public static readonly Color Cell = Color.FromHex("#323C6E");
        public static readonly Color Muted = Color.FromHex("#AEB8DA");
        public static readonly Color Remove = Color.FromHex("#FF8C9C");

        /// <summary>Laid over a tinted rim, it darkens the tint inside: the face of a price button.</summary>
        public static readonly Color Face = new(0.05f, 0.07f, 0.15f, 0.62f);
        public static readonly Color ListWell = new(0f, 0f, 0f, 0.18f);
        public static readonly Color SheetShadow = new(0f, 0f, 0f, 0.4f);
    }

    public static class Showcase
    {
        public static readonly Color Panel = Color.FromHex("#1E2644");
        public static readonly Color Row = Color.FromHex("#283260");
        public static readonly Color ListWell = new(0f, 0f, 0f, 0.12f);
    }

    /// <summary>
    /// The settings sheet, the consent dialog and the carousel: the deep sheet of the ball screens with
    /// green switches, soft blue links to the documents, and the warm pill for the one thing to do.
    /// </summary>
    public static class Settings
    {
        public static readonly Color Sheet = Color.FromHex("#1B2242");
        public static readonly Color Row = Color.FromHex("#262F5C");
        public static readonly Color Track = Color.FromHex("#3A4470");
        public static readonly Color TrackOn = Color.FromHex("#35C98A");
        public static readonly Color Knob = Color.FromHex("#F4F6FB");
        public static readonly Color Link = Color.FromHex("#8CC4FF");
        public static readonly Color Divider = new(1f, 1f, 1f, 0.08f);

        /// <summary>The phrases of the consent text that open the documents, on the light card.</summary>
        public static readonly Color ConsentLink = Color.FromHex("#2F7BFF");
        public static readonly Color ConsentText = Color.FromHex("#47506E");
        public static readonly Color CarouselBackdrop = Color.FromHex("#05070F");
        public static readonly Color CarouselArrow = new(1f, 1f, 1f, 0.18f);
        public static readonly Color CarouselCaption = new(0f, 0f, 0f, 0.5f);
    }

    /// <summary>The bricks' colours by layout: one pair of neighbours in this list per level.</summary>
    public static class Bricks
    {
        public static readonly Color Blue = Color.FromHex("#4FC3F7");
        public static readonly Color Orange = Color.FromHex("#FF8A65");
        public static readonly Color Green = Color.FromHex("#81C784");
        public static readonly Color Purple = Color.FromHex("#BA68C8");

        /// <summary>The hit points on a light brick.</summary>
        public static readonly Color DarkLabel = new(0.08f, 0.09f, 0.14f, 1f);
        public static readonly Color PoisonDrop = Color.FromHex("#7CFF4F");
        public static readonly Color DiamondGlow = new(0.85f, 0.7f, 1f, 0.45f);
        public static readonly Color DiamondGem = Color.FromHex("#9B4DFF");
        public static readonly Color DiamondShine = Color.FromHex("#F3E8FF");
    }

    /// <summary>The balls on the field and in the shop, their trails and the rings they leave.</summary>
    public static class Balls
    {
        public static readonly Color Basic = Color.FromHex("#FFD43B");
        public static readonly Color Splash = Color.FromHex("#FF8A3D");
        public static readonly Color Sniper = Color.FromHex("#3D8BFF");
        public static readonly Color Poison = Color.FromHex("#5CC649");
        public static readonly Color Demo = Color.FromHex("#8D6E63");
        public static readonly Color Scatter = Color.FromHex("#B05CFF");
        public static readonly Color Cash = Color.FromHex("#2EC4A0");
        public static readonly Color Pierce = Color.FromHex("#FF4D5E");
        public static readonly Color Sword = Color.FromHex("#9AA8B8");
        public static readonly Color TrailStart = new(1f, 1f, 1f, 0.55f);
        public static readonly Color TrailEnd = new(1f, 1f, 1f, 0f);
    }

    /// <summary>The card kinds' pictures; the cards missing here take the colour of a ball kind.</summary>
    public static class Cards
    {
        public static readonly Color BrickCash = Color.FromHex("#F2A93B");
        public static readonly Color StageBonus = Color.FromHex("#5C6BC0");
        public static readonly Color MaxBalls = Color.FromHex("#E0B400");
        public static readonly Color DiamondBrickChance = Color.FromHex("#8E44FF");
        public static readonly Color DiamondBrickBonus = Color.FromHex("#C051E0");
        public static readonly Color Balance = Color.FromHex("#26A69A");
        public static readonly Color OfflineReward = Color.FromHex("#78909C");
        public static readonly Color CardCost = Color.FromHex("#29B6F6");
        public static readonly Color SpeedUpgradeCost = Color.FromHex("#00897B");
        public static readonly Color PowerUpgradeCost = Color.FromHex("#D81B60");
    }

    /// <summary>
    /// The level editor: dim nodes on the field, bricks as a coloured rim around a dark face with the
    /// label in the rim's colour (green cell bricks, red ball spots, a purple boss).
    /// </summary>
    public static class Editor
    {
        public static readonly Color Node = Color.FromHex("#242C4A");
        public static readonly Color NodeLabel = Color.FromHex("#7F8AB0");
        public static readonly Color BrickFace = Color.FromHex("#10162A");
        public static readonly Color CellBrick = Color.FromHex("#4CD964");
        public static readonly Color BallNode = Color.FromHex("#FF4D4D");
        public static readonly Color Boss = Color.FromHex("#B36BFF");
        public static readonly Color Hint = Color.FromHex("#AEB8DA");
        public static readonly Color NameField = Color.FromHex("#F7F8FC");
    }

    /// <summary>
    /// The card screens, on the ball screens' deep sheet: tiles and wells, the copies bar, the
    /// equipped tick, the cover of a card never drawn, and the current level of a card in green.
    /// </summary>
    public static class CardPanel
    {
        public static readonly Color Sheet = BallShop.Sheet;
        public static readonly Color Tile = BallShop.Row;
        public static readonly Color Well = BallShop.ListWell;
        public static readonly Color Backdrop = BallShop.Cell;
        public static readonly Color Muted = BallShop.Muted;
        public static readonly Color EmptySlot = new(0f, 0f, 0f, 0.25f);
        public static readonly Color Cover = new(0.07f, 0.09f, 0.18f, 0.78f);
        public static readonly Color Bar = Color.FromHex("#5BE07A");
        public static readonly Color BarTrack = new(0f, 0f, 0f, 0.4f);
        public static readonly Color Max = Color.FromHex("#FFC945");
        public static readonly Color Equipped = Color.FromHex("#35C98A");
        public static readonly Color LevelBadge = new(0f, 0f, 0f, 0.5f);
        public static readonly Color CurrentLevel = Color.FromHex("#5BE07A");

        /// <summary>The detail's line saying why a card never drawn cannot be equipped.</summary>
        public static readonly Color LockedTip = Color.FromHex("#FFB38A");
        public static readonly Color OtherLevel = Color.White;
        public static readonly Color DrawOne = MainPanel.Cards;
        public static readonly Color DrawFive = Kit.Primary;
        public static readonly Color DrawText = Color.FromHex("#10162A");
        public static readonly Color Glow = Color.FromHex("#2B356B");
    }

    /// <summary>
    /// The welfare screen: the two daily offers in the diamond's and the speed card's colours,
    /// offers left in green or red, the ladder's pressable and waiting buttons, and its skip lines
    /// in white, green or yellow.
    /// </summary>
    public static class Welfare
    {
        public static readonly Color Sheet = BallShop.Sheet;
        public static readonly Color Row = BallShop.Row;
        public static readonly Color Well = BallShop.ListWell;
        public static readonly Color Muted = BallShop.Muted;
        public static readonly Color DiamondOffer = Color.FromHex("#3A2A6E");
        public static readonly Color CardOffer = Color.FromHex("#1F3E66");
        public static readonly Color Left = Color.FromHex("#5BE07A");
        public static readonly Color NoneLeft = Color.FromHex("#FF5A5A");
        public static readonly Color CanGet = Color.FromHex("#35C98A");
        public static readonly Color CannotGet = Color.FromHex("#59617A");
        public static readonly Color SkipWhite = Color.White;
        public static readonly Color SkipGreen = Color.FromHex("#5BE07A");
        public static readonly Color SkipYellow = Color.FromHex("#FFD84D");
        public static readonly Color Claimed = Color.FromHex("#8A91A6");
    }

    /// <summary>The boss list: floors of a tower, the current one lit, beaten ones dimmed, later ones under a lock.</summary>
    public static class Bosses
    {
        public static readonly Color Sheet = BallShop.Sheet;
        public static readonly Color Floor = BallShop.Row;
        public static readonly Color Current = Color.FromHex("#3B2F78");
        public static readonly Color CurrentEdge = MainPanel.Bosses;
        public static readonly Color Beaten = Color.FromHex("#1F2647");
        public static readonly Color Lock = new(0.06f, 0.08f, 0.16f, 0.82f);
        public static readonly Color LockInk = Color.FromHex("#8A91A6");
        public static readonly Color Attack = Color.FromHex("#FF5D73");
        public static readonly Color Defeated = Color.FromHex("#5BE07A");
        public static readonly Color Reward = BallShop.Cell;
        public static readonly Color Well = BallShop.ListWell;
    }

    /// <summary>
    /// The house advert over everything: a near-black night sky, a deep blue card for the advertised
    /// game, a warm pill to try it, and the countdown in the game's green until the reward is earned.
    /// </summary>
    public static class Adverts
    {
        public static readonly Color Backdrop = Color.FromHex("#060913");
        public static readonly Color Card = Color.FromHex("#1A2247");
        public static readonly Color CardEdge = Color.FromHex("#2E3A72");
        public static readonly Color IconPlate = Color.FromHex("#0F1530");
        public static readonly Color Glow = new(0.31f, 0.64f, 1f, 0.16f);
        public static readonly Color Tag = Color.FromHex("#FFC945");
        public static readonly Color TagText = Color.FromHex("#3A2600");
        public static readonly Color Muted = Color.FromHex("#AEB8DA");
        public static readonly Color Countdown = Color.FromHex("#35C98A");
        public static readonly Color Track = new(1f, 1f, 1f, 0.12f);
        public static readonly Color Skip = new(1f, 1f, 1f, 0.14f);
        public static readonly Color Close = Color.FromHex("#F7F8FC");
        public static readonly Color CloseText = Color.FromHex("#2A3350");
    }

    /// <summary>The web services' screens: the store's sign-in mark, the gift-code field, the launch splash.</summary>
    public static class Services
    {
        public static readonly Color StoreMark = Color.FromHex("#16C1C8");
        public static readonly Color StoreMarkText = Color.FromHex("#FFFFFF");
        public static readonly Color CodeField = Color.FromHex("#E9ECF5");
        public static readonly Color Placeholder = Color.FromHex("#8A91A6");
        public static readonly Color SplashBackground = Color.FromHex("#FFFFFF");
        public static readonly Color StudioMark = Color.FromHex("#FF8A3D");
        public static readonly Color StudioMarkInner = Color.FromHex("#FFD166");
        public static readonly Color StudioName = Color.FromHex("#2A3350");
        public static readonly Color StudioLine = Color.FromHex("#8A91A6");
    }
}
