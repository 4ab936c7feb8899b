/*
 * Checks the boss floor panel on a table cut to a known length: which floors it lists, how far it
 * scrolls, what each row shows and what attacking does. Each test makes the cut resources, starts
 * a game on them at a chosen floor and opens the panel from the main panel. The resources are
 * declared before the game, so the game is disposed first, while its files are still there.
 */
using ZanBricks.Engine.UI;
using ZanBricks.Progress;
using ZanBricks.Screens;
using ZanBricks.Screens.Welfare;
using ZanBricks.Tests.Screens.BallPanel;

namespace ZanBricks.Tests.Screens.Welfare;

public sealed class BossListTests
{
    private const int Bosses = 30;

    /// <summary>The shipped boss table cut to <see cref="Bosses"/> rows.</summary>
    private static ResourcesCopy ThirtyBosses() =>
        new ResourcesCopy().EditRows("AdvBossDB", rows =>
        {
            // Rows go from the end, so the floors that stay keep their numbers from 1 up.
            while (rows.Count > Bosses)
            {
                rows.RemoveAt(rows.Count - 1);
            }
        });

    /// <summary>
    /// Progress is written to the store while the game is being built, so the panel opens on the
    /// given floor.
    /// </summary>
    private static BallShopGame Game(ResourcesCopy resources, int boss) => new(p =>
    {
        p.SetInt(UConst.Key_CurLevel, 25);
        p.SetInt(UConst.Key_BossLevel, boss);
    }, resources: resources.Path);

    private static ZanAdvPanel Open(BallShopGame shop)
    {
        shop.Click(ZanUIManager.Instance.mainPanel!.advBtn);
        var panel = ZanUIManager.Instance.advPanel!;
        Assert.True(panel.IsShow());
        return panel;
    }

    /// <summary>
    /// Floor 12 gives floors 8 to 17, four below the current one. The window cannot start under 1
    /// or pass floor 30, so from 25 on it stays at 21 to 30 and only the scroll moves, by 320 a
    /// floor: 960, 640, 320.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 1920f)]
    [InlineData(12, 8, 960f)]
    [InlineData(25, 21, 960f)]
    [InlineData(26, 21, 640f)]
    [InlineData(27, 21, 320f)]
    [InlineData(30, 21, 0f)]
    public void The_window_holds_ten_floors_scrolled_to_the_current_one(int boss, int first, float y)
    {
        using var resources = ThirtyBosses();
        using var shop = Game(resources, boss);
        Assert.Equal(Bosses, shop.Data.bossLevelCount);

        var panel = Open(shop);

        Assert.Equal(Enumerable.Range(first, ZanAdvPanel.WindowRows), panel.itemList.Select(r => r.Day));
        Assert.Equal(y, panel.gridTsf!.AnchoredPosition.Y);
        var view = panel.gridTsf.Parent!.ScreenRect;
        var current = panel.itemList.Single(r => r.Day == boss).GameObject.GetComponent<RectTransform>()!.ScreenRect;
        // One unit of slack at either edge allows for rounding in the layout.
        Assert.True(current.Top >= view.Top - 1f && current.Bottom <= view.Bottom + 1f, $"floor {boss} at {current} is out of the view {view}");
        // Screen y grows downwards, so the larger Top belongs to the lower row.
        var below = panel.itemList.First().GameObject.GetComponent<RectTransform>()!.ScreenRect;
        Assert.True(below.Top > panel.itemList.Last().GameObject.GetComponent<RectTransform>()!.ScreenRect.Top, "the first floor is not at the bottom");

        foreach (var row in panel.itemList)
        {
            // The state stands on both sides of the comparison, so it cannot fail by itself but
            // names the kind of row in a failure message.
            var state = row.Day < boss ? "beaten" : row.Day == boss ? "current" : "locked";
            Assert.Equal(
                (state, row.Day >= boss, row.Day > boss, row.Day < boss ? "Defeated" : ""),
                (state, row.advBtn!.GameObject.ActiveSelf, row.lockMark!.ActiveSelf, row.tipText!.Content));
        }
    }

    [Fact]
    public void Attacking_the_current_floor_starts_its_boss_level_and_a_locked_floor_cannot_be_attacked()
    {
        using var resources = ThirtyBosses();
        using var shop = Game(resources, 12);
        var panel = Open(shop);
        var play = shop.Field.Play;

        // The locked floor is tried first, because a successful attack on floor 12 closes the
        // panel.
        shop.Click(panel.itemList.Single(r => r.Day == 13).advBtn);
        Assert.False(play.isBossLevel);
        Assert.True(panel.IsShow());

        shop.Click(panel.itemList.Single(r => r.Day == 12).advBtn);

        Assert.True(play.isBossLevel);
        Assert.False(panel.IsShow());
        Assert.Equal(shop.Data.GetBossRewardData(12)!.bossHp, play.bossHp);
        Assert.Contains(play.bricksList, b => b.brickType == BrickType.Boss);
        Assert.All(play.bricksList.Where(b => b.brickType == BrickType.Boss), b => Assert.Equal(play.bossHp, b.curBrickHp));
        var main = ZanUIManager.Instance.mainPanel!;
        Assert.True(main.bossRoot!.ActiveSelf);
        Assert.Equal("Boss Floor 12", main.levelText!.Content);
    }

    [Fact]
    public void A_floor_shows_the_rewards_its_row_pays_and_no_tile_for_an_empty_place()
    {
        using var resources = ThirtyBosses();
        using var shop = Game(resources, 3);
        var panel = Open(shop);

        foreach (var row in panel.itemList)
        {
            var paid = shop.Data.GetBossRewardData(row.Day)!.rewardList.Where(r => r.type != RewardType.None).ToList();
            var shown = row.rewardItemList.Where(t => t.GameObject.ActiveSelf).ToList();
            Assert.Equal(paid.Select(r => r.type), shown.Select(t => t.rewardData!.type));
            // Coins are counted in countLarge and other rewards in countInt, so the expected text
            // is taken from the matching field.
            Assert.Equal(paid.Select(r => r.type == RewardType.Coin ? r.countLarge.ToString() : r.countInt.ToString(System.Globalization.CultureInfo.InvariantCulture)), shown.Select(t => t.rewardCount!.Content));
        }

        // At least one listed floor must have an unused tile, or the check on empty places would
        // have proved nothing.
        Assert.Contains(panel.itemList, r => r.rewardItemList.Count(t => t.GameObject.ActiveSelf) < r.rewardItemList.Count);
    }
}
