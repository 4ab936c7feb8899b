/*
 * Checks the orthographic camera: converting points between world and screen, the size of its
 * view, and which camera counts as the main one. Each test makes its own game and keeps its
 * runtime current while it creates cameras. The orthographic size is half the view's height in
 * world units, and the screen's shape gives the width.
 */
using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.World;

namespace ZanBricks.Engine.Tests.World;

public class CameraTests
{
    /// <summary>On the 1080 × 1920 virtual screen (y down) a size of 9.6 shows 10.8 × 19.2 units, 100 pixels each.</summary>
    [Theory]
    [InlineData(9.6f, 0f, 0f, 0f, 0f, 540f, 960f)]
    [InlineData(9.6f, 0f, 0f, 5.4f, 9.6f, 1080f, 0f)]
    [InlineData(9.6f, 0f, 0f, -5.4f, -9.6f, 0f, 1920f)]
    [InlineData(9.6f, 1f, 2f, 1f, 2f, 540f, 960f)]
    [InlineData(9.6f, 1f, 2f, 2f, 1f, 640f, 1060f)]
    [InlineData(4.8f, 0f, 0f, 1f, 1f, 740f, 760f)]
    public void World_and_screen_points_convert_both_ways(float size, float cameraX, float cameraY, float worldX, float worldY, float screenX, float screenY)
    {
        using var game = new TestGame();
        using var scope = game.Runtime.MakeCurrent();
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.OrthographicSize = size;
        camera.Transform.Position = new Vector3(cameraX, cameraY, -10f);

        var screen = camera.WorldToScreenPoint(new Vector3(worldX, worldY, 0f));
        // The camera stands at z -10, so the world's zero plane is 10 ahead of it. That distance
        // comes out as the screen point's Z and has to be passed back in to land on z 0.
        var back = camera.ScreenToWorldPoint(new Vector3(screenX, screenY, 10f));

        Assert.Equal(screenX, screen.X, 1e-3f);
        Assert.Equal(screenY, screen.Y, 1e-3f);
        Assert.Equal(10f, screen.Z, 1e-5f);
        Assert.Equal(worldX, back.X, 1e-4f);
        Assert.Equal(worldY, back.Y, 1e-4f);
        Assert.Equal(0f, back.Z, 1e-5f);
    }

    [Fact]
    public void The_view_follows_the_size_and_the_screen_shape()
    {
        using var game = new TestGame();
        using var scope = game.Runtime.MakeCurrent();
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.OrthographicSize = 9.6f;

        Assert.Equal(0.5625f, camera.Aspect, 1e-5f);
        // 1920 pixels over 2 × 9.6 units gives 100 a unit, and 19.2 × 0.5625 gives the width of
        // 10.8.
        Assert.Equal(100f, camera.PixelsPerUnit, 1e-3f);
        Assert.Equal(10.8f, camera.ViewSize.X, 1e-4f);
        Assert.Equal(19.2f, camera.ViewSize.Y, 1e-4f);
        Assert.Throws<ArgumentOutOfRangeException>(() => camera.OrthographicSize = 0f);
    }

    [Fact]
    public void The_main_camera_is_the_live_one_tagged_so_else_the_first_live_one()
    {
        using var game = new TestGame();
        using var scope = game.Runtime.MakeCurrent();
        Assert.Null(Camera.Main);
        var light = new GameObject("Light").AddComponent<Camera>();
        Assert.Same(light, Camera.Main);
        // Made after the untagged camera yet preferred to it, so the tag outranks the order of
        // creation. Once inactive it no longer counts, and the untagged one takes over again.
        var main = new GameObject("Main") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        Assert.Same(main, Camera.Main);

        main.GameObject.SetActive(false);

        Assert.Same(light, Camera.Main);
        Assert.Same(light, game.Runtime.WorldDrawing.MainCamera);
    }
}
