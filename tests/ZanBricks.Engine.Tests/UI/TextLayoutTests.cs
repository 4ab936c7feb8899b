using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.UI.Typesetting;

namespace ZanBricks.Engine.Tests.UI;

/// <summary>
/// Laid out at size 10 with the headless measure: a Latin character is 6 wide, a Chinese one 10,
/// a line 10 high.
/// </summary>
public sealed class TextLayoutTests
{
    private static readonly HeadlessRenderer Measure = new();

    [Theory]
    [InlineData("hello world", 60f, "hello|world")] // 66 would pass 60: break at the space, which is dropped
    [InlineData("hello world", 66f, "hello world")]
    [InlineData("one two three four", 60f, "one two|three four")] // exactly full still fits
    [InlineData("你好世界朋友们", 35f, "你好世|界朋友|们")] // Chinese breaks between any two characters
    [InlineData("你好，世界。", 20f, "你|好，|世|界。")] // but punctuation never starts a line
    [InlineData("获得100金币", 40f, "获得100|金币")] // digits stay together
    [InlineData("请输入「兑换码」", 30f, "请输入|「兑换|码」")] // an opening bracket stays with what follows
    [InlineData("abcdefghij", 30f, "abcde|fghij")] // a word longer than the line breaks between characters
    [InlineData("a\n\nb", 100f, "a||b")]
    [InlineData("first line\nsecond", 1000f, "first line|second")]
    public void Lines_break_at_spaces_between_Chinese_characters_and_at_line_breaks(string text, float width, string expected)
    {
        var block = TextLayout.Lay([new TextRun(text)], 10f, 1f, width, Measure);
        Assert.Equal(expected, string.Join("|", block.Lines.Select(l => l.Text)));
    }

    [Fact]
    public void Without_a_wrap_width_only_line_breaks_end_lines()
    {
        var block = TextLayout.Lay([new TextRun("a long line of words\n短")], 10f, 1f, null, Measure);

        Assert.Equal(["a long line of words", "短"], block.Lines.Select(l => l.Text));
        Assert.Equal(120f, block.Width);
    }

    [Fact]
    public void Styled_runs_wrap_as_one_text_and_keep_their_styles()
    {
        var red = Color.Red;
        var runs = RichTextParser.Parse("<color=red>red</color> plain <size=20>big</size>");
        var block = TextLayout.Lay(runs, 10f, 1f, 60f, Measure);

        Assert.Equal(2, block.Lines.Count);
        var first = block.Lines[0];
        Assert.Equal(["red", " plain"], first.Segments.Select(s => s.Run.Text));
        Assert.Equal(red, first.Segments[0].Run.Color);
        Assert.Equal(18f, first.Segments[1].X);
        Assert.Equal(54f, first.Width);

        // The bigger word makes its line taller.
        var second = block.Lines[1];
        Assert.Equal("big", second.Text);
        Assert.Equal(20f, second.Segments[0].Size);
        Assert.Equal(20f, second.Height);
        Assert.Equal(10f, second.Top);
        Assert.Equal(30f, block.Height);
    }

    [Fact]
    public void Line_spacing_spreads_the_lines()
    {
        var block = TextLayout.Lay([new TextRun("a\nb\nc")], 10f, 1.5f, null, Measure);

        Assert.Equal([0f, 15f, 30f], block.Lines.Select(l => l.Top));
        Assert.Equal(40f, block.Height);
    }

    [Fact]
    public void Words_glued_across_runs_are_not_split()
    {
        var runs = RichTextParser.Parse("aa <color=red>12</color>K");
        var block = TextLayout.Lay(runs, 10f, 1f, 30f, Measure);

        Assert.Equal(["aa", "12K"], block.Lines.Select(l => l.Text));
    }

    [Fact]
    public void Empty_text_takes_no_room() => Assert.Equal(0f, TextLayout.Lay([], 10f, 1f, 100f, Measure).Height);
}
