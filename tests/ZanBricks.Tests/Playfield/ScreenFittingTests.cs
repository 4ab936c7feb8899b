/*
 * Checks three independent pieces of screen-fitting arithmetic against fixed numbers: the camera
 * size, the canvas match and the background size. Only the camera is a component, so only its test
 * needs a running game. The other two call static functions with plain sizes and need no set-up.
 */
using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Playfield;

namespace ZanBricks.Tests.Playfield;

public sealed class ScreenFittingTests
{
    [Theory]
    [InlineData(GameOrientation.Landscape, 1.552f, 7f)]
    [InlineData(GameOrientation.Landscape, 2.0f, 5f)]
    [InlineData(GameOrientation.Landscape, 1.2f, 9f)]
    [InlineData(GameOrientation.Portrait, 2.0f, 9f)]
    [InlineData(GameOrientation.Portrait, 1.2f, 5f)]
    [InlineData(GameOrientation.Portrait, 1.5f, 7.477f)]
    public void Camera_size_follows_the_aspect_ratio(GameOrientation orientation, float ratio, float size)
    {
        using var game = new TestGame();
        // The runtime is made current before the camera object is created and stays so until the
        // size is read.
        using var scope = game.Runtime.MakeCurrent();
        var camera = new GameObject("Camera").AddComponent<GameCamera>();
        camera.gameOrientation = orientation;
        Assert.Equal(size, camera.ChooseSize(ratio), 2);
    }

    /// <summary>
    /// A square screen has no match value at all, hence the nullable expectation.
    /// </summary>
    [Theory]
    [InlineData(1080f, 1920f, 1f)]
    [InlineData(1080f, 2340f, 0f)]
    [InlineData(1920f, 1080f, 0f)]
    [InlineData(2340f, 1080f, 1f)]
    [InlineData(1000f, 1000f, null)]
    public void The_canvas_scales_by_width_on_tall_phones_and_by_height_on_short_ones(float width, float height, float? match) =>
        Assert.Equal(match, UICanvasScaler.Match(width, height, 1.778f));

    [Theory]
    [InlineData(2048f, 1024f, 1920f, 1080f, 0.5f, 0.5f, 2160f, 1080f)]
    [InlineData(1024f, 2048f, 1080f, 1920f, 0.5f, 0.5f, 1080f, 2160f)]
    [InlineData(1024f, 1024f, 1920f, 1080f, 0.5f, 1f, 1920f, 1920f)]
    public void A_background_covers_the_canvas_keeping_its_proportions(float w, float h, float cw, float ch, float ax, float ay, float sw, float sh)
    {
        // The larger of the two scales wins: 2048 × 1024 on 1920 × 1080 needs 0.9375 across and
        // about 1.055 down, giving 2160 × 1080.
        var (anchor, size) = BackgroundFitter.Fit(new Vector2(w, h), new Vector2(cw, ch));
        Assert.Equal(new Vector2(ax, ay), anchor);
        Assert.Equal(new Vector2(sw, sh), size);
    }
}
