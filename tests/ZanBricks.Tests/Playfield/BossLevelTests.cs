/*
 * Follows a boss level to both of its ends and checks an ordinary tap on a brick. StartBoss puts
 * the field into a boss level; a test then breaks the bricks or lets the clock run out, presses
 * the button of the screen that appears, and reads the saved numbers. A win raises the boss number
 * and keeps the level, while a timeout raises the level.
 */
using System.Numerics;
using ZanBricks.Progress;
using ZanBricks.Screens;
using ZanBricks.Screens.MainPanel;

namespace ZanBricks.Tests.Playfield;

public sealed class BossLevelTests
{
    /// <summary>
    /// The level and the boss's hit points are set before UpdateLevelBrick(true) lays out the boss
    /// level. Fifty points are few enough for one blow of 1000 in the tests. The caller owns the
    /// returned game and must dispose it.
    /// </summary>
    private static (FieldGame Game, ZanMainPanel Panel) StartBoss(int level)
    {
        var game = new FieldGame(frameDelta: 0.25f);
        game.Data.UpdateLevelId(level);
        game.Play.bossHp = new BigAmount(50);
        game.Play.UpdateLevelBrick(true);
        return (game, ZanUIManager.Instance.mainPanel!);
    }

    [Fact]
    public void A_boss_level_won_keeps_the_level_and_raises_the_boss_number()
    {
        var (game, panel) = StartBoss(20);
        using var _ = game;
        var boss = game.Data.bossLevelId;
        Assert.True(game.Play.isBossLevel);
        Assert.True(panel.bossRoot!.ActiveSelf);
        Assert.Contains(game.Play.bricksList, b => b.brickType == BrickType.Boss);

        // Goes over a copy, so bricks leaving or joining bricksList as they break cannot upset the
        // loop.
        foreach (var brick in game.Play.bricksList.ToArray())
        {
            brick.GetDamage(new BigAmount(1000), null);
        }

        // The field goes on once the boss rewards are taken.
        var rewards = ZanUIManager.Instance.getRewardPanel!;
        Assert.True(rewards.IsShow());
        // The boss number is still the old one while the rewards are on show; it rises once the
        // button is pressed.
        Assert.Equal(boss, game.Data.bossLevelId);
        rewards.okBtn!.OnClick.Invoke();

        Assert.Equal(20, game.Prefs.GetInt(UConst.Key_CurLevel, 0));
        Assert.Equal(boss + 1, game.Prefs.GetInt(UConst.Key_BossLevel, 0));
        Assert.False(game.Play.isBossLevel);
        Assert.False(panel.bossRoot.ActiveSelf);
        Assert.Contains(game.Play.bricksList, b => b.brickType == BrickType.One);
    }

    [Fact]
    public void A_boss_level_timed_out_shows_the_result_and_closing_it_raises_the_level()
    {
        var (game, panel) = StartBoss(20);
        using var _ = game;
        // Half a second before the minute is up the clock still reads 00:01, so it rounds up. One
        // more second carries the run past the end, to 60.5.
        game.Host.RunFor(59.5);
        Assert.Equal("00:01", panel.bossCDText!.Content);
        Assert.False(panel.resultRoot!.ActiveSelf);

        game.Host.RunFor(1);
        Assert.True(panel.resultRoot.ActiveSelf);
        Assert.False(game.Play.isBossLevel);
        // The bricks may stay in the list after a timeout, but they must be switched off until the
        // result is closed.
        Assert.All(game.Play.bricksList, b => Assert.False(b.GameObject.ActiveSelf));

        // Closing the result moves the player from level 20 to 21 and brings back active ordinary
        // bricks.
        panel.resultCloseOk!.OnClick.Invoke();
        Assert.Equal(21, game.Prefs.GetInt(UConst.Key_CurLevel, 0));
        Assert.False(panel.resultRoot.ActiveSelf);
        Assert.Contains(game.Play.bricksList, b => b.brickType == BrickType.One && b.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_tap_on_a_brick_takes_one_point_but_not_through_the_interface()
    {
        using var game = new FieldGame(frameDelta: 0.25f);
        var play = game.Play;
        play.ClearCurLevel();
        play.CreateBrickZan(BrickType.One, 100);
        var brick = play.bricksList[0];
        // Gives the brick five points, so that one tap leaves four.
        brick.UpdateBrick(5, BrickType.One, new Vector3(play.oneBrickSize, 0f), false);
        var camera = Engine.World.Camera.Main!;
        var at = camera.ToScreen(new Vector2(brick.Transform.Position.X, brick.Transform.Position.Y));

        game.Input.PressPointer(at);
        // The pointer stays down for both frames, yet only one point goes: holding it does not tap
        // again.
        game.Host.RunFrames(2);
        Assert.Equal(4, brick.curBrickHp.ToDouble(), 6);
        Assert.Contains(game.Runtime.Log.Recent, l => l.Contains("on tap : ", StringComparison.Ordinal));
    }
}
