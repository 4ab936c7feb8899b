/*
 * Pins down how LanguageFile.Parse turns text into entries of key, value and line number. It works
 * line by line and neither merges repeated keys nor reports faults; that is left to its callers.
 */
using ZanBricks.Shell;

namespace ZanBricks.Tests.Shell.Localization;

public class LanguageFileTests
{
    /// <summary>
    /// Only the first equals sign separates, so "sum = a=b=c" keeps a=b=c as its value. A backslash
    /// followed by n in the file becomes a real line break.
    /// </summary>
    [Theory]
    [InlineData("key=value", "key", "value")]
    [InlineData("  btn_ok   =   OK  ", "btn_ok", "OK")]
    [InlineData("title = Settings\r", "title", "Settings")]
    [InlineData("tip = first\\nsecond", "tip", "first\nsecond")]
    [InlineData("tip = a\\nb\\nc", "tip", "a\nb\nc")]
    [InlineData("sum = a=b=c", "sum", "a=b=c")]
    [InlineData("empty =", "empty", "")]
    [InlineData("= no key", "", "no key")]
    [InlineData("tab\t=\tvalue\t", "tab", "value")]
    public void A_line_splits_at_the_first_equals_sign_and_trims_both_sides(string line, string key, string value)
    {
        var entry = Assert.Single(LanguageFile.Parse(line));

        Assert.Equal(key, entry.Key);
        Assert.Equal(value, entry.Value);
    }

    [Theory]
    [InlineData("")]
    [InlineData("   \r")]
    [InlineData("no equals sign here")]
    [InlineData("# heading")]
    public void A_line_without_an_equals_sign_adds_nothing(string line) =>
        Assert.Empty(LanguageFile.Parse(line));

    /// <summary>
    /// Skipped lines still count: the heading, the blank line and the bare "c" take numbers 1, 3
    /// and 5, so the entries sit on 2, 4 and 6.
    /// </summary>
    [Fact]
    public void Entries_keep_file_order_line_numbers_and_repeats()
    {
        var entries = LanguageFile.Parse("# Shop\r\na = 1\r\n\r\nb=2=3\r\nc\r\na = 4");

        Assert.Equal(
            [new LanguageEntry("a", "1", 2), new LanguageEntry("b", "2=3", 4), new LanguageEntry("a", "4", 6)],
            entries);
    }
}
