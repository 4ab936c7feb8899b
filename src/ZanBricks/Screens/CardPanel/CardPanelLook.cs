/*
 * Assembles the whole card screen once and returns its panel hidden, with the references the panel
 * fills when it is shown. PanelSheetLook supplies the sheet, title and close button; Build then
 * works downwards, deriving each block's place from the one above, while the foot is measured up
 * from the lower edge. CardTileLook makes the tile templates that the panel copies into the two
 * grids. The overlays are built last, under the root rather than the sheet.
 */
using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.UI;
using ZanBricks.Engine.UI.Layout;
using ZanBricks.Screens.BallPanel;
using ZanBricks.Shell;

namespace ZanBricks.Screens.CardPanel;

/// <summary>
/// The card screen: on the deep sheet the title, the equipped slots in two rows of five with the
/// bonuses button beside their caption, the collection below in a scrolling grid, and the two draw
/// buttons at the foot; the draw result, the card detail and the bonus list lie over it all.
/// </summary>
public static class CardPanelLook
{
    private const int Columns = 5;
    private const float Spacing = 16f;
    private const string DiamondArt = "UI/Art/Reward/Diamond";

    /// <summary>
    /// Half the height, 850, is the "top" that the vertical offsets in Build start from.
    /// </summary>
    private static readonly Vector2 SheetSize = new(1020f, 1700f);

    /// <param name="developerShortcuts">Let the keyboard draw free cards: a debug build's switch.</param>
    public static ZanCardPanel Build(bool developerShortcuts = false)
    {
        var look = PanelSheetLook.Build<ZanCardPanel>("CardPanel", SheetSize, Palette.CardPanel.Sheet);
        var (panel, root, sheet, top) = (look.Panel, look.Root, look.Face, look.Top);
        (panel.titleText, panel.btnClose, panel.bgCloseBtn) = (look.Title, look.Close, look.Dim);
        panel.developerShortcuts = developerShortcuts;

        panel.topTitleText = PanelSheetLook.Caption(sheet, "TopTitle", top - 178f);
        (panel.cardAttBtn, panel.cardAddText) = UiKit.PillButton("Bonuses", sheet, new Vector2(300f, top - 178f), new Vector2(340f, 76f), "", Palette.Kit.Secondary, Palette.Kit.CardText);
        panel.cardAddText.Bold = true;
        // Two rows and one gap: 2 * 204 + 16 = 424. The slot block therefore runs from 618 down to
        // 194.
        var slotsHeight = (2 * CardTileLook.SlotSize.Y) + Spacing;
        var slots = UiKit.Centered("Slots", sheet, new Vector2(0f, top - 232f - (slotsHeight / 2f)), new Vector2(GridWidth(CardTileLook.SlotSize), slotsHeight));
        Grid(slots.GameObject, CardTileLook.SlotSize);
        panel.topGrid = slots.GameObject;
        // This tile is copied for the owned slots and hidden when the panel wires its buttons,
        // whereas the next one is used itself as the offer of another slot and moved behind the
        // owned ones.
        panel.topItemTemplate = CardTileLook.Slot(slots.GameObject, "SlotItem");
        panel.unLockTopItem = CardTileLook.Slot(slots.GameObject, "UnlockSlot");

        // Works out to 850 - 232 - 424 - 36 = 158, so a taller slot tile pushes the collection
        // down and shortens its list.
        var collectionTop = top - 232f - slotsHeight - 36f;
        panel.bottomTitleText = PanelSheetLook.Caption(sheet, "BottomTitle", collectionTop - 30f);
        var listTop = collectionTop - 70f;
        var listBottom = -top + 190f;
        // The list takes whatever lies between its two edges: from 88 to -660, a height of 748
        // centred at -286.
        var viewport = UiKit.Centered("Viewport", sheet, new Vector2(0f, (listTop + listBottom) / 2f), new Vector2(SheetSize.X - 40f, listTop - listBottom));
        UiKit.Fill(viewport, Palette.CardPanel.Well, 30f, blocksPointer: true);
        // Tiles must go into the returned content object, not the viewport, or they would not
        // scroll.
        panel.bottomGrid = ScrollGrid(viewport, CardTileLook.CardSize);
        panel.bottomItemTemplate = CardTileLook.Collection(panel.bottomGrid);

        // At -750 with a height of 148, the buttons keep 16 units from the list and 26 from the
        // sheet's lower edge.
        var drawY = -top + 100f;
        (panel.oneCardBtn, panel.oneCardBtnText, panel.oneCardDiamondText) = DrawButton(sheet, "DrawOne", new Vector2(-236f, drawY), Palette.CardPanel.DrawOne);
        (panel.fiveCardBtn, panel.fiveCardBtnText, panel.fiveCardDiamondText) = DrawButton(sheet, "DrawFive", new Vector2(236f, drawY), Palette.CardPanel.DrawFive);
        // Shares the buttons' place, so it is shown only when no draws are left and both buttons
        // are hidden.
        var allMax = UiKit.Centered("AllMax", sheet, new Vector2(0f, drawY), new Vector2(900f, 120f));
        UiKit.Fill(allMax, Palette.CardPanel.Tile, 40f);
        panel.totalCardTipText = UiKit.Label(UiKit.Stretched("Text", allMax.GameObject), "", 44f, Palette.CardPanel.Max);
        panel.totalCardTipText.Bold = true;
        panel.totalCardTip = allMax.GameObject;
        allMax.GameObject.SetActive(false);

        panel.getCardTip = CardOverlaysLook.DrawResult(root.GameObject, panel);
        panel.cardInfo = CardOverlaysLook.Detail(root.GameObject, panel);
        panel.cardAttInfo = CardOverlaysLook.Bonuses(root.GameObject);
        // Hidden only after everything is attached; the panel's Show brings it up.
        root.GameObject.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Five cells have four gaps between them: 5 * 176 + 4 * 16 = 944, which fits the viewport's
    /// 980.
    /// </summary>
    private static float GridWidth(Vector2 cell) => (Columns * cell.X) + ((Columns - 1) * Spacing);

    private static GridLayoutGroup Grid(GameObject parent, Vector2 cell)
    {
        var grid = parent.AddComponent<GridLayoutGroup>();
        grid.CellSize = cell;
        grid.Spacing = new Vector2(Spacing, Spacing);
        // The column count is fixed so that the rows break after five tiles whatever the width of
        // the parent.
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = Columns;
        return grid;
    }

    /// <summary>A grid of five columns that scrolls inside <paramref name="viewport"/>, clipped to it; returns where the tiles go.</summary>
    private static GameObject ScrollGrid(RectTransform viewport, Vector2 cell)
    {
        viewport.GameObject.AddComponent<RectMask>();
        var content = RectTransform.Create("Grid", viewport.GameObject);
        // Anchored and pivoted at the top centre with no height of its own, so the content grows
        // downwards from the viewport's upper edge as the fitter sizes it to its rows. Four rows
        // need at least 4 * 232 + 3 * 16 = 976 units, more than the 748 visible, and so scroll.
        content.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(GridWidth(cell), 0f));
        var grid = Grid(content.GameObject, cell);
        grid.Padding = new Padding(0f, 0f, 14f, 14f);
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var scroll = viewport.GameObject.AddComponent<ScrollRect>();
        scroll.Viewport = viewport;
        scroll.Content = content;
        return content.GameObject;
    }

    /// <summary>A tall pill: what it draws above, the diamond price below.</summary>
    private static (Button Button, Text Caption, Text Price) DrawButton(GameObject sheet, string name, Vector2 at, Color fill)
    {
        var size = new Vector2(440f, 148f);
        var (button, caption) = UiKit.PillButton(name, sheet, at, size, "", fill, Palette.CardPanel.DrawText);
        var label = caption.GameObject.GetComponent<RectTransform>()!;
        // Moves the pill's own caption up to make room for the price: it now ends at -2, and the
        // price begins at -7.
        label.PlaceAt(new Vector2(0.5f), new Vector2(0f, 28f), new Vector2(400f, 60f));
        caption.FontSize = 46f;
        caption.Bold = true;
        var price = UiKit.Centered("Price", button.GameObject, new Vector2(0f, -34f), new Vector2(300f, 54f));
        BallRowLook.Picture(price.GameObject, "Diamond", new Vector2(-50f, 0f), 44f, DiamondArt);
        var count = UiKit.Label(UiKit.Centered("Count", price.GameObject, new Vector2(30f, 0f), new Vector2(120f, 54f)), "", 40f, Palette.CardPanel.DrawText, TextAnchor.MiddleLeft);
        count.Bold = true;
        // The third value is the number beside the diamond, which the panel rewrites whenever the
        // price is worked out.
        return (button, caption, count);
    }
}
