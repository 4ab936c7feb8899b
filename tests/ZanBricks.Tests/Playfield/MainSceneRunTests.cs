/*
 * Plays ten minutes of game time with only the starting ball, in 0.1 second frames, to see that
 * the game moves on by itself and keeps its ball in.
 */
using ZanBricks.Progress;

namespace ZanBricks.Tests.Playfield;

public sealed class MainSceneRunTests
{
    [Trait("Category", "Slow")]
    [Fact]
    public void Ten_minutes_with_the_starting_ball_climb_levels_and_earn_coins_inside_the_field()
    {
        using var game = new FieldGame(frameDelta: 0.1f);
        var startCoins = game.Data.countC.ToDouble();
        var ball = Assert.Single(game.Play.ballList);
        Assert.Equal(UConst.BallName_Basic, ball.Name);

        var escaped = 0;
        for (var minute = 0; minute < 10; minute++)
        {
            game.Host.RunFor(60);
            // Looked at once a minute, with 0.05 allowed beyond the edge.
            escaped += game.Play.ballList.Count(b => !game.Play.IsInField(b.Transform.Position, 0.05f));
        }

        Assert.True(game.Prefs.GetInt(UConst.Key_CurLevel, 1) >= 3, "stored level " + game.Prefs.GetInt(UConst.Key_CurLevel, 1));
        Assert.True(game.Data.countC.ToDouble() > startCoins);
        Assert.Equal(0, escaped);
    }
}
