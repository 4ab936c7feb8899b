/*
 * Builds the daily gift panel in code and returns it with its texts and buttons stored in the
 * panel's fields. Build takes the frame from RewardPanelLook.Sheet, which leaves the root hidden,
 * then adds the gift picture and two tiles made by Choice. Captions and amounts start empty here:
 * ZanDailyGiftPanel fills them in Show and wires the buttons in BtnEvent.
 */
using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.UI;
using ZanBricks.Screens.BallPanel;
using ZanBricks.Screens.MainPanel;
using ZanBricks.Shell;

namespace ZanBricks.Screens.Rewards;

/// <summary>The daily gift: a gift in the spotlight over two choices side by side, the plain gift and the doubled one after an advert.</summary>
public static class DailyGiftLook
{
    private static readonly Vector2 CardSize = new(880f, 1080f);
    private static readonly Vector2 ChoiceSize = new(380f, 450f);

    public static ZanDailyGiftPanel Build()
    {
        var sheet = RewardPanelLook.Sheet<ZanDailyGiftPanel>("DailyGiftPanel", CardSize);
        var (panel, card) = (sheet.Panel, sheet.Card);
        (panel.bgClose, panel.titleText, panel.btnClose) = (sheet.Dim, sheet.Title, sheet.Close);
        var top = CardSize.Y / 2f;

        RewardPanelLook.Halo(card, new Vector2(0f, 215f), 300f, Palette.MainPanel.Boosts);
        RewardPanelLook.Glyph(card, new Vector2(0f, 215f), 170f, MainPanelGlyph.Gift, Palette.MainPanel.Boosts, Palette.BallShop.Sheet);

        // Positions run from the card's centre with y upwards: -540 + 40 + 225 = -275, which
        // leaves 40 units between the tiles' foot and the card's.
        var y = -top + 40f + (ChoiceSize.Y / 2f);
        // Tiles 380 wide, set 205 to either side of the middle, leave 30 between them and 45 to
        // the card's edges.
        var plain = Choice(card, "Gift", new Vector2(-205f, y), out panel.getCountText);
        (panel.getBtn, panel.getText) = UiKit.PillButton("GetBtn", plain, new Vector2(0f, -ChoiceSize.Y / 2f + 80f), new Vector2(320f, 110f), "", Palette.Kit.Secondary, Palette.Kit.CardText);
        panel.getText.Bold = true;

        var doubled = Choice(card, "DoubleGift", new Vector2(205f, y), out panel.adCountText);
        // The mark is fixed text, while the amounts come from GiftDiamonds and AdvertGiftDiamonds
        // in ZanDailyGiftPanel (50 and 100), so a new ratio there needs a new mark here.
        Ribbon(doubled, "×2");
        (panel.adBtn, panel.adText, _) = RewardPanelLook.AdvertButton(doubled, new Vector2(0f, -ChoiceSize.Y / 2f + 80f), new Vector2(320f, 110f), Palette.RewardPanels.Advert, Palette.RewardPanels.AdvertText);
        return panel;
    }

    /// <summary>One choice: a tile with the diamond and its amount; the button goes at its foot.</summary>
    private static GameObject Choice(GameObject card, string name, Vector2 at, out Text count)
    {
        var tile = UiKit.Centered(name, card, at, ChoiceSize);
        UiKit.Fill(tile, Palette.RewardPanels.Tile, 34f);
        RewardPanelLook.Halo(tile.GameObject, new Vector2(0f, 110f), 200f, Palette.Diamond);
        BallRowLook.Picture(tile.GameObject, "Icon", new Vector2(0f, 110f), 120f, "UI/Art/Reward/Diamond");
        count = RewardPanelLook.Amount(tile.GameObject, new Vector2(0f, -30f), 64f, Palette.Diamond);
        return tile.GameObject;
    }

    /// <summary>
    /// Pins a small tag inside the tile's top right corner: its centre at (130, 195) and size of
    /// 110 by 56 leave 5 units to the right edge and 2 to the top.
    /// </summary>
    private static void Ribbon(GameObject tile, string text)
    {
        var tag = UiKit.Centered("Ribbon", tile, new Vector2((ChoiceSize.X / 2f) - 60f, (ChoiceSize.Y / 2f) - 30f), new Vector2(110f, 56f));
        UiKit.Fill(tag, Palette.RewardPanels.Ribbon, 28f);
        var label = UiKit.Label(UiKit.Stretched("Text", tag.GameObject), text, 34f, Color.White);
        label.Bold = true;
    }
}
