using System.Buffers.Binary;
using System.Numerics;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.Mathematics;
using ZanBricks.Engine.UI;

namespace ZanBricks.Engine.Tests.UI;

public sealed class ImageTests
{
    [Fact]
    public void A_picture_is_known_by_its_resource_path_and_sets_its_native_size()
    {
        using var folder = new ZanBricks.Testing.TempFolder();
        WritePng(folder, "UI/Art/ICON/coin.png", 64, 48);
        using var ui = new UiFixture(resourcesFolder: folder.Path);
        var image = UiFixture.Element("Icon", ui.Root, new Vector2(10, 10)).GameObject.AddComponent<Image>();

        Assert.True(image.SetSprite("UI/Art/ICON/coin"));
        image.SetNativeSize();
        ui.Step();

        Assert.Equal(new Vector2(64, 48), image.RectTransform.Size);
        var call = Assert.Single(ui.Renderer.Calls, c => c.Kind == DrawKind.Texture);
        Assert.Equal("UI/Art/ICON/coin", call.Text);
        Assert.Equal(new Rect(508, 936, 64, 48), call.Bounds);
    }

    [Theory]
    [InlineData("UI/Art/ICON/missing")]
    [InlineData("UI/Art/ICON/broken")]
    [InlineData("../outside")]
    public void A_missing_or_unreadable_picture_gives_no_sprite(string path)
    {
        using var folder = new ZanBricks.Testing.TempFolder();
        Directory.CreateDirectory(folder.File("Res/UI/Art/ICON"));
        File.WriteAllText(folder.File("Res/UI/Art/ICON/broken.png"), "not a picture");
        File.WriteAllText(folder.File("outside.png"), "");
        using var ui = new UiFixture(resourcesFolder: folder.File("Res"));
        var image = UiFixture.Element("Icon", ui.Root, new Vector2(10, 10)).GameObject.AddComponent<Image>();

        Assert.False(image.SetSprite(path));
        Assert.Null(image.Sprite);
    }

    [Theory]
    // method, origin, amount → the part drawn of a 200 × 100 rectangle at (0, 0)
    [InlineData(FillMethod.Horizontal, 0, 0.25f, 0f, 0f, 50f, 100f)]
    [InlineData(FillMethod.Horizontal, 1, 0.25f, 150f, 0f, 50f, 100f)]
    [InlineData(FillMethod.Vertical, 0, 0.25f, 0f, 75f, 200f, 25f)]
    [InlineData(FillMethod.Vertical, 1, 0.25f, 0f, 0f, 200f, 25f)]
    [InlineData(FillMethod.Horizontal, 0, 1.5f, 0f, 0f, 200f, 100f)]
    public void A_fill_amount_shows_part_of_the_image_from_its_origin(FillMethod method, int origin, float amount, float x, float y, float w, float h)
    {
        var part = Image.FillRect(new Rect(0, 0, 200, 100), method, origin, amount);
        Assert.Equal(new Rect(x, y, w, h), part);
    }

    [Fact]
    public void A_filled_bar_draws_whole_but_clipped_to_its_share_and_nothing_when_empty()
    {
        using var ui = new UiFixture();
        var bar = UiFixture.Element("Bar", ui.Root, new Vector2(400, 40)).GameObject.AddComponent<Image>();
        bar.CornerRadius = 20;
        bar.Type = ImageType.Filled;
        bar.FillAmount = 0.5f;

        ui.Step();
        var call = Assert.Single(ui.Renderer.Calls);
        Assert.Equal(DrawKind.RoundedRectangle, call.Kind);
        Assert.Equal(new Rect(340, 940, 400, 40), call.Bounds);
        Assert.Equal(new Rect(340, 940, 200, 40), call.Clip);

        bar.FillAmount = 0;
        ui.Step();
        Assert.Empty(ui.Renderer.Calls);
    }

    [Fact]
    public void Colour_is_tinted_faded_by_groups_and_greyed()
    {
        using var ui = new UiFixture();
        var panel = UiFixture.Element("Panel", ui.Root, new Vector2(400, 400));
        var group = panel.GameObject.AddComponent<CanvasGroup>();
        var image = UiFixture.Element("Image", panel, new Vector2(100, 100)).GameObject.AddComponent<Image>();
        image.Color = new Color(1f, 0.5f, 0f, 0.8f);
        group.Alpha = 0.5f;

        ui.Step();
        Assert.Equal(new Color(1f, 0.5f, 0f, 0.4f), ui.Renderer.Calls[0].Color);

        image.Grey = true;
        ui.Step();
        var grey = ui.Renderer.Calls[0].Color;
        Assert.Equal(grey.R, grey.G);
        Assert.Equal(grey.R, grey.B);
        Assert.Equal(0.5925f, grey.R, 4);

        group.Alpha = 0;
        ui.Step();
        Assert.Empty(ui.Renderer.Calls);
    }

    [Fact]
    public void Fading_an_image_changes_only_its_alpha()
    {
        using var ui = new UiFixture();
        var image = UiFixture.Element("Image", ui.Root, new Vector2(100, 100)).GameObject.AddComponent<Image>();
        image.Color = Color.Red;

        Engine.Tweening.TweenExtensions.FadeTo(image, 0f, 1f).SetEase(Engine.Tweening.Ease.Linear);
        ui.Step(15);

        Assert.Equal(1f, image.Color.R);
        Assert.Equal(0.5f, image.Alpha, 1);
    }

    [Theory]
    [InlineData(new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, 0x49, 0x48, 0x44, 0x52, 0, 0, 1, 0, 0, 0, 0, 32 }, 256, 32)]
    [InlineData(new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, 0x49, 0x48, 0x44, 0x52, 0, 0, 0, 0, 0, 0, 0, 32 }, 0, 0)] // no width
    [InlineData(new byte[] { 0xFF, 0xD8, 0xFF, 0xE0, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, 0x49, 0x48, 0x44, 0x52, 0, 0, 1, 0, 0, 0, 0, 32 }, 0, 0)] // a JPEG's start
    [InlineData(new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13 }, 0, 0)] // cut short
    public void A_png_header_gives_the_size_or_nothing(byte[] start, int width, int height)
    {
        var ok = PngHeader.TryReadSize(start, out var w, out var h);

        Assert.Equal(width > 0, ok);
        Assert.Equal((width, height), (w, h));
    }

    internal static void WritePng(ZanBricks.Testing.TempFolder folder, string relative, int width, int height)
    {
        var path = folder.File(relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var bytes = new byte[33];
        new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, 0x49, 0x48, 0x44, 0x52 }.CopyTo(bytes, 0);
        BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(16), (uint)width);
        BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(20), (uint)height);
        File.WriteAllBytes(path, bytes);
    }
}
