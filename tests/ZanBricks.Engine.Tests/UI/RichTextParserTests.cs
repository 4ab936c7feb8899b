/*
 * Checks how marked-up text is split into runs of colour, size, bold and italic, and what happens
 * to tags that cannot be used. Describe turns the parsed runs into one compact string, so a case
 * can state its whole expected result, including where runs begin and end.
 */
using System.Globalization;
using ZanBricks.Engine.UI.Typesetting;

namespace ZanBricks.Engine.Tests.UI;

public sealed class RichTextParserTests
{
    /// <summary>
    /// An inner tag adds to the outer ones and its end restores them: in the size-and-red case x
    /// has both, y only the size. Six-digit colours get full alpha, FF, and tag and colour names
    /// ignore case.
    /// </summary>
    [Theory]
    // Runs written as text{colour,size,b,i}, joined by '|'; '-' marks the text element's own colour or size.
    [InlineData("plain", "plain{-,-}")]
    [InlineData("<color=#FFC945>Coin+5</color>", "Coin+5{FFC945FF,-}")]
    [InlineData("<color=#9900FF80>half</color>", "half{9900FF80,-}")]
    [InlineData("a<color=red>b</color>c", "a{-,-}|b{FF0000FF,-}|c{-,-}")]
    [InlineData("<color=Orange>o</color><color=grey>g</color><color=darkblue>d</color>", "o{FFA500FF,-}|g{808080FF,-}|d{0000A0FF,-}")]
    [InlineData("<color=\"lime\">q</color>", "q{00FF00FF,-}")]
    [InlineData("<size=38>Title</size>\n\nBody", "Title{-,38}|\n\nBody{-,-}")]
    [InlineData("<size=20><color=red>x</color>y</size>", "x{FF0000FF,20}|y{-,20}")]
    [InlineData("<b>bold</b> <i>it</i>", "bold{-,-,b}| {-,-}|it{-,-,i}")]
    [InlineData("<COLOR=RED>up</COLOR>", "up{FF0000FF,-}")]
    public void Tags_set_colour_size_and_weight_and_nest(string text, string expected) =>
        Assert.Equal(expected, Describe(RichTextParser.Parse(text)));

    /// <summary>
    /// A tag counts only if it is known, has a valid value and is closed in order. In the crossed
    /// case &lt;/color&gt; closes the colour, so the unclosed &lt;size=20&gt; stays as red text,
    /// and &lt;/size&gt;, with nothing left to close, stays as plain text.
    /// </summary>
    [Theory]
    [InlineData("<color=red>never closed", "<color=red>never closed{-,-}")]
    [InlineData("closed </color> alone", "closed </color> alone{-,-}")]
    [InlineData("<color=nocolour>x</color>", "<color=nocolour>x</color>{-,-}")]
    [InlineData("<color=#12345>x</color>", "<color=#12345>x</color>{-,-}")]
    [InlineData("<size=big>x</size>", "<size=big>x</size>{-,-}")]
    [InlineData("<size=-3>x</size>", "<size=-3>x</size>{-,-}")]
    [InlineData("<u>under</u>", "<u>under</u>{-,-}")]
    [InlineData("1 < 2 > 0", "1 < 2 > 0{-,-}")]
    [InlineData("a <b <color=red>c</color>", "a <b {-,-}|c{FF0000FF,-}")]
    [InlineData("<color=red><size=20>x</color></size>", "<size=20>x{FF0000FF,-}|</size>{-,-}")]
    [InlineData("<color=red>a<b>b</color>", "a<b>b{FF0000FF,-}")]
    public void Broken_and_unknown_tags_show_as_written(string text, string expected) =>
        Assert.Equal(expected, Describe(RichTextParser.Parse(text)));

    /// <summary>
    /// Only tags that would take effect are removed; the unknown &lt;u&gt; stays, just as it does
    /// when the text is parsed.
    /// </summary>
    [Fact]
    public void Stripping_tags_leaves_the_shown_text() =>
        Assert.Equal("VornGame 工作室\n感谢 <u>!", RichTextParser.StripTags("<size=38>VornGame 工作室</size>\n<color=red>感谢</color> <u>!"));

    /// <summary>
    /// No runs at all, rather than one run with empty text.
    /// </summary>
    [Fact]
    public void Empty_text_has_no_runs() => Assert.Empty(RichTextParser.Parse(""));

    private static string Describe(IReadOnlyList<TextRun> runs) => string.Join("|", runs.Select(Describe));

    private static string Describe(TextRun run)
    {
        // A run without a colour of its own gives "-". Otherwise the four channels are written as
        // two hex digits each, alpha last.
        var colour = run.Color is { } c
            ? string.Create(CultureInfo.InvariantCulture, $"{Byte(c.R):X2}{Byte(c.G):X2}{Byte(c.B):X2}{Byte(c.A):X2}")
            : "-";
        var size = run.Size?.ToString(CultureInfo.InvariantCulture) ?? "-";
        // Flags are added only when set, so plain runs end right after the size.
        var flags = (run.Bold ? ",b" : "") + (run.Italic ? ",i" : "");
        return $"{run.Text}{{{colour},{size}{flags}}}";
    }

    /// <summary>
    /// Uses the engine's own conversion, so channels are rounded here just as the engine does it.
    /// </summary>
    private static byte Byte(float channel) => Engine.Drawing.Color.ToByte(channel);
}
