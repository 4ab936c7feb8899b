using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.UI;
using ZanBricks.Engine.UI.Layout;

namespace ZanBricks.Screens;

/// <summary>
/// Small builders for the scene code of the screens: the game's flat look in one place — rounded
/// cards, pill buttons, readable labels — so that every screen is laid out the same way.
/// </summary>
public static class UiKit
{
    /// <summary>An element filling its parent.</summary>
    public static RectTransform Stretched(string name, GameObject parent)
    {
        var rect = RectTransform.Create(name, parent);
        rect.Stretch();
        return rect;
    }

    /// <summary>An element of <paramref name="size"/> whose centre sits at <paramref name="position"/> from the parent's centre (y up).</summary>
    public static RectTransform Centered(string name, GameObject parent, Vector2 position, Vector2 size)
    {
        var rect = RectTransform.Create(name, parent);
        rect.PlaceAt(new Vector2(0.5f), position, size);
        return rect;
    }

    public static Image Fill(RectTransform rect, Color color, float cornerRadius = 0f, bool blocksPointer = false)
    {
        var image = rect.GameObject.AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = cornerRadius;
        image.RaycastTarget = blocksPointer;
        return image;
    }

    public static Text Label(RectTransform rect, string content, float size, Color color, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var text = rect.GameObject.AddComponent<Text>();
        text.Content = content;
        text.FontSize = size;
        text.Color = color;
        text.Alignment = alignment;
        return text;
    }

    /// <summary>A rounded button with a centred label; returns the button and its label.</summary>
    public static (Button Button, Text Label) PillButton(string name, GameObject parent, Vector2 position, Vector2 size, string caption, Color fill, Color textColor)
    {
        var rect = Centered(name, parent, position, size);
        var background = Fill(rect, fill, size.Y / 2f, blocksPointer: true);
        var button = rect.GameObject.AddComponent<Button>();
        button.TargetGraphic = background;
        var label = Label(Stretched("Label", rect.GameObject), caption, size.Y * 0.4f, textColor);
        label.RaycastTarget = false;
        return (button, label);
    }

    /// <summary>
    /// A list that scrolls up and down inside <paramref name="viewport"/> and is clipped to it: the
    /// rows put under the returned content stack from the top, as wide as the list.
    /// </summary>
    public static (ScrollRect Scroll, RectTransform Content) VerticalScrollList(RectTransform viewport, string contentName, float spacing, float padding)
    {
        ArgumentNullException.ThrowIfNull(viewport);
        viewport.GameObject.AddComponent<RectMask>();
        var content = RectTransform.Create(contentName, viewport.GameObject);
        content.Place(new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(0.5f, 1f), Vector2.Zero, Vector2.Zero);
        var list = content.GameObject.AddComponent<VerticalLayoutGroup>();
        list.Spacing = spacing;
        list.Padding = Padding.All(padding);
        list.ChildControlWidth = true;
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var scroll = viewport.GameObject.AddComponent<ScrollRect>();
        scroll.Viewport = viewport;
        scroll.Content = content;
        return (scroll, content);
    }
}
