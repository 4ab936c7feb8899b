/*
 * Feeds small made-up inputs to LanguageFileLint and SourceKeyScanner, the two helpers that the
 * tests on the real language files rely on. A helper that stopped finding anything would make
 * those tests pass silently, so both accepted and rejected inputs are tried here.
 */
namespace ZanBricks.Tests.Shell.Localization;

/// <summary>The checks on the shipped files are only worth something if they catch the faults they look for.</summary>
public class LanguageCheckToolsTests
{
    /// <summary>
    /// The match is on part of a message, so a row may raise further problems. For "a = {0" the
    /// placeholder pattern matches nothing, so the text is formatted with no arguments and the
    /// unclosed brace raises the FormatException.
    /// </summary>
    [Theory]
    [InlineData("a = 1\na = 2", "written twice")]
    [InlineData("a = 1\njust words", "no equals sign")]
    [InlineData("# see a = b", "heading with an equals sign")]
    [InlineData("two words = x", "not a single word")]
    [InlineData("= x", "not a single word")]
    [InlineData("a =   ", "has no text")]
    [InlineData("a = {0", "not a valid format")]
    [InlineData("a = {x}", "not a valid format")]
    public void The_lint_names_each_fault(string text, string problem) =>
        Assert.Contains(LanguageFileLint.Problems(text), p => p.Contains(problem, StringComparison.Ordinal));

    [Fact]
    public void The_lint_accepts_headings_blank_lines_and_formats()
    {
        // The \r left by splitting on \n must be trimmed away. In the last line {{0}} is escaped,
        // so only placeholder 0 counts and one argument is enough.
        const string Text = "# Shop\r\n\r\nnoCoin = Not enough coins\r\nlevel = Lv{0} > Lv{1}\r\nbraces = {{0}} {0:0.00}\r\n";

        Assert.Empty(LanguageFileLint.Problems(Text));
    }

    /// <summary>
    /// The result is a sorted set: {1}/{0}/{1} gives 0, 1, with the repeat dropped.
    /// </summary>
    [Theory]
    [InlineData("plain", new int[0])]
    [InlineData("{0} and {1}", new[] { 0, 1 })]
    [InlineData("{1}/{0}/{1}", new[] { 0, 1 })]
    [InlineData("{2:0.00} {0,5}", new[] { 0, 2 })]
    [InlineData("{{0}} {1}", new[] { 1 })]
    public void Placeholders_are_read_by_number(string value, int[] numbers) =>
        Assert.Equal(numbers, LanguageFileLint.Placeholders(value));

    /// <summary>
    /// A null key means that nothing may be found. GetString is also the name of the save's read
    /// method, so the scanner must tell the receivers apart.
    /// </summary>
    [Theory]
    [InlineData("var t = Localization.Instance.GetString(\"btn_ball\");", "btn_ball")]
    [InlineData("text = loc.GetFormatString(\"bossOpenTip\", 20);", "bossOpenTip")]
    [InlineData("GetFormatString( \"levelReward1\" , a, b)", "levelReward1")]
    [InlineData("var id = Runtime.Prefs.GetString(\"userTimeId\");", null)]
    [InlineData("store.GetString(\"cc\", \"25\")", null)]
    [InlineData("GetString(LocalizationKeys.noCoin)", null)]
    public void The_scanner_finds_literal_keys_but_not_reads_of_the_save(string source, string? key)
    {
        var found = SourceKeyScanner.KeysAskedIn(source).Select(k => k.Key).ToList();

        Assert.Equal(key is null ? [] : [key], found);
    }

    [Fact]
    public void The_scanner_reports_the_line()
    {
        var found = SourceKeyScanner.KeysAskedIn("a\nb\n  x.GetString(\"k\")\n");

        Assert.Equal([("k", 3)], found);
    }
}
