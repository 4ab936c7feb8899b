/*
 * Checks where and how a text component draws: alignment, colours, wrapping, canvas scale, bold
 * strokes and shrinking to fit. Most tests make a text of size 10 centred on the canvas, change a
 * property, step one frame and read the recorded draw calls. Those calls hold only the latest
 * frame, so a second step replaces the first one's. The size queries take the renderer to measure
 * with and can be asked without a step.
 */
using System.Numerics;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.UI;

namespace ZanBricks.Engine.Tests.UI;

/// <summary>Texts drawn through the headless renderer: Latin letters 0.6 em wide, Chinese 1 em.</summary>
public sealed class TextTests
{
    [Theory]
    // alignment → top-left of "abcd" (size 10: 24 × 10) in a 200 × 100 rectangle at (440, 910)
    [InlineData(TextAnchor.UpperLeft, 440f, 910f)]
    [InlineData(TextAnchor.UpperCenter, 528f, 910f)]
    [InlineData(TextAnchor.MiddleCenter, 528f, 955f)]
    [InlineData(TextAnchor.MiddleRight, 616f, 955f)]
    [InlineData(TextAnchor.LowerLeft, 440f, 1000f)]
    [InlineData(TextAnchor.LowerRight, 616f, 1000f)]
    public void The_alignment_places_the_text_in_its_rectangle(TextAnchor alignment, float x, float y)
    {
        // The text leaves 176 × 90 of the rectangle free. Centring adds half of that, 440 + 88 =
        // 528 and 910 + 45 = 955; right and lower add all of it, giving 616 and 1000.
        using var ui = new UiFixture();
        var text = MakeText(ui, "abcd", new Vector2(200, 100));
        text.Alignment = alignment;

        ui.Step();

        var call = Assert.Single(ui.Renderer.Calls);
        Assert.Equal(new Vector2(x, y), call.Bounds.Position);
    }

    [Fact]
    public void Coloured_pieces_draw_side_by_side_in_their_colours_and_fade_with_the_text()
    {
        using var ui = new UiFixture();
        var text = MakeText(ui, "金币<color=#FFC945>+5</color>", new Vector2(400, 100));
        text.Color = Color.White.WithAlpha(0.5f);

        ui.Step();

        Assert.Equal(2, ui.Renderer.Calls.Count);
        var (first, second) = (ui.Renderer.Calls[0], ui.Renderer.Calls[1]);
        // The 400 wide rectangle starts at 540 - 200 = 340, and two Chinese characters take 20, so
        // the next piece starts at 360.
        Assert.Equal(("金币", 340f, 20f), (first.Text, first.Bounds.X, first.Bounds.Width));
        Assert.Equal(("+5", 360f), (second.Text, second.Bounds.X));
        // The tag replaces the colour but not the fading: its own full alpha is multiplied by the
        // text's 0.5.
        Assert.Equal(Color.FromHex("#FFC945").WithAlpha(0.5f), second.Color);
        Assert.Equal(0.5f, first.Color.A);
    }

    [Fact]
    public void Chinese_and_Latin_wrap_in_the_rectangle_and_lines_follow_each_other()
    {
        using var ui = new UiFixture();
        var text = MakeText(ui, "感谢您玩我们的游戏 Thank you", new Vector2(50, 100));

        ui.Step();

        // Five Chinese characters fill 50 exactly. "Thank you" would need 54, so it breaks at the
        // space, which is not drawn.
        Assert.Equal(["感谢您玩我", "们的游戏", "Thank", "you"], ui.Renderer.Texts);
        Assert.Equal([910f, 920f, 930f, 940f], ui.Renderer.Calls.Select(c => c.Bounds.Y));
        // Only the height is compared, four lines of 10 wrapped at the rectangle's width; the
        // width is overwritten.
        Assert.Equal(new Vector2(50, 40), text.GetPreferredSize(ui.Renderer) with { X = 50 });
    }

    [Fact]
    public void With_rich_text_off_tags_show_as_written()
    {
        using var ui = new UiFixture();
        var text = MakeText(ui, "<color=red>x</color>", new Vector2(400, 100));
        text.RichText = false;

        ui.Step();

        Assert.Equal(["<color=red>x</color>"], ui.Renderer.Texts);
    }

    [Fact]
    public void The_text_scales_with_the_canvas()
    {
        using var ui = new UiFixture(540, 960);
        MakeText(ui, "ab", new Vector2(200, 100));

        ui.Step();

        var call = Assert.Single(ui.Renderer.Calls);
        // The canvas is shown at half scale here, so the rectangle becomes 100 × 50 around (270,
        // 480) and starts at (220, 455), and the letters are laid out at size 5: 6 wide, 5 high.
        Assert.Equal(new Engine.Mathematics.Rect(220, 455, 6, 5), call.Bounds);
    }

    [Fact]
    public void Texts_with_the_same_words_laid_out_another_way_each_draw_as_they_would_alone()
    {
        // The same content in a narrower box, at a bigger size, with wider line spacing, and with tags off.
        Action<Text>[] variants =
        [
            _ => { },
            t => t.RectTransform.SizeDelta = new Vector2(20, 100),
            t => t.FontSize = 20,
            t => (t.RectTransform.SizeDelta, t.LineSpacing) = (new Vector2(20, 100), 2f),
            t => t.RichText = false,
        ];
        // The expected calls come from a separate game per variant, where no other text with the
        // same words can influence the layout.
        var alone = new List<DrawCall>();
        foreach (var variant in variants)
        {
            using var single = new UiFixture();
            variant(MakeText(single, "<b>ab cd</b>", new Vector2(200, 100)));
            single.Step();
            alone.AddRange(single.Renderer.Calls);
        }

        using var ui = new UiFixture();
        var texts = variants.Select(_ => MakeText(ui, "<b>ab cd</b>", new Vector2(200, 100))).ToList();
        // All texts are drawn once in the same form before they are varied, so a layout kept from
        // this frame and wrongly reused would show up in the next.
        ui.Step();
        for (var i = 0; i < variants.Length; i++)
        {
            variants[i](texts[i]);
        }

        ui.Step();
        Assert.Equal(alone, ui.Renderer.Calls);

        // Back to the first one's box, the narrow one draws as the first again.
        var first = ui.Renderer.Calls.Take(2).ToList();
        // Bold takes two calls per line. Back at 200 wide the second text is one line again, so
        // its calls are the third and fourth, and they match the first text's because both sit on
        // the same centre.
        texts[1].RectTransform.SizeDelta = new Vector2(200, 100);
        ui.Step();
        Assert.Equal(first, ui.Renderer.Calls.Skip(2).Take(2));
    }

    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(0.5f, 2f)]
    public void Bold_text_draws_its_second_stroke_at_least_one_pixel_of_the_real_screen_to_the_right(float pixelScale, float offset)
    {
        // At a pixel scale of 0.5 one real pixel covers two virtual ones, hence the offset of 2.
        using var ui = new UiFixture(pixelScale: pixelScale);
        MakeText(ui, "ab", new Vector2(200, 100)).Bold = true;

        ui.Step();

        Assert.Equal(2, ui.Renderer.Calls.Count);
        Assert.Equal(offset, ui.Renderer.Calls[1].Bounds.X - ui.Renderer.Calls[0].Bounds.X, 3);
    }

    private static Text MakeText(UiFixture ui, string content, Vector2 size)
    {
        var text = UiFixture.Element("Text", ui.Root, size).GameObject.AddComponent<Text>();
        text.FontSize = 10;
        text.Content = content;
        return text;
    }

    [Fact]
    public void Best_fit_shrinks_the_text_to_the_largest_size_that_fits_and_tags_in_step()
    {
        // The preferred width is that of one unwrapped line at size 20: 11 × 12 for "Not enough "
        // + 5 × 18 for "coins" + 7 × 12 for " to buy" = 306.
        using var ui = new UiFixture();
        var text = MakeText(ui, "Not enough <size=30>coins</size> to buy", new Vector2(100, 20));
        text.FontSize = 20;
        text.MinSize = 4;
        text.BestFit = true;

        ui.Step();

        // At 8 the lines "Not enough coins" (12 high, for the bigger word) and "to buy" (8) fill the 20;
        // at 9 they come to 22.5.
        Assert.Equal(8f, text.ShownFontSize(ui.Renderer));
        // Tagged sizes shrink by the same factor as the text: 8 / 20 = 0.4, and 30 × 0.4 = 12.
        Assert.Equal(12f, ui.Renderer.Calls.Single(c => c.Text == "coins").Bounds.Height);
        // What it would like is still measured at its full size.
        Assert.Equal(new Vector2(306, 20), text.GetPreferredSize(ui.Renderer) with { Y = 20 });
    }

    [Fact]
    public void Best_fit_leaves_a_text_that_fits_alone_and_stops_at_the_smallest_size()
    {
        using var ui = new UiFixture();
        var fits = MakeText(ui, "OK", new Vector2(100, 40));
        fits.FontSize = 30;
        fits.BestFit = true;
        var never = MakeText(ui, "a very long caption that cannot fit", new Vector2(30, 5));
        never.FontSize = 30;
        never.MinSize = 8;
        never.BestFit = true;

        // "OK" would still fit at 40, but best fit does not grow a text past its font size. The
        // other text is taller than its 5 high box even as one line of 8, so it ends at its
        // minimum.
        Assert.Equal(30f, fits.ShownFontSize(ui.Renderer));
        Assert.Equal(8f, never.ShownFontSize(ui.Renderer));
    }
}
