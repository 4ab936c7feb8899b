/*
 * Checks the reading of hex colours: six digits, or eight with alpha last, with the "#", the
 * letter case and surrounding spaces left free. Text without alpha is opaque, and bytes must
 * survive the way into a Color and back through ToByte.
 */
using ZanBricks.Engine.Drawing;

namespace ZanBricks.Engine.Tests.Drawing;

public class ColorTests
{
    [Theory]
    [InlineData("#FFC945", 0xFF, 0xC9, 0x45, 0xFF)]
    [InlineData("9900FF", 0x99, 0x00, 0xFF, 0xFF)]
    [InlineData("#00000080", 0, 0, 0, 0x80)]
    [InlineData(" #ffffff ", 0xFF, 0xFF, 0xFF, 0xFF)]
    public void Hex_text_reads_as_its_channels(string text, byte r, byte g, byte b, byte a)
    {
        Assert.True(Color.TryFromHex(text, out var color));
        Assert.Equal(Color.FromBytes(r, g, b, a), color);
        Assert.Equal((r, g, b, a), (Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A)));
    }

    /// <summary>
    /// "#FFF" shows that the three-digit short form is refused. "#+FFFFF" has the right length, but
    /// a sign is not a hex digit.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("#FFF")]
    [InlineData("#GGGGGG")]
    [InlineData("#+FFFFF")]
    public void Text_that_is_not_a_colour_gives_white_and_false(string? text)
    {
        Assert.False(Color.TryFromHex(text, out var color));
        Assert.Equal(Color.White, color);
        if (text is not null)
        {
            Assert.Throws<FormatException>(() => Color.FromHex(text));
        }
    }
}
