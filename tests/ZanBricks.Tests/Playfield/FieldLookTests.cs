/*
 * Checks what the field draws, by reading the calls a headless renderer records instead of looking
 * at pixels. One test gives every kind of ball to the player and compares pictures and trail
 * colours; the other lays a splash or poison ring over a brick and checks the order of the draw
 * calls, in which a later call paints over an earlier one.
 */
using System.Numerics;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.Storage;
using ZanBricks.Progress;

namespace ZanBricks.Tests.Playfield;

public sealed class FieldLookTests
{
    [Fact]
    public void Each_ball_is_drawn_with_its_kinds_picture_and_trails_in_its_kinds_colour()
    {
        // The save is filled before the game is built, so that it starts with one ball of each
        // kind and with ball effects switched on.
        var prefs = new MemoryKeyValueStore();
        foreach (var kind in Enum.GetValues<BallType>())
        {
            prefs.SetInt(UConst.BallUnlockedKey(kind), UConst.FlagYes);
            prefs.SetInt(UConst.BallCountKey(kind), 1);
        }

        prefs.SetInt(UConst.Key_BallShowEffect, UConst.FlagYes);
        var drawn = new HeadlessRenderer();
        using var game = new FieldGame(new TestGameOptions { FrameDelta = 0.05f, Prefs = prefs, Renderer = drawn });
        game.Host.RunFrames(2);

        var pictures = drawn.Calls.Where(c => c.Kind == DrawKind.Texture).Select(c => c.Text).ToList();
        foreach (var ball in game.Play.ballList)
        {
            Assert.Contains("UI/Art/Ball/" + ball.Kind, pictures);
            var color = ZanUtil.GetBallColor(ball.Kind);
            // The trail has its ball's colour at both ends and only its alpha runs out, from 0.6
            // to 0.
            Assert.Equal(color with { A = 0.6f }, ball.effectTrail!.StartColor);
            Assert.Equal(color with { A = 0f }, ball.effectTrail.EndColor);
        }
    }

    [Theory]
    [InlineData(BallType.Splash)]
    [InlineData(BallType.Poison)]
    public void A_ring_is_drawn_over_the_bricks_under_their_labels_with_an_edge_in_its_kinds_colour(BallType kind)
    {
        var drawn = new HeadlessRenderer();
        using var game = new FieldGame(new TestGameOptions { FrameDelta = 0.05f, Renderer = drawn });
        var play = game.Play;
        game.TakeBallsOff();
        play.ClearCurLevel();
        play.CreateBrickZan(BrickType.One, 50);
        // Keeps a second brick on the field beside the one under the ring.
        play.CreateBrickZan(BrickType.One, 0);
        var brick = play.bricksList[0];
        // A thousand hit points let the brick outlast the ring, so its body and label are still
        // drawn.
        brick.UpdateBrick(1000, BrickType.One, new Vector3(play.oneBrickSize, 0f), false);
        var bud = game.Data.GetBallUserData(kind)!;
        if (kind == BallType.Splash)
        {
            play.CreateSplashRing(bud, brick.Transform.Position);
        }
        else
        {
            play.CreatePoisonRing(bud, brick.Transform.Position);
        }

        game.Host.RunFor(0.2);

        var calls = drawn.Calls.ToList();
        var color = ZanUtil.GetBallColor(kind);
        // The ring's alpha is set to 1 for the match, since only its hue is known here. FindIndex
        // gives -1 when nothing matches.
        var edge = calls.FindIndex(c => c.Kind == DrawKind.Line && c.Color with { A = 1f } == color);
        var wash = calls.FindIndex(c => c.Kind == DrawKind.Circle && c.Color with { A = 1f } == color);
        var body = calls.FindIndex(c => c.Kind == DrawKind.RoundedRectangle && c.Color == brick.spriteRenderer!.Color);
        var label = calls.FindIndex(c => c.Kind == DrawKind.Text && c.Text == brick.textMesh!.Text);
        // Body must be found, and each later index must exceed the one before, so a missing wash,
        // edge or label fails here too.
        Assert.True(body >= 0 && wash > body && edge > wash && label > edge, $"body {body}, wash {wash}, edge {edge}, label {label}");
        Assert.True(calls[edge].Color.A > 2 * calls[wash].Color.A, "the edge stands out of the wash");
    }
}
