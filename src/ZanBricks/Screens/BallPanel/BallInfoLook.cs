/*
 * Builds the ball information card in code and returns its panel component with every control
 * assigned. The canvas, dim and shadow come from BallPanelLook, and pictures from BallRowLook.
 * Texts start empty and the root starts hidden, so the panel has to fill the texts and show the
 * root itself.
 */
using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI;
using ZanBricks.Shell;

namespace ZanBricks.Screens.BallPanel;

/// <summary>The ball information card: the picture, the name, what the ball does, and its count, speed and power.</summary>
public static class BallInfoLook
{
    /// <summary>
    /// Positions below are measured from the card's centre, so its top edge is at 1010 / 2 = 505.
    /// </summary>
    private static readonly Vector2 CardSize = new(900f, 1010f);

    public static ZanBallInfoPanel Build()
    {
        var (panel, root) = BallPanelLook.SheetPanel<ZanBallInfoPanel>("BallInfoPanel", out var dim);
        panel.closeBg = dim;

        var card = UiKit.Centered("Card", root.GameObject, Vector2.Zero, CardSize);
        // The card blocks the pointer so that a press on it does not fall through to the dim,
        // which is the close button.
        BallPanelLook.Shadow(UiKit.Fill(card, Palette.BallShop.Sheet, 44f, blocksPointer: true), dim);
        var top = CardSize.Y / 2f;
        (panel.closeBtn1, _) = UiKit.PillButton("Close", card.GameObject, new Vector2((CardSize.X / 2f) - 70f, top - 70f), new Vector2(90f, 90f), "×", Palette.Kit.Secondary, Palette.Kit.CardText);

        var backdrop = UiKit.Centered("IconBack", card.GameObject, new Vector2(0f, top - 170f), new Vector2(220f, 220f));
        // A radius of 110 is half of the 220 square, which turns the rounded rectangle into a
        // circle.
        UiKit.Fill(backdrop, Palette.BallShop.Cell, 110f);
        panel.ballIcon = BallRowLook.Picture(backdrop.GameObject, "Icon", Vector2.Zero, 184f);
        panel.ballName = UiKit.Label(UiKit.Centered("Name", card.GameObject, new Vector2(0f, top - 340f), new Vector2(780f, 80f)), "", 58f, Palette.Text);
        panel.ballName.Bold = true;
        panel.ballDesc = UiKit.Label(UiKit.Centered("Desc", card.GameObject, new Vector2(0f, top - 500f), new Vector2(780f, 220f)), "", 38f, Palette.BallShop.Muted, TextAnchor.UpperCenter);
        panel.ballDesc.BestFit = true;
        panel.ballDesc.LineSpacing = 1.15f;

        // The first row's centre is at 505 - 680 = -175. Rows are 88 high and 104 apart, which
        // leaves a gap of 16; keep the step in line with the height set in AttLine.
        var y = top - 680f;
        panel.countItem = AttLine(card.GameObject, "Count", new Vector2(0f, y));
        panel.speedItem = AttLine(card.GameObject, "Speed", new Vector2(0f, y - 104f));
        panel.powerItem = AttLine(card.GameObject, "Power", new Vector2(0f, y - 208f));
        panel.damageItem = AttLine(card.GameObject, "Damage", new Vector2(0f, y - 312f));
        // Hidden by its own flag, so showing the card shows three rows until this one is switched
        // on.
        panel.damageItem.GameObject.SetActive(false);
        root.GameObject.SetActive(false);
        return panel;
    }

    /// <summary>
    /// One row with its name on the left and its value on the right. In a row reaching from -390 to
    /// 390, the key box starts at -360 and the value box ends at 360, so both texts keep 30 from
    /// the row's ends.
    /// </summary>
    internal static ZanBallInfoPanelAttItem AttLine(GameObject parent, string name, Vector2 at)
    {
        var rect = UiKit.Centered(name, parent, at, new Vector2(780f, 88f));
        UiKit.Fill(rect, Palette.BallShop.Row, 28f);
        var line = rect.GameObject.AddComponent<ZanBallInfoPanelAttItem>();
        line.keyText = UiKit.Label(UiKit.Centered("Key", rect.GameObject, new Vector2(-170f, 0f), new Vector2(380f, 70f)), "", 40f, Palette.BallShop.Muted, TextAnchor.MiddleLeft);
        line.valueText = UiKit.Label(UiKit.Centered("Value", rect.GameObject, new Vector2(170f, 0f), new Vector2(380f, 70f)), "", 44f, Palette.Text, TextAnchor.MiddleRight);
        line.valueText.Bold = true;
        return line;
    }
}
