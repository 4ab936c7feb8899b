/*
 * Builds the ball list and its prestige confirmation, and holds the helpers that BallInfoLook
 * shares: a panel on its own canvas, the dim behind a sheet and the card shadow. Build makes the
 * canvas and dim first, then the sheet, its header and the scroll list, and last the prestige
 * panel. Controls are stored in the panel's fields, and no press handler is attached here. Both
 * roots start hidden while the objects that hold the panel components stay active.
 */
using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.UI;
using ZanBricks.Shell;
using ZanBricks.Shell.Panels;

namespace ZanBricks.Screens.BallPanel;

/// <summary>
/// The ball list: a deep sheet over the dimmed field with the title, the ball count and the speed
/// cards at the top, the scrolling rows below, and the prestige confirmation above it all.
/// </summary>
public static class BallPanelLook
{
    /// <summary>
    /// Children are placed from the sheet's centre, so the edges are at ±510 across and ±850 up and
    /// down.
    /// </summary>
    private static readonly Vector2 SheetSize = new(1020f, 1700f);

    /// <summary>
    /// The order of creation is also the drawing order of siblings: dim, sheet, then prestige
    /// panel.
    /// </summary>
    public static ZanBallPanel Build()
    {
        var (panel, root) = SheetPanel<ZanBallPanel>("BallPanel", out var dim);
        panel.bgCloseBtn = dim;

        var sheet = UiKit.Centered("Sheet", root.GameObject, new Vector2(0f, -20f), SheetSize);
        // Without blocking the pointer, a press on an empty part of the sheet would reach the dim
        // and count as a press on the close button.
        var sheetImage = UiKit.Fill(sheet, Palette.BallShop.Sheet, 44f, blocksPointer: true);
        Shadow(sheetImage, dim);
        var top = SheetSize.Y / 2f;

        panel.titleText = UiKit.Label(UiKit.Centered("Title", sheet.GameObject, new Vector2(0f, top - 80f), new Vector2(640f, 90f)), "", 60f, Palette.Text);
        panel.titleText.Bold = true;
        (panel.btnClose, _) = UiKit.PillButton("Close", sheet.GameObject, new Vector2((SheetSize.X / 2f) - 80f, top - 80f), new Vector2(96f, 96f), "×", Palette.Kit.Secondary, Palette.Kit.CardText);

        panel.ballCountText = Counter(sheet.GameObject, "BallCount", new Vector2(-240f, top - 190f), "UI/Art/Ball/Basic", Palette.BallShop.Yellow);
        panel.speedCardCountText = Counter(sheet.GameObject, "SpeedCards", new Vector2(240f, top - 190f), "UI/Art/Reward/Card", Color.White);

        // With the top at 850 the list runs from 600 down to -826, which is 24 above the sheet's
        // lower edge. The viewport is therefore 1426 high, centred at -113, and 980 wide, which
        // leaves 20 free on each side.
        var listTop = top - 250f;
        var listBottom = -top + 24f;
        var viewport = UiKit.Centered("Viewport", sheet.GameObject, new Vector2(0f, (listTop + listBottom) / 2f), new Vector2(SheetSize.X - 40f, listTop - listBottom));
        UiKit.Fill(viewport, Palette.BallShop.ListWell, 30f, blocksPointer: true);
        var (scroll, content) = UiKit.VerticalScrollList(viewport, "Grid", spacing: 16f, padding: 12f);
        panel.scrollRect = scroll;
        panel.gridTsf = content.GameObject;
        // The row template lives inside the list's own content object, beside the rows that are to
        // be made from it.
        panel.ballItemTemplate = BallRowLook.BuildTemplate(content.GameObject);

        // Placed under the same root as the sheet but added after it, so it covers the sheet, and
        // hiding the ball list hides it too.
        panel.speedReborePanel = BuildPrestigePanel(root.GameObject);
        // Only the root is switched off; the panel component sits on the canvas object above it
        // and stays active, so it can show the root again.
        root.GameObject.SetActive(false);
        return panel;
    }

    /// <summary>A panel on its own canvas: a hidden-until-shown root over the full-screen <paramref name="dim"/>.</summary>
    internal static (T Panel, RectTransform Root) SheetPanel<T>(string name, out Button dim)
        where T : BasePanelUI, new()
    {
        var canvas = Canvas.Create(name);
        var panel = canvas.GameObject.AddComponent<T>();
        // The root is a child of the canvas and not the canvas itself, so the contents can be
        // hidden while the panel component keeps running. The caller adds its sheet to this root
        // and must hide the root when done, as it is still active on return.
        var root = UiKit.Stretched("Root", canvas.GameObject);
        panel.rootRect = root.GameObject;
        // Added as the root's first child, so everything the caller adds later is drawn over it.
        dim = DimBackground(root.GameObject);
        return (panel, root);
    }

    /// <summary>The full-screen dim behind a sheet; a press on it closes the sheet.</summary>
    internal static Button DimBackground(GameObject parent)
    {
        var dim = UiKit.Stretched("Dim", parent);
        var image = UiKit.Fill(dim, Palette.Kit.Dim, blocksPointer: true);
        var button = dim.GameObject.AddComponent<Button>();
        // Shadow reads this graphic back to link the dim to its card, so it must be set to the
        // image.
        button.TargetGraphic = image;
        // A scale of 1 and four white tints switch off the usual press feedback; otherwise the
        // whole dimmed screen would shrink or change colour under a finger.
        button.PressScale = 1f;
        button.Colors = new ColorBlock(Color.White, Color.White, Color.White, Color.White);
        return button;
    }

    /// <summary>
    /// Gives a card its drop shadow; the sheet's <paramref name="dim"/> behind it, and the field under it,
    /// leave out what the card hides.
    /// </summary>
    internal static void Shadow(Image image, Button? dim = null)
    {
        // Tells the drawing that the world behind this image need not be shown, so it suits only a
        // card that really covers what lies behind it.
        image.HidesWorld = true;
        var shadow = image.GameObject.AddComponent<UGuiImageShadow>();
        shadow.offset = new Vector3(0f, -18f, 0f);
        shadow.shadowColor = Palette.BallShop.SheetShadow;
        // Nothing is linked when no dim is passed or its graphic is not an Image; the card still
        // gets its shadow.
        if (dim?.TargetGraphic is Image backdrop)
        {
            backdrop.CoveredBy = image;
        }
    }

    /// <summary>
    /// A pill with an icon and a number, for the two counts in the header. The radius of 44 is half
    /// the height of 88, giving round ends. The icon spans -180 to -120 and the text box -114 to
    /// 186, so they do not touch.
    /// </summary>
    private static Text Counter(GameObject parent, string name, Vector2 at, string art, Color tint)
    {
        var pill = UiKit.Centered(name, parent, at, new Vector2(420f, 88f));
        UiKit.Fill(pill, Palette.BallShop.Row, 44f);
        // The tint multiplies the picture's own colours, so white leaves the speed card as it is
        // drawn.
        BallRowLook.Picture(pill.GameObject, "Icon", new Vector2(-150f, 0f), 60f, art).Color = tint;
        var text = UiKit.Label(UiKit.Centered("Count", pill.GameObject, new Vector2(36f, 0f), new Vector2(300f, 70f)), "", 46f, Palette.Text);
        text.Bold = true;
        return text;
    }

    /// <summary>
    /// A dialog inside the ball panel, with no canvas of its own. It repeats the holder and root
    /// split: the component stays on the holder while the root is shown and hidden.
    /// </summary>
    private static ZanBallSpeedUpPanel BuildPrestigePanel(GameObject parent)
    {
        var holder = UiKit.Stretched("SpeedUpPanel", parent);
        var panel = holder.GameObject.AddComponent<ZanBallSpeedUpPanel>();
        var root = UiKit.Stretched("Root", holder.GameObject);
        panel.rootObj = root.GameObject;
        // This second dim lies over the ball list, so a press outside the card lands here and not
        // on the sheet or the list's own dim.
        panel.bgCloseBtn = DimBackground(root.GameObject);

        var size = new Vector2(880f, 860f);
        var card = UiKit.Centered("Card", root.GameObject, Vector2.Zero, size);
        Shadow(UiKit.Fill(card, Palette.BallShop.Sheet, 44f, blocksPointer: true), panel.bgCloseBtn);
        // Half of 860 is 430, which puts the close button at (370, 360) and the action button's
        // centre at -320, 50 clear of the card's lower edge.
        var top = size.Y / 2f;
        (panel.closeBtn, _) = UiKit.PillButton("Close", card.GameObject, new Vector2((size.X / 2f) - 70f, top - 70f), new Vector2(90f, 90f), "×", Palette.Kit.Secondary, Palette.Kit.CardText);

        var backdrop = UiKit.Centered("IconBack", card.GameObject, new Vector2(0f, top - 150f), new Vector2(190f, 190f));
        UiKit.Fill(backdrop, Palette.BallShop.Cell, 95f);
        panel.ballIcon = BallRowLook.Picture(backdrop.GameObject, "Icon", Vector2.Zero, 160f);

        panel.speedUpLevelText = UiKit.Label(UiKit.Centered("Level", card.GameObject, new Vector2(0f, 90f), new Vector2(780f, 80f)), "", 50f, Palette.Coin);
        panel.speedUpLevelText.Bold = true;
        panel.speedUpLevelText.BestFit = true;
        panel.speedText = Line(card.GameObject, "Speed", new Vector2(0f, -20f));
        panel.powerText = Line(card.GameObject, "Power", new Vector2(0f, -130f));

        (panel.actionBtn, panel.btnText) = UiKit.PillButton("Prestige", card.GameObject, new Vector2(0f, -top + 110f), new Vector2(420f, 120f), "", Palette.Kit.Primary, Palette.Kit.PrimaryText);
        panel.btnText.Bold = true;
        // Hidden separately from the ball panel's root, so opening the list does not open the
        // confirmation with it.
        root.GameObject.SetActive(false);
        return panel;
    }

    /// <summary>
    /// A row with a single text stretched over all of it; BestFit shrinks a long line to stay
    /// inside the 780 × 92 box.
    /// </summary>
    private static Text Line(GameObject parent, string name, Vector2 at)
    {
        var rect = UiKit.Centered(name, parent, at, new Vector2(780f, 92f));
        UiKit.Fill(rect, Palette.BallShop.Row, 28f);
        var text = UiKit.Label(UiKit.Stretched("Text", rect.GameObject), "", 40f, Palette.Text);
        text.BestFit = true;
        return text;
    }
}
