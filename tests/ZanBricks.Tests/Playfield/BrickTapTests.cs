/*
 * Sends clicks through the input and the frame loop, as a player would, and checks how many reach
 * a brick. OneBrick prepares the field and gives the screen point to click. Results are read both
 * from the brick's points and from the "on tap : " lines in the log, which tell taps apart from
 * other damage.
 */
using System.Numerics;
using ZanBricks.Engine.UI;
using ZanBricks.Playfield;
using ZanBricks.Progress;

namespace ZanBricks.Tests.Playfield;

public sealed class BrickTapTests
{
    /// <summary>The field with one brick of <paramref name="hp"/> points, and where it shows on the screen.</summary>
    private static (FieldGame Game, BrickZan Brick, Vector2 At) OneBrick(int hp)
    {
        var game = new FieldGame(frameDelta: 0.25f);
        var play = game.Play;
        play.ClearCurLevel();
        play.CreateBrickZan(BrickType.One, 100);
        var brick = play.bricksList[0];
        brick.UpdateBrick(hp, BrickType.One, new Vector3(play.oneBrickSize, 0f), false);
        // The point is taken after UpdateBrick has placed the brick, and through the main camera,
        // which exists only once the game is made. The caller disposes the game.
        var at = Engine.World.Camera.Main!.ToScreen(new Vector2(brick.Transform.Position.X, brick.Transform.Position.Y));
        return (game, brick, at);
    }

    private static int Taps(FieldGame game) => game.Runtime.Log.Recent.Count(l => l.Contains("on tap : ", StringComparison.Ordinal));

    [Fact]
    public void Five_clicks_within_one_frame_tap_the_brick_five_times()
    {
        var (game, brick, at) = OneBrick(hp: 9);
        using var _ = game;

        // Five presses and releases are queued with no frame between them. If the input kept only
        // its latest state, the frame would see one click at most; all five must count, taking 9
        // points to 4.
        for (var i = 0; i < 5; i++)
        {
            game.Input.PressPointer(at);
            game.Input.ReleasePointer();
        }

        game.Host.RunFrames(1);

        Assert.Equal(4, brick.curBrickHp.ToDouble(), 6);
        Assert.Equal(5, Taps(game));
    }

    [Fact]
    public void A_click_that_closes_a_panel_over_a_brick_does_not_tap_the_brick_beneath()
    {
        var (game, brick, at) = OneBrick(hp: 9);
        using var _ = game;
        // The cover is large enough to lie over the brick, and its button switches it off within
        // the click itself. The brick must therefore not be tapped merely because nothing covers
        // it any more later in the same frame.
        var cover = RectTransform.Create("Cover", Canvas.Create("Overlay").RectTransform, new Vector2(4000, 4000));
        cover.GameObject.AddComponent<Image>();
        cover.GameObject.AddComponent<Button>().OnClick.AddListener(() => cover.GameObject.SetActive(false));

        game.Input.PressPointer(at);
        game.Input.ReleasePointer();
        game.Host.RunFrames(1);
        Assert.False(cover.GameObject.ActiveSelf);
        Assert.Equal(0, Taps(game));

        // The same click now takes 9 points to 8, which shows that only the cover had kept the
        // first one from the brick.
        game.Input.PressPointer(at);
        game.Input.ReleasePointer();
        game.Host.RunFrames(1);
        Assert.Equal(8, brick.curBrickHp.ToDouble(), 6);
    }
}
