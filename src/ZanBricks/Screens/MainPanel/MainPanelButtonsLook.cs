/*
 * Builds the main panel's buttons from nothing and stores each button, caption, mark and red dot
 * in the panel or in a new ZanRedPointManager. Build works out the shared positions, then calls
 * one helper per button shape; those use the small helpers at the end for pictures and captions.
 * Positions count from the centre of the canvas with y upward, while marks, dots and captions are
 * placed relative to their button. Nothing here sets a click handler or a caption's words, and
 * marks and dots start hidden.
 */
using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.UI;
using ZanBricks.Progress;
using ZanBricks.Shell;

namespace ZanBricks.Screens.MainPanel;

/// <summary>
/// The main panel's buttons: the row of big buttons on the bottom bar (cards, boosts, balls in the
/// middle, bosses, bonus), the small round ones in the top bar's second row (settings and rebirth
/// on the left, timed reward and daily gift on the right), and the red dots on them.
/// </summary>
public static class MainPanelButtonsLook
{
    /// <summary>
    /// Five slots of 216 span 1080 units, with their centres at -432, -216, 0, 216 and 432.
    /// </summary>
    private const float SlotWidth = 216f;
    private const float TileSize = 126f;
    private const float BallSize = 196f;
    private const float RoundSize = 78f;

    /// <summary>
    /// Call it once per panel: a second call would make a second set of objects and another red
    /// point manager. Marks and dots hang on buttons, so their buttons have to be made first.
    /// </summary>
    public static void Build(ZanMainPanel panel, GameObject root)
    {
        var half = Canvas.DefaultReferenceResolution / 2f;
        // The lower screen edge is -half.Y. With a bar height of 250 its middle lies 125 above
        // that edge, so a tile centre lies at 125 + 28 = 153 and the tile covers 90 to 216.
        var barCenter = -half.Y + (BottomBar.Height / 2f);
        var tileY = barCenter + 28f;
        // All five bar buttons take this one height, so their captions share a line although the
        // ball button sits higher than the tiles.
        var captionY = -half.Y + 38f;

        (panel.cardBtn, panel.cardText) = Tile(root, "CardBtn", new Vector2(-2 * SlotWidth, tileY), captionY, Palette.MainPanel.Cards, MainPanelGlyph.Cards);
        (panel.boostsBtn, panel.boostsText) = Tile(root, "BoostsBtn", new Vector2(-SlotWidth, tileY), captionY, Palette.MainPanel.Boosts, MainPanelGlyph.Bolt);
        (panel.advBtn, panel.advText) = Tile(root, "AdvBtn", new Vector2(SlotWidth, tileY), captionY, Palette.MainPanel.Bosses, MainPanelGlyph.Crown);
        (panel.welfareBtn, panel.shopText) = Tile(root, "WelfareBtn", new Vector2(2 * SlotWidth, tileY), captionY, Palette.MainPanel.Bonus, MainPanelGlyph.Star);
        (panel.ballBtn, panel.ballText) = BallButton(root, new Vector2(0f, barCenter + 45f), captionY);

        var boosts = panel.boostsBtn.GameObject;
        // Offsets of half the tile put the two marks on its upper left and upper right corners, so
        // both can show at once.
        panel.boostsPowerAdMark = Mark(boosts, "PowerBoostMark", new Vector2(-TileSize / 2f, TileSize / 2f), Palette.MainPanel.Boosts);
        panel.boostsBrickCashADMark = Mark(boosts, "CashBoostMark", new Vector2(TileSize / 2f, TileSize / 2f), Palette.Coin);

        // 45 above the top bar's lower edge: a button 78 high covers 6 to 84 above it and stays
        // inside the bar.
        var rowY = half.Y - TopBar.Height + 45f;
        panel.setBtn = Round(root, "SetBtn", new Vector2(-half.X + 60f, rowY), MainPanelGlyph.Gear);
        (panel.rebornBtn, panel.rebornText) = RebornButton(root, new Vector2(-half.X + 215f, rowY));
        panel.timeRewardBtn = Round(root, "TimeRewardBtn", new Vector2(half.X - 160f, rowY), MainPanelGlyph.Clock);
        panel.dailyRewardBtn = Round(root, "DailyRewardBtn", new Vector2(half.X - 60f, rowY), MainPanelGlyph.Gift);

        // The manager gets an object of its own, not placed under root here, and only holds
        // references to dots that are children of their buttons.
        var dots = new GameObject("ZanRedPointManager").AddComponent<ZanRedPointManager>();
        // On a disc the dot has to come in from the corner of the square: 0.34 of 196 is about 67
        // each way, some 94 from the centre and just inside the radius of 98.
        dots.ballRedP = Dot(panel.ballBtn.GameObject, new Vector2(BallSize * 0.34f, BallSize * 0.34f));
        dots.timeRewardRedP = Dot(panel.timeRewardBtn.GameObject, new Vector2(RoundSize * 0.36f, RoundSize * 0.36f));
        dots.bonusRedP = Dot(panel.welfareBtn.GameObject, new Vector2(TileSize / 2f - 6f, TileSize / 2f - 6f));
    }

    /// <summary>A rounded square in the bar with its picture, and its caption under it at the bottom edge.</summary>
    private static (Button Button, Text Caption) Tile(GameObject root, string name, Vector2 at, float captionY, Color color, MainPanelGlyph glyph)
    {
        var rect = UiKit.Centered(name, root, at, new Vector2(TileSize, TileSize));
        var face = UiKit.Fill(rect, color, 30f, blocksPointer: true);
        var button = rect.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        // The tile's own colour is passed as the cutout, so holes in the white picture look like
        // the tile showing through.
        Icon(rect.GameObject, glyph, TileSize * 0.58f, Color.White, color);
        // captionY is measured on the canvas but the caption is a child of the tile, so the tile's
        // height is subtracted: 38 - 153 puts it 115 below the tile's centre.
        var caption = Caption(rect.GameObject, new Vector2(0f, captionY - at.Y), 38f);
        return (button, caption);
    }

    /// <summary>The main button: a big raised disc with a ball on it, ringed so it stands out of the row.</summary>
    private static (Button Button, Text Caption) BallButton(GameObject root, Vector2 at, float captionY)
    {
        var rect = UiKit.Centered("BallBtn", root, at, new Vector2(BallSize, BallSize));
        // The layers are made from back to front: ring, face, inner disc, picture. The ring is 18
        // wider than the face, which leaves a rim of 9 all round.
        var ring = UiKit.Centered("Ring", rect.GameObject, Vector2.Zero, new Vector2(BallSize + 18f, BallSize + 18f));
        UiKit.Fill(ring, Palette.Background, (BallSize + 18f) / 2f);
        // The face is the one layer filled with blocksPointer, and it is also the button's target
        // graphic; the root object has no fill of its own.
        var face = UiKit.Fill(UiKit.Centered("Face", rect.GameObject, Vector2.Zero, new Vector2(BallSize, BallSize)), Palette.Kit.Primary, BallSize / 2f, blocksPointer: true);
        var inner = UiKit.Centered("Inner", rect.GameObject, Vector2.Zero, new Vector2(BallSize - 36f, BallSize - 36f));
        UiKit.Fill(inner, Palette.Field, (BallSize - 36f) / 2f);
        var picture = UiKit.Centered("Ball", rect.GameObject, Vector2.Zero, new Vector2(112f, 112f)).GameObject.AddComponent<Image>();
        picture.SetSprite("UI/Art/Ball/Basic");
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        var button = rect.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        var caption = Caption(rect.GameObject, new Vector2(0f, captionY - at.Y), 42f);
        caption.Bold = true;
        caption.Color = Palette.Kit.Primary;
        return (button, caption);
    }

    /// <summary>
    /// The corner radius is half the side, which turns the square into a disc.
    /// </summary>
    private static Button Round(GameObject root, string name, Vector2 at, MainPanelGlyph glyph)
    {
        var rect = UiKit.Centered(name, root, at, new Vector2(RoundSize, RoundSize));
        var face = UiKit.Fill(rect, Palette.MainPanel.Round, RoundSize / 2f, blocksPointer: true);
        var button = rect.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        Icon(rect.GameObject, glyph, RoundSize * 0.56f, Palette.Text, Palette.MainPanel.Round);
        return button;
    }

    /// <summary>Rebirth has a caption of its own, so it is a round icon that runs on into a pill.</summary>
    private static (Button Button, Text Caption) RebornButton(GameObject root, Vector2 at)
    {
        var size = new Vector2(210f, RoundSize);
        var rect = UiKit.Centered("RebornBtn", root, at, size);
        var face = UiKit.Fill(rect, Palette.MainPanel.Round, RoundSize / 2f, blocksPointer: true);
        var button = rect.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        // Moves the icon's box to the left end of the pill: (78 - 210) / 2 = -66, so it covers
        // -105 to -27 and its middle is the centre of the rounded end.
        var icon = UiKit.Centered("IconRoot", rect.GameObject, new Vector2((RoundSize - size.X) / 2f, 0f), new Vector2(RoundSize, RoundSize));
        Icon(icon.GameObject, MainPanelGlyph.Rebirth, RoundSize * 0.5f, Palette.MainPanel.Rebirth, Palette.MainPanel.Round);
        // The caption takes the remaining 132 units, centred at 35, so it runs from -31 to 101 and
        // stops 4 short of the right end.
        var caption = UiKit.Label(UiKit.Centered("Caption", rect.GameObject, new Vector2(RoundSize / 2f - 4f, 0f), new Vector2(size.X - RoundSize, RoundSize)), "", 30f, Palette.Text);
        caption.RaycastTarget = false;
        caption.BestFit = true;
        return (button, caption);
    }

    /// <summary>
    /// Cutout has to equal the colour of the face behind the icon, or its holes show as patches.
    /// The icon is no raycast target, so the face under it keeps the pointer.
    /// </summary>
    private static void Icon(GameObject parent, MainPanelGlyph glyph, float size, Color ink, Color cutout)
    {
        var icon = UiKit.Centered("Icon", parent, Vector2.Zero, new Vector2(size, size)).GameObject.AddComponent<MainPanelIcon>();
        icon.Glyph = glyph;
        icon.Color = ink;
        icon.Cutout = cutout;
        icon.RaycastTarget = false;
    }

    /// <summary>
    /// The box is 8 narrower than a slot, so neighbouring captions keep a gap. BestFit is on
    /// because the text is filled in later and its length is not known here.
    /// </summary>
    private static Text Caption(GameObject parent, Vector2 at, float size)
    {
        var caption = UiKit.Label(UiKit.Centered("Caption", parent, at, new Vector2(SlotWidth - 8f, 56f)), "", size, Palette.Text);
        caption.RaycastTarget = false;
        caption.BestFit = true;
        return caption;
    }

    /// <summary>
    /// A corner radius of 20 on a height of 40 gives a pill. It is returned switched off, so
    /// whoever holds the image has to activate its object to show it.
    /// </summary>
    private static Image Mark(GameObject parent, string name, Vector2 at, Color color)
    {
        var rect = UiKit.Centered(name, parent, at, new Vector2(66f, 40f));
        var image = UiKit.Fill(rect, color, 20f);
        var text = UiKit.Label(UiKit.Stretched("Text", rect.GameObject), "×2", 26f, Palette.Field);
        text.Bold = true;
        text.RaycastTarget = false;
        rect.GameObject.SetActive(false);
        return image;
    }

    /// <summary>
    /// A disc of 34 in the top bar's colour lies under the red one of 26, leaving a rim of 4 that
    /// sets the dot off from the button.
    /// </summary>
    private static GameObject Dot(GameObject parent, Vector2 at)
    {
        var rect = UiKit.Centered("RedPoint", parent, at, new Vector2(34f, 34f));
        UiKit.Fill(rect, Palette.TopBar, 17f);
        UiKit.Fill(UiKit.Centered("Dot", rect.GameObject, Vector2.Zero, new Vector2(26f, 26f)), Palette.MainPanel.RedDot, 13f);
        rect.GameObject.SetActive(false);
        return rect.GameObject;
    }
}
