/*
 * Builds the boss reward panel in code: the shared frame, a crown, a row of tiles and the claim
 * button. Build makes a fixed number of tiles through Tile and adds them to the panel's
 * rewardItemList in row order. The tiles start hidden and the captions empty, so the panel has to
 * be filled before it has anything to show.
 */
using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI;
using ZanBricks.Engine.UI.Layout;
using ZanBricks.Screens.BallPanel;
using ZanBricks.Screens.MainPanel;
using ZanBricks.Shell;

namespace ZanBricks.Screens.Rewards;

/// <summary>The boss win: a crown in the spotlight, a row of reward tiles, and the claim button.</summary>
public static class GetRewardLook
{
    /// <summary>Tiles the panel has; a boss table row has three rewards.</summary>
    public const int TileCount = 3;

    private static readonly Vector2 CardSize = new(900f, 960f);
    private static readonly Vector2 TileSize = new(250f, 290f);

    public static ZanGetRewardPanel Build()
    {
        // The title drops 270 instead of the default 100, to y = 210, because the crown's halo
        // takes the space above it, from 250 to 450.
        var sheet = RewardPanelLook.Sheet<ZanGetRewardPanel>("GetRewardPanel", CardSize, 270f);
        var (panel, card) = (sheet.Panel, sheet.Card);
        (panel.closeBgBtn, panel.titleText, panel.closeBtn1) = (sheet.Dim, sheet.Title, sheet.Close);
        var top = CardSize.Y / 2f;
        RewardPanelLook.Halo(card, new Vector2(0f, top - 130f), 200f, Palette.MainPanel.Bosses);
        RewardPanelLook.Glyph(card, new Vector2(0f, top - 130f), 120f, MainPanelGlyph.Crown, Palette.Coin, Palette.BallShop.Sheet);

        // The row keeps the shown tiles centred, however many the boss pays.
        var row = UiKit.Centered("Rewards", card, new Vector2(0f, -10f), new Vector2(CardSize.X - 60f, TileSize.Y));
        // Three tiles need 3 × 250 + 2 × 30 = 810 of the row's 840 units; a fourth would need
        // 1090, so a higher TileCount also calls for smaller tiles or a wider card.
        var grid = row.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = TileSize;
        grid.Spacing = new Vector2(30f, 0f);
        grid.ChildAlignment = TextAnchor.MiddleCenter;
        for (var i = 0; i < TileCount; i++)
        {
            panel.rewardItemList.Add(Tile(row.GameObject, i));
        }

        (panel.okBtn, panel.okBtnText) = UiKit.PillButton("OkBtn", card, new Vector2(0f, -top + 110f), new Vector2(520f, 130f), "", Palette.Kit.Primary, Palette.Kit.PrimaryText);
        panel.okBtnText.Bold = true;
        return panel;
    }

    private static ZanRewardItem Tile(GameObject row, int index)
    {
        // The position is left at zero because the row's grid places the tile.
        var rect = UiKit.Centered("Reward" + index, row, Vector2.Zero, TileSize);
        var face = UiKit.Fill(rect, Palette.RewardPanels.Tile, 30f);
        var item = rect.GameObject.AddComponent<ZanRewardItem>();
        item.itemBtn = rect.GameObject.AddComponent<Button>();
        item.itemBtn.TargetGraphic = face;
        item.tintImage = RewardPanelLook.Halo(rect.GameObject, new Vector2(0f, 40f), 180f, Palette.Coin);
        item.rewardIcon = BallRowLook.Picture(rect.GameObject, "Icon", new Vector2(0f, 40f), 120f);
        item.rewardCount = RewardPanelLook.Amount(rect.GameObject, new Vector2(0f, -95f), 52f, Palette.Text);
        // A hidden tile takes no place in the row, so a tile must be switched on when it is given
        // a reward.
        rect.GameObject.SetActive(false);
        return item;
    }
}
