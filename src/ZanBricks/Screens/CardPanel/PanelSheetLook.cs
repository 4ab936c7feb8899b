using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.UI;
using ZanBricks.Screens.BallPanel;
using ZanBricks.Shell;
using ZanBricks.Shell.Panels;

namespace ZanBricks.Screens.CardPanel;

/// <summary>The deep sheet the card, welfare and boss screens are drawn on, as the ball list is: a title at the top and the round close button beside it.</summary>
internal static class PanelSheetLook
{
    public sealed record Sheet<T>(T Panel, RectTransform Root, GameObject Face, float Top, Text Title, Button Close, Button Dim);

    public static Sheet<T> Build<T>(string name, Vector2 size, Color color)
        where T : BasePanelUI, new()
    {
        var (panel, root) = BallPanelLook.SheetPanel<T>(name, out var dim);
        var sheet = UiKit.Centered("Sheet", root.GameObject, new Vector2(0f, -20f), size);
        BallPanelLook.Shadow(UiKit.Fill(sheet, color, 44f, blocksPointer: true), dim);
        var top = size.Y / 2f;
        var title = UiKit.Label(UiKit.Centered("Title", sheet.GameObject, new Vector2(0f, top - 80f), new Vector2(640f, 90f)), "", 60f, Palette.Text);
        title.Bold = true;
        var (close, _) = UiKit.PillButton("Close", sheet.GameObject, new Vector2((size.X / 2f) - 80f, top - 80f), new Vector2(96f, 96f), "×", Palette.Kit.Secondary, Palette.Kit.CardText);
        return new Sheet<T>(panel, root, sheet.GameObject, top, title, close, dim);
    }

    /// <summary>A section's caption, left on the sheet.</summary>
    public static Text Caption(GameObject sheet, string name, float y)
    {
        var text = UiKit.Label(UiKit.Centered(name, sheet, new Vector2(-230f, y), new Vector2(500f, 70f)), "", 44f, Palette.CardPanel.Muted, TextAnchor.MiddleLeft);
        text.Bold = true;
        return text;
    }
}
