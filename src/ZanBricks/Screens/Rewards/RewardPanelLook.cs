using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.UI;
using ZanBricks.Screens.BallPanel;
using ZanBricks.Screens.MainPanel;
using ZanBricks.Shell;
using ZanBricks.Shell.Panels;

namespace ZanBricks.Screens.Rewards;

/// <summary>
/// The pieces every reward panel is built from: a deep card over the dimmed field with a bold
/// title and a round close button, and a soft halo that puts the reward in the spotlight.
/// </summary>
internal static class RewardPanelLook
{
    public const float TitleSize = 60f;

    /// <summary>
    /// A panel on its own canvas: the dim, the card at the centre of the screen, the title
    /// <paramref name="titleDrop"/> below the card's top and the ×. The root stays hidden until shown.
    /// </summary>
    public static RewardSheet<T> Sheet<T>(string name, Vector2 size, float titleDrop = 100f)
        where T : BasePanelUI, new()
    {
        var (panel, root) = BallPanelLook.SheetPanel<T>(name, out var dim);
        var card = Card(root.GameObject, size, dim: dim).GameObject;
        var title = Title(card, (size.Y / 2f) - titleDrop);
        var close = Close(card, size);
        root.GameObject.SetActive(false);
        return new RewardSheet<T>(panel, root, dim, card, title, close);
    }

    /// <summary>The card at the screen's centre, with its shadow, over the sheet's <paramref name="dim"/>.</summary>
    public static RectTransform Card(GameObject root, Vector2 size, Color? fill = null, Button? dim = null)
    {
        var card = UiKit.Centered("Card", root, Vector2.Zero, size);
        BallPanelLook.Shadow(UiKit.Fill(card, fill ?? Palette.BallShop.Sheet, 44f, blocksPointer: true), dim);
        return card;
    }

    public static Text Title(GameObject card, float y, float width = 640f)
    {
        var title = UiKit.Label(UiKit.Centered("Title", card, new Vector2(0f, y), new Vector2(width, 90f)), "", TitleSize, Palette.Text);
        title.Bold = true;
        title.BestFit = true;
        return title;
    }

    /// <summary>The round × in the card's top right corner.</summary>
    public static Button Close(GameObject card, Vector2 cardSize)
    {
        var (button, _) = UiKit.PillButton("Close", card, new Vector2((cardSize.X / 2f) - 70f, (cardSize.Y / 2f) - 70f), new Vector2(90f, 90f), "×", Palette.Kit.Secondary, Palette.Kit.CardText);
        return button;
    }

    /// <summary>A faint disc with a stronger tinted glow inside; returns the glow, which takes the reward's colour.</summary>
    public static Image Halo(GameObject parent, Vector2 at, float diameter, Color tint)
    {
        var outer = UiKit.Centered("Halo", parent, at, new Vector2(diameter, diameter));
        UiKit.Fill(outer, Palette.RewardPanels.Halo, diameter / 2f);
        var inner = UiKit.Centered("Glow", outer.GameObject, Vector2.Zero, new Vector2(diameter * 0.72f, diameter * 0.72f));
        return UiKit.Fill(inner, tint with { A = 0.22f }, diameter * 0.36f);
    }

    public static Text Amount(GameObject parent, Vector2 at, float size, Color color)
    {
        var text = UiKit.Label(UiKit.Centered("Count", parent, at, new Vector2(600f, size * 1.4f)), "", size, color);
        text.Bold = true;
        text.BestFit = true;
        return text;
    }

    /// <summary>A drawn picture (clock, gift, crown …) in the spotlight.</summary>
    public static MainPanelIcon Glyph(GameObject parent, Vector2 at, float size, MainPanelGlyph glyph, Color color, Color cutout)
    {
        var icon = UiKit.Centered("Glyph", parent, at, new Vector2(size, size)).GameObject.AddComponent<MainPanelIcon>();
        icon.Glyph = glyph;
        icon.Color = color;
        icon.Cutout = cutout;
        icon.RaycastTarget = false;
        return icon;
    }

    /// <summary>A pill button with a play mark before its caption: the button that asks for an advert.</summary>
    public static (Button Button, Text Label, Image Face) AdvertButton(GameObject parent, Vector2 at, Vector2 size, Color fill, Color ink)
    {
        var (button, label) = UiKit.PillButton("AdBtn", parent, at, size, "", fill, ink);
        label.Bold = true;
        label.RectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(0.5f), new Vector2(size.Y * 0.25f, 0f), new Vector2(-size.Y * 0.5f, 0f));
        Glyph(button.GameObject, new Vector2((-size.X / 2f) + (size.Y * 0.55f), 0f), size.Y * 0.34f, MainPanelGlyph.Play, ink, fill);
        return (button, label, (Image)button.TargetGraphic!);
    }
}
