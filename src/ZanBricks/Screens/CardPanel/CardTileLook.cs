using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI;
using ZanBricks.Screens.BallPanel;
using ZanBricks.Shell;

namespace ZanBricks.Screens.CardPanel;

/// <summary>
/// The two tiles of the card screen: a slot (a card with its name and level, an empty socket, or
/// the offer of the next slot with its diamond price) and a card of the collection (picture,
/// level, name, the copies bar, the equipped tick and the cover of a card never drawn).
/// </summary>
public static class CardTileLook
{
    public static readonly Vector2 SlotSize = new(176f, 204f);
    public static readonly Vector2 CardSize = new(176f, 232f);

    private const string DiamondArt = "UI/Art/Reward/Diamond";

    /// <summary>A slot tile under <paramref name="parent"/>; the template is hidden by its panel.</summary>
    public static ZanCardPanelTopItem Slot(GameObject parent, string name)
    {
        var rect = RectTransform.Create(name, parent);
        rect.SizeDelta = SlotSize;
        var tile = rect.GameObject.AddComponent<ZanCardPanelTopItem>();
        tile.btn = Pressable(rect, Palette.CardPanel.Tile);

        var socket = UiKit.Centered("Socket", rect.GameObject, new Vector2(0f, 22f), new Vector2(116f, 116f));
        UiKit.Fill(socket, Palette.CardPanel.EmptySlot, 24f);

        var used = UiKit.Stretched("Used", rect.GameObject);
        tile.useRoot = used.GameObject;
        tile.icon = BallRowLook.Picture(used.GameObject, "Icon", new Vector2(0f, 22f), 112f);
        tile.level = Badge(used.GameObject, new Vector2(-52f, 84f));
        tile.cardName = Name(used.GameObject, new Vector2(0f, -66f));

        var locked = UiKit.Stretched("Lock", rect.GameObject);
        tile.lockRoot = locked.GameObject;
        UiKit.Fill(locked, Palette.CardPanel.Backdrop, 26f);
        var mark = UiKit.Centered("Mark", locked.GameObject, new Vector2(0f, 52f), new Vector2(64f, 64f)).GameObject.AddComponent<PanelMark>();
        mark.Glyph = PanelMarkGlyph.Lock;
        mark.Color = Palette.CardPanel.Muted;
        mark.Cutout = Palette.CardPanel.Backdrop;
        mark.RaycastTarget = false;
        tile.unLockTip = UiKit.Label(UiKit.Centered("Tip", locked.GameObject, new Vector2(0f, -8f), new Vector2(164f, 40f)), "", 28f, Palette.Text);
        tile.unLockTip.BestFit = true;
        var price = UiKit.Centered("Price", locked.GameObject, new Vector2(0f, -64f), new Vector2(150f, 52f));
        UiKit.Fill(price, Palette.CardPanel.Well, 26f);
        BallRowLook.Picture(price.GameObject, "Diamond", new Vector2(-42f, 0f), 40f, DiamondArt);
        tile.unLockDiamondCountText = UiKit.Label(UiKit.Centered("Count", price.GameObject, new Vector2(18f, 0f), new Vector2(90f, 48f)), "", 32f, Palette.Diamond);
        tile.unLockDiamondCountText.Bold = true;
        locked.GameObject.SetActive(false);
        return tile;
    }

    /// <summary>The collection tile template under <paramref name="parent"/>; hidden by its panel.</summary>
    public static ZanCardPanelBottomItem Collection(GameObject parent)
    {
        var rect = RectTransform.Create("CardItem", parent);
        rect.SizeDelta = CardSize;
        var tile = rect.GameObject.AddComponent<ZanCardPanelBottomItem>();
        tile.btn = Pressable(rect, Palette.CardPanel.Tile);
        tile.icon = BallRowLook.Picture(rect.GameObject, "Icon", new Vector2(0f, 44f), 100f);

        var got = UiKit.Stretched("Got", rect.GameObject);
        tile.getObj = got.GameObject;
        tile.level = Badge(got.GameObject, new Vector2(-52f, 98f));
        tile.cardNameText = Name(rect.GameObject, new Vector2(0f, -38f));

        var track = UiKit.Centered("Bar", rect.GameObject, new Vector2(0f, -92f), new Vector2(152f, 32f));
        UiKit.Fill(track, Palette.CardPanel.BarTrack, 16f);
        tile.cardProgressBar = UiKit.Fill(UiKit.Stretched("Fill", track.GameObject), Palette.CardPanel.Bar, 16f);
        tile.cardProgressBar.Type = ImageType.Filled;
        tile.cardCountText = UiKit.Label(UiKit.Stretched("Count", track.GameObject), "", 24f, Palette.Text);
        tile.cardCountText.Bold = true;

        var cover = UiKit.Centered("Cover", rect.GameObject, new Vector2(0f, 44f), new Vector2(112f, 112f));
        tile.lockObj = cover.GameObject;
        UiKit.Fill(cover, Palette.CardPanel.Cover, 26f);
        UiKit.Label(UiKit.Stretched("Glyph", cover.GameObject), "?", 72f, Palette.CardPanel.Muted).Bold = true;

        var tick = UiKit.Centered("Equipped", rect.GameObject, new Vector2(62f, 98f), new Vector2(44f, 44f));
        tile.equipMark = tick.GameObject;
        UiKit.Fill(tick, Palette.CardPanel.Equipped, 23f);
        var check = UiKit.Centered("Tick", tick.GameObject, Vector2.Zero, new Vector2(30f, 30f)).GameObject.AddComponent<PanelMark>();
        check.Color = Palette.Text;
        check.RaycastTarget = false;
        return tile;
    }

    /// <summary>The tile's rounded face, which takes the press.</summary>
    private static Button Pressable(RectTransform rect, Engine.Drawing.Color color)
    {
        var face = UiKit.Fill(rect, color, 26f, blocksPointer: true);
        var button = rect.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        return button;
    }

    /// <summary>A card's name in up to two lines under its picture.</summary>
    private static Text Name(GameObject parent, Vector2 at)
    {
        var name = UiKit.Label(UiKit.Centered("Name", parent, at, new Vector2(168f, 58f)), "", 26f, Palette.Text);
        name.BestFit = true;
        name.MinSize = 16f;
        name.LineSpacing = 0.9f;
        return name;
    }

    /// <summary>The small dark pill with a card's level in its upper left corner.</summary>
    private static Text Badge(GameObject parent, Vector2 at)
    {
        var badge = UiKit.Centered("Level", parent, at, new Vector2(66f, 32f));
        UiKit.Fill(badge, Palette.CardPanel.LevelBadge, 18f);
        var text = UiKit.Label(UiKit.Stretched("Text", badge.GameObject), "", 24f, Palette.CardPanel.Max);
        text.Bold = true;
        return text;
    }
}
