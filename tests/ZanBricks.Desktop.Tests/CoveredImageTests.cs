using System.Numerics;
using ZanBricks.Desktop.Raylib;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.UI;
using ZanBricks.Engine.World;

namespace ZanBricks.Desktop.Tests;

/// <summary>
/// Under an opaque card, its drop shadow paints only the band that shows beside it, and the sheet's dim
/// and the field's board only what lies around it: in the real renderer the screen comes out the same,
/// pixel for pixel, as with all of them painted whole (the window shows colour, not alpha).
/// </summary>
public sealed class CoveredImageTests
{
    [Theory]
    // window width, height; card width, height, corner radius; shadow shift (down is negative)
    [InlineData(540, 960, 900f, 1240f, 44f, -18f)]
    [InlineData(1080, 1920, 900f, 1240f, 44f, -18f)]
    [InlineData(613, 1001, 820f, 520f, 40f, -18f)]
    [InlineData(540, 960, 333f, 257f, 60f, 25f)]
    [InlineData(700, 960, 500f, 300f, 0f, -9f)]
    public void The_screen_is_the_same_as_with_the_field_the_dim_and_the_shadow_painted_whole(int windowWidth, int windowHeight, float width, float height, float radius, float shift)
    {
        using var window = HiddenWindow.Open();
        using var renderer = new RaylibRenderer(Path.GetTempPath(), _ => { });
        var box = new Letterbox(1080, 1920, windowWidth, windowHeight);

        var whole = Drawn(renderer, box, new Vector2(width, height), radius, shift, banded: false);
        var banded = Drawn(renderer, box, new Vector2(width, height), radius, shift, banded: true);

        Assert.Equal(whole.Length, banded.Length);
        // Colour only: the window shows no alpha, and what blends under a rim pixel of a card's corner can
        // leave the target's alpha a step apart.
        var differing = Enumerable.Range(0, whole.Length / 4).Where(i => !whole.AsSpan(i * 4, 3).SequenceEqual(banded.AsSpan(i * 4, 3))).ToList();
        Assert.True(differing.Count == 0, $"{differing.Count} pixels differ, the first at ({differing.FirstOrDefault() % windowWidth}, {differing.FirstOrDefault() / windowWidth})");
    }

    private static byte[] Drawn(RaylibRenderer renderer, Letterbox box, Vector2 size, float radius, float shift, bool banded)
    {
        using var game = new TestGame(new TestGameOptions { ScreenSize = new Vector2(1080, 1920) });

        // The field under the sheet: a world camera of 100 pixels a unit and a rounded board on it.
        new GameObject("Camera").AddComponent<Camera>().OrthographicSize = 9.6f;
        var board = new GameObject("Board").AddComponent<SpriteRenderer>();
        board.Shape = SpriteShape.RoundedRectangle;
        board.Size = new Vector2(10.32f, 14.22f);
        board.CornerRadius = 0.2f;
        board.Color = new Color(0.08f, 0.1f, 0.19f, 1f);
        board.Transform.Position = new Vector3(0f, 0.25f, 0f);
        var canvas = Canvas.Create();
        var dim = Element("Dim", canvas.RectTransform, new Vector2(1080, 1920), Vector2.Zero);
        var shadow = Element("Shadow", canvas.RectTransform, size, new Vector2(3f, 40f + shift));
        var card = Element("Card", canvas.RectTransform, size, new Vector2(3f, 40f));
        shadow.Color = new Color(0.1f, 0.05f, 0.2f, 0.45f);
        card.Color = new Color(0.95f, 0.96f, 0.99f, 1f);
        shadow.CornerRadius = card.CornerRadius = radius;
        dim.Color = new Color(0f, 0f, 0f, 0.55f);
        shadow.CoveredBy = dim.CoveredBy = banded ? card : null;
        card.HidesWorld = banded;
        game.Host.RunFrames(1);

        var target = Raylib_cs.Raylib.LoadRenderTexture((int)box.WindowWidth, (int)box.WindowHeight);
        try
        {
            Raylib_cs.Raylib.BeginTextureMode(target);
            renderer.BeginFrame(box);
            renderer.Clear(new Color(0.2f, 0.3f, 0.25f, 1f));
            game.Runtime.Draw(renderer);
            renderer.EndFrame();
            Raylib_cs.Raylib.EndTextureMode();
            return Pixels(target.Texture);
        }
        finally
        {
            Raylib_cs.Raylib.UnloadRenderTexture(target);
        }
    }

    private static unsafe byte[] Pixels(Raylib_cs.Texture2D texture)
    {
        var image = Raylib_cs.Raylib.LoadImageFromTexture(texture);
        try
        {
            Raylib_cs.Raylib.ImageFormat(ref image, Raylib_cs.PixelFormat.UncompressedR8G8B8A8);

            // A render target holds its rows bottom up.
            Raylib_cs.Raylib.ImageFlipVertical(ref image);
            return new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4).ToArray();
        }
        finally
        {
            Raylib_cs.Raylib.UnloadImage(image);
        }
    }

    private static Image Element(string name, RectTransform parent, Vector2 size, Vector2 offset)
    {
        var rect = RectTransform.Create(name, parent, size);
        rect.AnchoredPosition = offset;
        return rect.GameObject.AddComponent<Image>();
    }
}
