/*
 * Checks what an image draws: its sprite and native size, partial fills, its final colour, and how
 * much of it is left out when an opaque card covers it. Most tests build a scene in a UiFixture,
 * run a frame with Step and compare the calls recorded by ui.Renderer, which holds the last
 * frame's calls. Image.FillRect and PngHeader.TryReadSize are tested directly, without a scene.
 */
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
        // WritePng writes a size but no pixels, which is enough here, since the native size comes
        // from the header. The resource path is the file's path without its extension.
        WritePng(folder, "UI/Art/ICON/coin.png", 64, 48);
        using var ui = new UiFixture(resourcesFolder: folder.Path);
        var image = UiFixture.Element("Icon", ui.Root, new Vector2(10, 10)).GameObject.AddComponent<Image>();

        Assert.True(image.SetSprite("UI/Art/ICON/coin"));
        image.SetNativeSize();
        ui.Step();

        Assert.Equal(new Vector2(64, 48), image.RectTransform.Size);
        var call = Assert.Single(ui.Renderer.Calls, c => c.Kind == DrawKind.Texture);
        Assert.Equal("UI/Art/ICON/coin", call.Text);
        // The image was made 10 × 10 and takes the file's 64 × 48, still centred on (540, 960):
        // 540 − 32 = 508 and 960 − 24 = 936.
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

    /// <summary>
    /// Origin 0 counts from the left or bottom edge, 1 from the right or top. A quarter taken from
    /// the right starts at 200 − 50 = 150. An amount above 1 counts as 1.
    /// </summary>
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
        // The shape keeps its full bounds and the fill is a clip, 400 × 0.5 = 200 wide. Narrowing
        // the bounds instead would round the corners at the cut edge.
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
        // The image's own alpha times the group's: 0.8 × 0.5 = 0.4.
        Assert.Equal(new Color(1f, 0.5f, 0f, 0.4f), ui.Renderer.Calls[0].Color);

        image.Grey = true;
        ui.Step();
        var grey = ui.Renderer.Calls[0].Color;
        Assert.Equal(grey.R, grey.G);
        Assert.Equal(grey.R, grey.B);
        // With the usual luma weights this is 0.299 × 1 + 0.587 × 0.5 + 0.114 × 0 = 0.5925.
        Assert.Equal(0.5925f, grey.R, 4);

        group.Alpha = 0;
        ui.Step();
        Assert.Empty(ui.Renderer.Calls);
    }

    /// <summary>
    /// Ways to place the card over its shadow. It is public because a public test method takes it
    /// as a parameter.
    /// </summary>
    public enum Cover
    {
        Opaque,
        Above,
        SamePlace,
        SquareCorners,
        Translucent,
        FadedByItsGroup,
        Hidden,
        MovedSideways,
        OtherCorners,
        TooShortForItsCorners,
    }

    /// <summary>
    /// The card hides its full width just between its corner rows, 700 to 1220. The shadow ends at
    /// 1278, and its band has corners of 40 too, so it starts 40 above 1220, at 1180, to tuck them
    /// under the card: 98 = 18 + 2 × 40. Square corners leave just the 18. A shadow 74 high is
    /// shorter than 98, so it is painted whole, as it is when the card is see-through, hidden,
    /// moved sideways or has other corners.
    /// </summary>
    [Theory]
    // A 400 × 600 card at (340, 660) with corners of 40 and its shadow 18 lower: what of the shadow is painted.
    [InlineData(Cover.Opaque, 340f, 1180f, 400f, 98f)]
    [InlineData(Cover.Above, 340f, 642f, 400f, 98f)]
    [InlineData(Cover.SamePlace, 0f, 0f, 0f, 0f)]
    [InlineData(Cover.SquareCorners, 340f, 1260f, 400f, 18f)]
    [InlineData(Cover.Translucent, 340f, 678f, 400f, 600f)]
    [InlineData(Cover.FadedByItsGroup, 340f, 678f, 400f, 600f)]
    [InlineData(Cover.Hidden, 340f, 678f, 400f, 600f)]
    [InlineData(Cover.MovedSideways, 340f, 678f, 400f, 600f)]
    [InlineData(Cover.OtherCorners, 340f, 678f, 400f, 600f)]
    [InlineData(Cover.TooShortForItsCorners, 340f, 941f, 400f, 74f)]
    public void A_shadow_under_an_opaque_card_paints_only_the_band_that_shows(Cover cover, float x, float y, float w, float h)
    {
        using var ui = new UiFixture();
        var size = cover == Cover.TooShortForItsCorners ? new Vector2(400, 74) : new Vector2(400, 600);
        var shift = cover switch
        {
            Cover.Above => new Vector2(0, 18),
            Cover.SamePlace => Vector2.Zero,
            _ => new Vector2(0, -18),
        };
        var shadow = UiFixture.Element("Shadow", ui.Root, size, shift).GameObject.AddComponent<Image>();
        var card = UiFixture.Element("Card", ui.Root, size, cover == Cover.MovedSideways ? new Vector2(10, 0) : Vector2.Zero).GameObject.AddComponent<Image>();
        shadow.Color = new Color(0f, 0f, 0f, 0.3f);
        shadow.CornerRadius = card.CornerRadius = cover == Cover.SquareCorners ? 0f : 40f;
        shadow.CoveredBy = card;
        card.Color = cover == Cover.Translucent ? new Color(1f, 1f, 1f, 0.9f) : Color.White;
        card.CornerRadius = cover == Cover.OtherCorners ? 30f : card.CornerRadius;
        if (cover == Cover.FadedByItsGroup)
        {
            card.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        }

        card.GameObject.SetActive(cover != Cover.Hidden);
        ui.Step();

        // The shadow is told from the card by alpha: it has 0.3, while the card has at least 0.5,
        // even when its group halves it, and the comparison is strict.
        var painted = ui.Renderer.Calls.Where(c => c.Color.A < 0.5f).Select(c => c.Bounds).ToList();
        Assert.Equal(w > 0 ? [new Rect(x, y, w, h)] : [], painted);
    }

    /// <summary>
    /// The dim has square corners, so it is cut right at the card's corner rows: 660 + 40 = 700 and
    /// 1260 − 40 = 1220 leave 520 between. Raised by 900, the card hides from −200 to 320, which
    /// leaves no strip above it. At an alpha of 0.95 it hides nothing.
    /// </summary>
    [Theory]
    // card width, height, offset, corner radius, alpha → the rectangles of a full-screen dim painted around it
    [InlineData(400f, 600f, 0f, 40f, 1f, "0,0,1080,700 0,700,340,520 740,700,340,520 0,1220,1080,700")]
    [InlineData(400f, 600f, 0f, 0f, 1f, "0,0,1080,660 0,660,340,600 740,660,340,600 0,1260,1080,660")]
    [InlineData(400f, 600f, 900f, 40f, 1f, "0,0,340,320 740,0,340,320 0,320,1080,1600")] // half off the top of the screen
    [InlineData(400f, 600f, 0f, 40f, 0.95f, "0,0,1080,1920")]
    [InlineData(1200f, 2000f, 0f, 0f, 1f, "")] // hides all of it
    public void A_dim_behind_an_opaque_card_paints_only_around_what_the_card_hides(float w, float h, float up, float radius, float alpha, string parts)
    {
        using var ui = new UiFixture();
        var dim = UiFixture.Element("Dim", ui.Root, new Vector2(1080, 1920)).GameObject.AddComponent<Image>();
        var card = UiFixture.Element("Card", ui.Root, new Vector2(w, h), new Vector2(0, up)).GameObject.AddComponent<Image>();
        dim.Color = new Color(0f, 0f, 0f, 0.4f);
        dim.CoveredBy = card;
        card.CornerRadius = radius;
        card.Color = Color.White with { A = alpha };
        ui.Step();

        // Each part reads x,y,width,height. Dropping empty entries turns the empty text of the
        // last row into no rectangles, where float.Parse would otherwise fail. The comparison is
        // ordered: top, left, right, bottom.
        var expected = parts.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(p => p.Split(',').Select(float.Parse).ToArray())
            .Select(v => new Rect(v[0], v[1], v[2], v[3]));
        Assert.Equal(expected, ui.Renderer.Calls.Where(c => c.Color.A < 0.5f).Select(c => c.Bounds));
    }

    [Fact]
    public void Fading_an_image_changes_only_its_alpha()
    {
        using var ui = new UiFixture();
        var image = UiFixture.Element("Image", ui.Root, new Vector2(100, 100)).GameObject.AddComponent<Image>();
        image.Color = Color.Red;

        Engine.Tweening.TweenExtensions.FadeTo(image, 0f, 1f).SetEase(Engine.Tweening.Ease.Linear);
        // 15 frames at 30 a second are half of the one-second fade, so linear easing gives 0.5.
        ui.Step(15);

        Assert.Equal(1f, image.Color.R);
        Assert.Equal(0.5f, image.Alpha, 1);
    }

    /// <summary>
    /// Width and height are big-endian at bytes 16 and 20, where WritePng puts them: 0, 0, 1, 0 is
    /// 256. A zero width fails the whole read, so the height of 32 comes back as 0 too.
    /// </summary>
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

    /// <summary>
    /// Writes just enough for a size to be read: 16 fixed bytes, then width and height, most
    /// significant byte first. The last 9 of the 33 bytes stay zero and no pixel data follows.
    /// </summary>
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
