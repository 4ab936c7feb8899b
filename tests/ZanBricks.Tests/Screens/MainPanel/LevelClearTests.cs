/*
 * Checks the level progress bar and the banner that follows a cleared level, on the real main
 * scene. Each test starts its own MainPanelGame, changes the field through ZanGamePlay and then
 * reads what the panel shows. Ordinary levels are emptied by the Break helper, while the boss case
 * damages the single boss brick. Counts and level ids have to be read before bricks are broken,
 * because clearing the last one lays out the next level at once.
 */
using ZanBricks.Engine.UI;
using ZanBricks.Playfield;
using ZanBricks.Progress;
using ZanBricks.Shell;
using ZanBricks.Shell.Panels;
using ZanBricks.Shell.Sound;

namespace ZanBricks.Tests.Screens.MainPanel;

public sealed class LevelClearTests
{
    /// <summary>Breaks bricks of the level in play the way play does, through the field.</summary>
    private static void Break(ZanGamePlay play, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Index 0 is looked up afresh on each pass because the list shifts as bricks leave it.
            // The caller fixes the count beforehand, so bricks of a following level stay
            // untouched.
            play.RecyleBrick(play.bricksList[0]);
        }
    }

    /// <summary>Of the level's starting bricks: none, half, all but the last, all (the next level is then laid out).</summary>
    [Theory]
    [InlineData("none", 0f, 0)]
    [InlineData("half", 0.5f, 0)]
    [InlineData("all but one", 1f, 0)]
    [InlineData("all", 0f, 1)]
    public void The_level_bar_fills_with_the_share_of_the_starting_bricks_destroyed(string destroyed, float about, int levelsUp)
    {
        using var game = new MainPanelGame();
        var play = game.Game.Play;
        var bar = game.Panel.levelProgressBar!;
        var laidOut = play.bricksList.Count;
        var level = game.Data.levelId;
        var broken = destroyed switch
        {
            "none" => 0,
            "half" => laidOut / 2,
            "all but one" => laidOut - 1,
            _ => laidOut,
        };

        Break(play, broken);

        Assert.Equal(level + levelsUp, game.Data.levelId);
        // With 40 bricks laid out, half gives 20 / 40 = 0.5 and all but one gives 39 / 40 = 0.975.
        // After a level up the bar belongs to the new level, where nothing is broken yet, so 0 is
        // expected.
        var share = levelsUp > 0 ? 0f : broken / (float)laidOut;
        Assert.Equal(share, bar.FillAmount, 4);
        // One decimal absorbs odd counts, such as 15 of 31. The "all but one" row rounds to 1.0
        // only while the level starts with about 20 bricks or more.
        Assert.Equal(about, bar.FillAmount, 1);
    }

    [Theory]
    [InlineData(1.0, 1f)]
    [InlineData(0.5, 0.5f)]
    public void In_a_boss_level_the_bar_shows_the_bosss_hit_points_left(double left, float expected)
    {
        using var game = new MainPanelGame();
        var play = game.Game.Play;
        game.Data.UpdateLevelId(20);
        play.bossHp = new BigAmount(50, 1);
        play.UpdateLevelBrick(true);
        var boss = Assert.Single(play.bricksList, b => b.brickType == BrickType.Boss);

        // Left 1.0 makes the damage zero and the bar stays full; left 0.5 takes half of the boss's
        // hit points.
        boss.GetDamage(boss.brickHp * (1 - left), null);

        Assert.Equal(expected, game.Panel.levelProgressBar!.FillAmount, 3);
        Assert.Equal(Palette.Feedback.BossBar, game.Panel.levelProgressBar.Color);
    }

    [Fact]
    public void A_level_cleared_by_play_chimes_with_its_banner_and_the_coin_tip_never_covers_the_banner()
    {
        using var game = new MainPanelGame();
        var play = game.Game.Play;
        var banner = game.Panel.levelCompleteRewardRoot!.GetComponent<RectTransform>()!;

        Break(play, play.bricksList.Count);

        Assert.True(banner.GameObject.ActiveSelf);
        Assert.Equal(1, SoundManager.Instance.PlayedCounts.GetValueOrDefault(ZanGamePlay.LevelClearSound));
        var tips = 0;
        // Sixteen half-second frames cap the wait at eight seconds; the loop ends sooner once the
        // banner hides.
        for (var t = 0; t < 16 && banner.GameObject.ActiveSelf; t++)
        {
            foreach (var tip in game.Game.Runtime.FindObjectsOfType<MessageTipUI>().Where(t => t.IsShow()))
            {
                tips++;
                var rect = tip.GameObject.GetComponent<RectTransform>()!.DrawRect;
                // Two rectangles are apart when one lies wholly above, below, left or right of the
                // other; touching edges count as apart.
                var clear = rect.Bottom <= banner.DrawRect.Top || rect.Top >= banner.DrawRect.Bottom
                    || rect.Right <= banner.DrawRect.Left || rect.Left >= banner.DrawRect.Right;
                Assert.True(clear, $"a tip at {rect} covers the banner at {banner.DrawRect}");
            }

            game.Game.Host.RunFrames(1);
        }

        // Without a tip the loop above would check nothing and still pass, so at least one is
        // required.
        Assert.True(tips > 0, "no coin tip came with the banner");
    }
}
