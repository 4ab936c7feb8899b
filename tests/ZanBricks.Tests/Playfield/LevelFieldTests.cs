/*
 * Checks the rules for laying out levels: hit points by level, the order of layouts, the diamond
 * cadence, ball positions, the search for the nearest brick, and the step from a cleared level to
 * the next. Each test starts a FieldGame, which has already laid a level by then, so most clear
 * the field and set the play object's counters before calling the method they check. ClearCurLevel
 * has to come before new bricks are made, or the old ones would be counted as well.
 */
using System.Numerics;
using ZanBricks.Progress;

namespace ZanBricks.Tests.Playfield;

public sealed class LevelFieldTests
{
    /// <summary>
    /// The rows fit level * (1 + level / 10) with whole division, doubled for two-cell bricks: 9
    /// gives 9 * 1 = 9, 10 gives 10 * 2 = 20 and 25 gives 25 * 3 = 75.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2)]
    [InlineData(9, 9, 18)]
    [InlineData(10, 20, 40)]
    [InlineData(25, 75, 150)]
    [InlineData(100, 1100, 2200)]
    public void Hit_points_grow_with_the_level(int level, double one, double two)
    {
        using var game = new FieldGame();
        game.Data.UpdateLevelId(level);
        // oneHp and twoHp are stored values, so they have to be worked out again after the level
        // changes.
        game.Play.UpdateBrickHp();
        Assert.Equal(one, game.Play.oneHp.ToDouble(), 6);
        Assert.Equal(two, game.Play.twoHp.ToDouble(), 6);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(12)]
    public void The_level_reward_is_every_brick_at_its_hit_points(int level)
    {
        using var game = new FieldGame();
        var play = game.Play;
        play.ClearCurLevel();
        game.Data.UpdateLevelId(level);
        // Names the layout to lay, so that the expected sum can be taken from the same layout 1
        // and not from the next in turn.
        play.tempLevelDataId = 1;
        play.UpdateLevelBrick(false);
        var layout = game.Data.GetLevelData(1)!;
        var expected = (layout.oneBricksIndexList.Count * play.oneHp.ToDouble()) + (layout.twoBricksIndexList.Count * play.twoHp.ToDouble());
        Assert.Equal(expected, play.levelCompleteRewardCount.ToDouble(), 6);
        Assert.Equal(layout.oneBricksIndexList.Count + layout.twoBricksIndexList.Count, play.bricksList.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Layouts_take_turns_through_every_shipped_layout_and_come_round_to_the_first(bool boss)
    {
        using var game = new FieldGame();
        var play = game.Play;
        var count = boss ? game.Data.levelData!.bossLevelDataList.Count : game.Data.levelData!.levelDataList.Count;
        var ids = new List<int>();
        // One pass more than there are layouts, so that the last one shows the return to where the
        // cycle began.
        for (var i = 0; i <= count; i++)
        {
            play.ClearCurLevel();
            play.UpdateLevelBrick(boss);
            ids.Add(play.curLevelData!.id);
        }

        // The first normal layout was laid at start-up, so that cycle continues from layout 2.
        var first = boss ? 1 : 2;
        // Ids count from 1, hence the shift down before the remainder and up after it. With three
        // layouts and a start at 2 this gives 2, 3, 1, 2.
        var expected = Enumerable.Range(0, count + 1).Select(i => ((first - 1 + i) % count) + 1);
        Assert.Equal(expected, ids);
    }

    [Theory]
    [InlineData(BrickType.One, true)]
    [InlineData(BrickType.Two, true)]
    [InlineData(BrickType.Boss, false)]
    public void The_brick_on_the_diamond_cadence_is_a_diamond_unless_a_boss(BrickType kind, bool diamond)
    {
        using var game = new FieldGame();
        var play = game.Play;
        play.ClearCurLevel();
        // One short of the cadence, so the very next brick falls on it.
        play.curBrickCount = game.Data.diamondBrickCount - 1;
        play.CreateBrickZan(kind, 30);
        Assert.Equal(diamond, play.bricksList[^1].isDiamond);

        // A boss brick on the cadence counts but is no diamond, so the next ordinary brick is the diamond one.
        play.CreateBrickZan(BrickType.One, 60);
        Assert.Equal(!diamond, play.bricksList[^1].isDiamond);
        // After a diamond the count starts again at 0 and the plain brick that follows makes it 1.
        // After a boss the following brick is itself the diamond and leaves 0.
        Assert.Equal(diamond ? 1 : 0, play.curBrickCount);
    }

    [Fact]
    public void Ball_positions_wrap_round_the_layout_list()
    {
        using var game = new FieldGame();
        var play = game.Play;
        var basic = game.Data.GetBallUserData(BallType.Basic)!;
        // Brings the field to exactly five balls, whether it started with fewer or more.
        while (play.ballList.Count < 5)
        {
            play.AddBall(basic, true);
        }

        while (play.ballList.Count > 5)
        {
            // The ball goes to the pool while the list still holds it; taking it off the list
            // first would lose the reference.
            game.Pool.RecycleBallZan(play.ballList[^1]);
            play.ballList.RemoveAt(play.ballList.Count - 1);
        }

        play.curLevelData = new LevelData { id = 9, ballPosIndexList = [3, 40] };
        play.ballPosIndex = 0;
        play.ResetBallPos();
        var first = play.nodePosList[3];
        var second = play.nodePosList[40];
        // Five balls over two positions take them in turn, and the index ends at 5 % 2 = 1, where
        // the next ball would go on.
        Assert.Equal([first, second, first, second, first], play.ballList.Select(b => b.Transform.Position));
        Assert.Equal(1, play.ballPosIndex);
    }

    [Fact]
    public void The_nearest_brick_is_the_earlier_one_on_a_tie_and_none_on_an_empty_field()
    {
        using var game = new FieldGame();
        var play = game.Play;
        play.ClearCurLevel();
        play.CreateBrickZan(BrickType.One, 0);
        play.CreateBrickZan(BrickType.One, 2);
        // Node 1 lies midway between nodes 0 and 2 of the same column, so both bricks are equally
        // far away.
        var between = play.nodePosList[1];
        Assert.Same(play.bricksList[0], play.GetZuiJinBrick(between));
        Assert.Same(play.bricksList[1], play.GetZuiJinBrick(play.nodePosList[2] + new Vector3(0f, 0.01f, 0f)));

        play.ClearCurLevel();
        Assert.Null(play.GetZuiJinBrick(between));
    }

    [Fact]
    public void Clearing_a_level_pays_its_reward_through_the_banner_and_lays_the_next()
    {
        using var game = new FieldGame(frameDelta: 0.25f);
        var play = game.Play;
        var panel = ZanBricks.Screens.ZanUIManager.Instance.mainPanel!;
        var reward = play.levelCompleteRewardCount.ToDouble();
        // All bricks are brought to zero before the coins are read, so that whatever is paid falls
        // into the second loop.
        foreach (var brick in play.bricksList.ToArray())
        {
            brick.curBrickHp = BigAmount.Zero;
            brick.isCash = false;
        }

        var coins = game.Data.countC.ToDouble();
        // Loops over a copy, because bricks leave bricksList as they break.
        foreach (var brick in play.bricksList.ToArray())
        {
            brick.UpdateBrickHp();
        }

        // Every brick of level 1 pays its hit points (no cards, no boost), then the level reward.
        Assert.Equal(2 * reward, game.Data.countC.ToDouble() - coins, 6);
        Assert.Equal(2, game.Prefs.GetInt(UConst.Key_CurLevel, 0));
        Assert.Equal("Level:2", panel.levelText!.Content);
        Assert.True(panel.levelCompleteRewardRoot!.ActiveSelf);
        // Seven frames of 0.25 seconds, after which the banner has closed.
        game.Host.RunFor(1.75);
        Assert.False(panel.levelCompleteRewardRoot.ActiveSelf);
        Assert.Equal(2, play.curLevelData!.id);
    }

    [Fact]
    public void Each_side_wall_gets_ten_bumps()
    {
        using var game = new FieldGame();
        var bumps = game.Play.ballOffsetManager!.bumps;
        var sides = bumps.Count(b => b.Transform.LocalPosition.X == 0f && b.Transform.LocalPosition.Y != 0f);
        // A bump exactly at mid-height has a local Y of 0 and is left out by the filter above, so
        // two walls of ten may count as few as 18.
        Assert.InRange(sides, 18, 20);
        Assert.All(bumps, b => Assert.Equal(UConst.Tag_Boundary, b.GameObject.Tag));
    }

    [Fact]
    public void Node_grid_has_175_nodes_inside_the_field()
    {
        using var game = new FieldGame();
        var play = game.Play;
        Assert.Equal(175, play.nodePosList.Count);
        Assert.All(play.nodePosList, n => Assert.True(play.IsInField(n)));
        // The field is ten cells wide, compared to three decimals because the positions are
        // floats.
        Assert.Equal(play.topRightV3.X - play.topLeftV3.X, play.cellWidth * 10, 3);
    }
}
