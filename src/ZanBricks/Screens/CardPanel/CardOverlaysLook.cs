/*
 * Builds the draw result, the card detail and the bonus list as object trees that start hidden.
 * Each of the three public methods calls Overlay for the backdrop and card, adds its component to
 * the holder, hands it the references it will need, and hides the root last. Positions are
 * measured from the card's centre with y pointing up, so "top - n" counts down from the upper edge
 * and "-top + n" counts up from the lower one. Most texts are left empty here and get their words
 * when the component shows something.
 */
using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI;
using ZanBricks.Engine.UI.Layout;
using ZanBricks.Screens.BallPanel;
using ZanBricks.Shell;

namespace ZanBricks.Screens.CardPanel;

/// <summary>
/// The three overlays of the card screen, each a card over a dimmed backdrop: the draw result with
/// its five tiles, a card's detail with one line per level, and the list of card bonuses.
/// </summary>
public static class CardOverlaysLook
{
    /// <summary>Lines of the detail: one per card level.</summary>
    public const int LevelLines = 6;

    public static ZanCardPanelGetCardTip DrawResult(GameObject parent, ZanCardPanel panel)
    {
        var (holder, root, dim, card, top) = Overlay(parent, "GetCardTip", new Vector2(1000f, 760f));
        var tip = holder.AddComponent<ZanCardPanelGetCardTip>();
        // The component sits on the holder, which stays active, so hiding the root does not switch
        // off the object that has to show it again.
        tip.tipRoot = root;
        tip.cardPanel = panel;
        tip.bgCloseBtn = dim;
        tip.titleText = Title(card, top);
        (tip.closeBtn, _) = CloseButton(card, top, 1000f);

        var glow = UiKit.Centered("Glow", card, new Vector2(0f, 20f), new Vector2(940f, 330f));
        UiKit.Fill(glow, Palette.CardPanel.Glow, 40f);

        // Only the tiles shown take part, so one card stands in the middle and five fill the row.
        var row = UiKit.Centered("Cards", card, new Vector2(0f, 20f), new Vector2(940f, 300f));
        var grid = row.GameObject.AddComponent<GridLayoutGroup>();
        // Five cells and four gaps take 5 * 172 + 4 * 12 = 908 units, which fits the row's 940; a
        // sixth cell would not.
        grid.CellSize = new Vector2(172f, 290f);
        grid.Spacing = new Vector2(12f, 0f);
        grid.ChildAlignment = TextAnchor.MiddleCenter;
        // The tile count follows the panel's FiveDraws, so a larger draw also needs a wider row or
        // smaller cells.
        for (var i = 0; i < ZanCardPanel.FiveDraws; i++)
        {
            tip.itemList.Add(ResultTile(row.GameObject, i));
        }

        (tip.okBtn, tip.okText) = UiKit.PillButton("Ok", card, new Vector2(0f, -top + 100f), new Vector2(360f, 110f), "", Palette.Kit.Primary, Palette.Kit.PrimaryText);
        tip.okText.Bold = true;
        root.SetActive(false);
        return tip;
    }

    public static ZanCardPanelCardInfo Detail(GameObject parent, ZanCardPanel panel)
    {
        // Half of 1240 gives a top of 620, and the blocks below are stacked from it without
        // overlapping: picture 470 to 270, name 255 to 185, description 180 to 80, level list 65
        // to -365.
        var size = new Vector2(900f, 1240f);
        var (holder, root, dim, card, top) = Overlay(parent, "CardInfo", size);
        var info = holder.AddComponent<ZanCardPanelCardInfo>();
        info.cardInfoObject = root;
        info.cardPanel = panel;
        info.bgCloseBtn = dim;
        info.titleText = Title(card, top);
        (info.closeInfoBtn, _) = CloseButton(card, top, size.X);

        var backdrop = UiKit.Centered("IconBack", card, new Vector2(0f, top - 250f), new Vector2(200f, 200f));
        UiKit.Fill(backdrop, Palette.CardPanel.Backdrop, 40f);
        info.cardIcon = BallRowLook.Picture(backdrop.GameObject, "Icon", Vector2.Zero, 170f);
        info.cardNameText = UiKit.Label(UiKit.Centered("Name", card, new Vector2(0f, top - 400f), new Vector2(800f, 70f)), "", 50f, Palette.Text);
        info.cardNameText.Bold = true;
        info.cardDescText = UiKit.Label(UiKit.Centered("Desc", card, new Vector2(0f, top - 490f), new Vector2(800f, 100f)), "", 36f, Palette.CardPanel.Muted);
        info.cardDescText.BestFit = true;

        var lines = UiKit.Centered("Levels", card, new Vector2(0f, top - 770f), new Vector2(800f, 430f));
        UiKit.Fill(lines, Palette.CardPanel.Well, 28f);
        for (var i = 0; i < LevelLines; i++)
        {
            // Steps of 72 put the six lines at 180, 108, 36, -36, -108 and -180, centred in the
            // well; with labels 60 high the outer edges reach 210 of the 215 available. Changing
            // LevelLines means recomputing the start and the step.
            var y = 180f - (i * 72f);
            // The rank is written once here and no reference to it is kept, unlike the line beside
            // it.
            var rank = UiKit.Label(UiKit.Centered("Level" + (i + 1), lines.GameObject, new Vector2(-300f, y), new Vector2(140f, 60f)), CardLook.Level(i + 1), 34f, Palette.CardPanel.Muted);
            rank.Bold = true;
            var line = UiKit.Label(UiKit.Centered("Line" + (i + 1), lines.GameObject, new Vector2(70f, y), new Vector2(600f, 60f)), "", 36f, Palette.CardPanel.OtherLevel, TextAnchor.MiddleLeft);
            line.BestFit = true;
            // Lines are added in level order, so index i holds the text of level i + 1.
            info.cardLevelInfoList.Add(line);
        }

        // Fits between the level list, which ends at -365, and the button, which begins at -450:
        // the tip spans -380 to -430.
        info.lockedTipText = UiKit.Label(UiKit.Centered("LockedTip", card, new Vector2(0f, -top + 215f), new Vector2(800f, 50f)), "", 32f, Palette.CardPanel.LockedTip);
        info.lockedTipText.BestFit = true;
        (info.useCardBtn, info.useCardBtnText) = UiKit.PillButton("Use", card, new Vector2(0f, -top + 110f), new Vector2(420f, 120f), "", Palette.Kit.Primary, Palette.Kit.PrimaryText);
        info.useCardBtnText.Bold = true;
        root.SetActive(false);
        return info;
    }

    public static ZanCardPanelCardAttInfo Bonuses(GameObject parent)
    {
        var size = new Vector2(900f, 1480f);
        var (holder, root, dim, card, top) = Overlay(parent, "CardAttInfo", size);
        var info = holder.AddComponent<ZanCardPanelCardAttInfo>();
        info.infoRoot = root;
        info.bgCloseBtn = dim;
        info.titleText = Title(card, top);
        (info.closeBtn, _) = CloseButton(card, top, size.X);

        // Height 1260 centred at -60 leaves 170 units above for the title and close button and 50
        // below.
        var list = UiKit.Centered("List", card, new Vector2(0f, -60f), new Vector2(820f, size.Y - 220f));
        UiKit.Fill(list, Palette.CardPanel.Well, 28f);
        var rows = list.GameObject.AddComponent<VerticalLayoutGroup>();
        rows.Padding = Padding.All(20f);
        rows.Spacing = 4f;
        rows.ChildControlWidth = true;
        info.listRoot = list.GameObject;

        var template = RectTransform.Create("Row", list.GameObject);
        // The width equals the list's 820 less 20 of padding on both sides. At 72 high with gaps
        // of 4, sixteen rows take 1212 of the 1220 units left.
        template.SizeDelta = new Vector2(780f, 72f);
        info.rowTemplate = UiKit.Label(template, "", 36f, Palette.Text, TextAnchor.MiddleLeft);
        info.rowTemplate.BestFit = true;
        // Hidden because it is only the pattern for the rows and carries no text of its own.
        template.GameObject.SetActive(false);
        root.SetActive(false);
        return info;
    }

    /// <summary>An overlay's holder, its hidden root with the dimmed backdrop (whose press closes it) and the card in the middle.</summary>
    internal static (GameObject Holder, GameObject Root, Button Dim, GameObject Card, float Top) Overlay(GameObject parent, string name, Vector2 size)
    {
        // The root is still active on return; each caller hides it once the content is built.
        var holder = UiKit.Stretched(name, parent);
        var root = UiKit.Stretched("Root", holder.GameObject);
        var dim = BallPanelLook.DimBackground(root.GameObject);
        var card = UiKit.Centered("Card", root.GameObject, Vector2.Zero, size);
        // The card blocks the pointer so that a press on it does not reach the backdrop behind and
        // close the overlay.
        BallPanelLook.Shadow(UiKit.Fill(card, Palette.CardPanel.Sheet, 44f, blocksPointer: true), dim);
        return (holder.GameObject, root.GameObject, dim, card.GameObject, size.Y / 2f);
    }

    /// <summary>
    /// At 640 wide the title ends 320 from the centre; on a card 900 wide the close button starts
    /// at 328, so a wider title would run under it.
    /// </summary>
    internal static Text Title(GameObject card, float top)
    {
        var title = UiKit.Label(UiKit.Centered("Title", card, new Vector2(0f, top - 80f), new Vector2(640f, 90f)), "", 58f, Palette.Text);
        title.Bold = true;
        return title;
    }

    /// <summary>
    /// The centre lies 76 in from the upper right corner and the button is 92 across, which leaves
    /// a margin of 30. Callers drop the returned text because the sign never changes.
    /// </summary>
    internal static (Button, Text) CloseButton(GameObject card, float top, float width) =>
        UiKit.PillButton("Close", card, new Vector2((width / 2f) - 76f, top - 76f), new Vector2(92f, 92f), "×", Palette.Kit.Secondary, Palette.Kit.CardText);

    private static ZanCardGetItem ResultTile(GameObject row, int index)
    {
        var rect = RectTransform.Create("Got" + index, row);
        // Same size as the grid's cell in DrawResult; change both together.
        rect.SizeDelta = new Vector2(172f, 290f);
        UiKit.Fill(rect, Palette.CardPanel.Tile, 26f, blocksPointer: true);
        var item = rect.GameObject.AddComponent<ZanCardGetItem>();
        item.rootObj = rect.GameObject;
        item.btn = rect.GameObject.AddComponent<Button>();
        var back = UiKit.Centered("Back", rect.GameObject, new Vector2(0f, 40f), new Vector2(148f, 148f));
        UiKit.Fill(back, Palette.CardPanel.Backdrop, 30f);
        item.cardIcon = BallRowLook.Picture(back.GameObject, "Icon", Vector2.Zero, 132f);
        item.cardNameText = UiKit.Label(UiKit.Centered("Name", rect.GameObject, new Vector2(0f, -90f), new Vector2(160f, 80f)), "", 30f, Palette.Text);
        item.cardNameText.Bold = true;
        item.cardNameText.BestFit = true;
        // Starts hidden, so a tile joins the row only once Show has given it a card.
        rect.GameObject.SetActive(false);
        return item;
    }
}
