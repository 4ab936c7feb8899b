/*
 * Constructs the boss tower panel and one hidden floor that serves as its row template. Build
 * takes the common sheet from PanelSheetLook, puts a scrolling list in it and hands the list's
 * content and the template to ZanAdvPanel. Floor assembles the template, calling Reward for each
 * of its three tiles, and stores the parts in the fields of ZanAdvPanelItem. Texts stay empty and
 * both the panel and the template are returned inactive, so nothing shows until other code fills
 * and activates them.
 */
using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI;
using ZanBricks.Engine.UI.Layout;
using ZanBricks.Screens.BallPanel;
using ZanBricks.Screens.CardPanel;
using ZanBricks.Screens.MainPanel;
using ZanBricks.Screens.Rewards;
using ZanBricks.Shell;

namespace ZanBricks.Screens.Welfare;

/// <summary>
/// The boss tower: ten floors of 300 units with 20 between them in a window four floors high, so the
/// list scrolls 1920 units from top to bottom in steps of one floor (320). Each floor shows its
/// crown and number, its three rewards, and the attack button, the beaten mark or the lock that covers it.
/// </summary>
public static class AdvPanelLook
{
    /// <summary>
    /// One scroll step is this height plus FloorSpacing, 300 + 20 = 320; code that scrolls to a
    /// floor has to use the same sum.
    /// </summary>
    public const float FloorHeight = 300f;
    public const float FloorSpacing = 20f;

    private const int FloorsInView = 4;

    private static readonly Vector2 SheetSize = new(1020f, 1520f);

    public static ZanAdvPanel Build()
    {
        var look = PanelSheetLook.Build<ZanAdvPanel>("AdvPanel", SheetSize, Palette.Bosses.Sheet);
        var (panel, root, sheet, top) = (look.Panel, look.Root, look.Face, look.Top);
        (panel.titleText, panel.btnClose, panel.bgCloseBtn) = (look.Title, look.Close, look.Dim);

        // The padding makes the list exactly ten floor pitches tall, so its scroll range is six of them.
        var viewHeight = FloorsInView * (FloorHeight + FloorSpacing);
        // The window is 4 * 320 = 1280 high, and its upper edge lies 170 below the sheet's top,
        // which leaves room for the title.
        var viewport = UiKit.Centered("Viewport", sheet, new Vector2(0f, top - 170f - (viewHeight / 2f)), new Vector2(SheetSize.X - 40f, viewHeight));
        UiKit.Fill(viewport, Palette.Bosses.Well, 30f, blocksPointer: true);
        var (_, content) = UiKit.VerticalScrollList(viewport, "Grid", spacing: FloorSpacing, padding: FloorSpacing / 2f);
        // Ten floors take 10 * 300 + 9 * 20 + 2 * 10 = 3200, and 3200 - 1280 = 1920 is the scroll
        // range. The vertical padding must stay half the spacing for this to hold, while the side
        // padding is a fixed 10. The group is never null, since VerticalScrollList has just added
        // it.
        content.GameObject.GetComponent<VerticalLayoutGroup>()!.Padding = new Padding(10f, 10f, FloorSpacing / 2f, FloorSpacing / 2f);
        panel.gridTsf = content;
        panel.itemTemplate = Floor(content.GameObject);
        root.GameObject.SetActive(false);
        return panel;
    }

    private static ZanAdvPanelItem Floor(GameObject parent)
    {
        var rect = RectTransform.Create("BossItem", parent);
        // The list controls the width, so the 940 gives way to 980 - 20 = 960. The parts below are
        // placed from the floor's centre and keep their positions.
        rect.SizeDelta = new Vector2(940f, FloorHeight);
        var row = rect.GameObject.AddComponent<ZanAdvPanelItem>();
        row.floorImage = UiKit.Fill(rect, Palette.Bosses.Floor, 32f);

        var crown = UiKit.Centered("Crown", rect.GameObject, new Vector2(-400f, 84f), new Vector2(76f, 76f)).GameObject.AddComponent<MainPanelIcon>();
        crown.Glyph = MainPanelGlyph.Crown;
        crown.Color = Palette.MainPanel.Bosses;
        crown.RaycastTarget = false;
        row.layerText = UiKit.Label(UiKit.Centered("Floor", rect.GameObject, new Vector2(-180f, 84f), new Vector2(340f, 70f)), "", 48f, Palette.Text, TextAnchor.MiddleLeft);
        row.layerText.Bold = true;
        row.rewardText = UiKit.Label(UiKit.Centered("Rewards", rect.GameObject, new Vector2(-260f, 22f), new Vector2(340f, 44f)), "", 30f, Palette.Welfare.Muted, TextAnchor.MiddleLeft);
        for (var k = 0; k < 3; k++)
        {
            // The tiles' centres are at -340, -156 and 28. Each is 170 wide, which leaves 14
            // between them, and the last ends at 113, clear of the attack button that starts at
            // 215.
            row.rewardItemList.Add(Reward(rect.GameObject, new Vector2(-340f + (k * 184f), -68f)));
        }

        (row.advBtn, row.btnText) = UiKit.PillButton("Attack", rect.GameObject, new Vector2(330f, 0f), new Vector2(230f, 110f), "", Palette.Bosses.Attack, Palette.Text);
        row.btnText.Bold = true;
        // Shares its centre with the attack button, so a floor that showed both would draw one
        // over the other.
        row.tipText = UiKit.Label(UiKit.Centered("Beaten", rect.GameObject, new Vector2(330f, 0f), new Vector2(230f, 80f)), "", 44f, Palette.Bosses.Defeated);
        row.tipText.Bold = true;

        // Last, so it lies over the attack button and takes the press instead.
        var cover = UiKit.Stretched("Lock", rect.GameObject);
        UiKit.Fill(cover, Palette.Bosses.Lock, 32f, blocksPointer: true);
        // The plate is 7 units larger than the attack button on every side, so it hides the
        // button's outline.
        var plate = UiKit.Centered("Plate", cover.GameObject, new Vector2(330f, 0f), new Vector2(244f, 124f));
        UiKit.Fill(plate, Palette.Bosses.Beaten, 62f);
        var mark = UiKit.Centered("Mark", plate.GameObject, Vector2.Zero, new Vector2(84f, 84f)).GameObject.AddComponent<PanelMark>();
        mark.Glyph = PanelMarkGlyph.Lock;
        mark.Color = Palette.Bosses.LockInk;
        // The same colour as the plate, so the cut-out parts of the lock look like holes; change
        // the two together.
        mark.Cutout = Palette.Bosses.Beaten;
        mark.RaycastTarget = false;
        row.lockMark = cover.GameObject;

        // The template sits under the list's content, where an active one would take up a floor of
        // its own.
        rect.GameObject.SetActive(false);
        return row;
    }

    private static ZanRewardItem Reward(GameObject parent, Vector2 at)
    {
        var rect = UiKit.Centered("Reward", parent, at, new Vector2(170f, 96f));
        UiKit.Fill(rect, Palette.Bosses.Reward, 24f);
        var tile = rect.GameObject.AddComponent<ZanRewardItem>();
        // The alpha of 0.3 set here lasts: ShowPicture replaces the colour by the reward kind's
        // tint but keeps the alpha it finds.
        tile.tintImage = UiKit.Fill(UiKit.Centered("Glow", rect.GameObject, new Vector2(-50f, 0f), new Vector2(72f, 72f)), Palette.Coin with { A = 0.3f }, 36f);
        tile.rewardIcon = BallRowLook.Picture(rect.GameObject, "Icon", new Vector2(-50f, 0f), 58f);
        tile.rewardCount = UiKit.Label(UiKit.Centered("Count", rect.GameObject, new Vector2(28f, 0f), new Vector2(104f, 60f)), "", 36f, Palette.Text);
        tile.rewardCount.Bold = true;
        // Amounts vary in length and the label is only 104 wide, so the font size adapts to the
        // space.
        tile.rewardCount.BestFit = true;
        return tile;
    }
}
