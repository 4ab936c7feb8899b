/*
 * Lays out the showcase on a canvas of its own: two title lines, a card with a scrolling list of
 * balls, and three buttons along the foot. Build adds the ShowcaseScreen component first and then
 * fills its fields and its rows list, with Inset placing the two labels of each row. Most texts
 * stay empty, because the screen's Refresh writes them in the current language.
 */
using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI;
using ZanBricks.Progress;
using ZanBricks.Shell;

namespace ZanBricks.Screens.Showcase;

/// <summary>Builds the showcase screen's elements and hands them to <see cref="ShowcaseScreen"/>.</summary>
public static class ShowcaseLook
{
    public static ShowcaseScreen Build(IReadOnlyList<BallDBData> balls)
    {
        var canvas = Canvas.Create("Showcase");
        var root = canvas.GameObject;
        var screen = root.AddComponent<ShowcaseScreen>();

        screen.title = UiKit.Label(UiKit.Centered("Title", root, new Vector2(0f, 880f), new Vector2(1000f, 90f)), "", 64f, Palette.Text);
        screen.subtitle = UiKit.Label(UiKit.Centered("Subtitle", root, new Vector2(0f, 800f), new Vector2(1000f, 60f)), "", 36f, Palette.Coin);

        var card = UiKit.Centered("Card", root, new Vector2(0f, -40f), new Vector2(960f, 1380f));
        UiKit.Fill(card, Palette.Showcase.Panel, 40f);
        screen.header = UiKit.Label(UiKit.Centered("Header", card.GameObject, new Vector2(0f, 620f), new Vector2(880f, 80f)), "", 44f, Palette.Text);

        var viewport = UiKit.Centered("Viewport", card.GameObject, new Vector2(0f, -40f), new Vector2(900f, 1180f));
        // The row fills let the pointer through, so the well has to take it for a drag to find the
        // object that holds the ScrollRect.
        UiKit.Fill(viewport, Palette.Showcase.ListWell, 28f, blocksPointer: true);
        var content = UiKit.VerticalScrollList(viewport, "Content", spacing: 18f, padding: 18f).Content;

        foreach (var ball in balls)
        {
            // An empty ball list simply leaves the well empty.
            var row = RectTransform.Create("Row " + ball.balltype, content.GameObject);
            // 864 is the viewport's 900 less the padding of 18 on both sides.
            row.SizeDelta = new Vector2(864f, 200f);
            UiKit.Fill(row, Palette.Showcase.Row, 24f);
            var name = UiKit.Label(Inset("Name", row.GameObject, left: 28f, right: 250f), "", 32f, Palette.Text, TextAnchor.MiddleLeft);
            // In a row 864 wide the name spans 28 to 614 and the cost 640 to 836, so the two never
            // overlap.
            var cost = UiKit.Label(Inset("Cost", row.GameObject, left: 640f, right: 28f), "", 44f, Palette.Coin, TextAnchor.MiddleRight);
            // The table row is kept beside its labels so that Refresh can write both again after a
            // language change.
            screen.rows.Add((name, cost, ball));
        }

        (screen.boxButton, _) = UiKit.PillButton("BoxButton", root, new Vector2(-330f, -830f), new Vector2(300f, 120f), "消息 Box", Palette.Kit.Secondary, Palette.Kit.CardText);
        (screen.tipsButton, _) = UiKit.PillButton("TipsButton", root, new Vector2(0f, -830f), new Vector2(300f, 120f), "提示 Tips", Palette.Kit.Primary, Palette.Kit.PrimaryText);
        (screen.languageButton, screen.languageLabel) = UiKit.PillButton("LanguageButton", root, new Vector2(330f, -830f), new Vector2(300f, 120f), "", Palette.Kit.Secondary, Palette.Kit.CardText);
        return screen;
    }

    /// <summary>A child filling the parent's height, with the given gaps left and right.</summary>
    private static RectTransform Inset(string name, GameObject parent, float left, float right)
    {
        var rect = RectTransform.Create(name, parent);
        // Anchors the child to all of the parent; the offsets below then replace the zero size
        // with the real gaps, 12 of them above and below.
        rect.Place(Vector2.Zero, Vector2.One, new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
        rect.OffsetMin = new Vector2(left, 12f);
        rect.OffsetMax = new Vector2(-right, -12f);
        return rect;
    }
}
