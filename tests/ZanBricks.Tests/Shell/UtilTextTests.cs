/*
 * Checks the text parsers of Util: key=value lines into a dictionary and number cells into ints.
 * GetDicFromText loads a text asset from a temporary folder through a ResourceLoader and yields
 * the same kind of map as String2Map. Bad input never throws in these cases; it is skipped in maps
 * and becomes zero in number lists.
 */
using ZanBricks.Engine.Diagnostics;
using ZanBricks.Engine.Resources;
using ZanBricks.Shell;

namespace ZanBricks.Tests.Shell;

public sealed class UtilTextTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("zanbricks-text-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void String2Map_keeps_the_first_two_parts_and_skips_lines_without_equals()
    {
        // "b=2=3" splits into b, 2 and 3, of which the third is dropped; "c" has no equals sign
        // and gives no entry. Spaces around key and value are trimmed.
        var map = Util.String2Map(["a = 1", "b=2=3", "c"]);

        Assert.Equal(new Dictionary<string, string> { ["a"] = "1", ["b"] = "2" }, map);
    }

    [Fact]
    public void String2Map_lets_a_later_key_overwrite_and_reads_empty_parts()
    {
        // " k " trims to the key already present and replaces its value. An empty side of the sign
        // is kept, even as a key, while null and empty lines are skipped.
        var map = Util.String2Map(["k=first", " k =second", "empty=", "=orphan", null, ""]);

        Assert.Equal(
            new Dictionary<string, string> { ["k"] = "second", ["empty"] = "", [""] = "orphan" },
            map);
    }

    [Fact]
    public void String2Map_of_no_lines_is_empty() => Assert.Empty(Util.String2Map(null));

    [Fact]
    public void GetDicFromText_splits_at_every_kind_of_line_break()
    {
        // The name passed to the loader leaves out the .txt extension. The text mixes \r\n, a lone
        // \r and \n, and the blank line adds no entry.
        File.WriteAllText(Path.Combine(root, "Words.txt"), "a = 1\r\nb=2=3\rc\n\nd=4\n");

        var map = Util.GetDicFromText(new ResourceLoader(root), "Words");

        Assert.Equal(new Dictionary<string, string> { ["a"] = "1", ["b"] = "2", ["d"] = "4" }, map);
    }

    [Fact]
    public void GetDicFromText_of_a_missing_asset_is_empty()
    {
        var log = new GameLog();

        Assert.Empty(Util.GetDicFromText(new ResourceLoader(root), "Nowhere", log));
        // A missing asset counts as no entries, not as an error, so nothing is logged.
        Assert.Empty(log.Recent);
    }

    /// <summary>
    /// Bad cells become 0 instead of being left out, so each number keeps the index of its text.
    /// 99999999999 is too large for an int and is treated as bad too.
    /// </summary>
    public static TheoryData<string?[], int[]> IntTexts => new()
    {
        { ["1", "-20", " 7 ", "300"], [1, -20, 7, 300] },
        { ["x", "", null, "2.5", "99999999999", "4"], [0, 0, 0, 0, 0, 4] },
        { [], [] },
    };

    [Theory]
    [MemberData(nameof(IntTexts))]
    public void ConventStringList2IntList_reads_decimal_ints_and_keeps_bad_cells_as_zero(string?[] texts, int[] expected) =>
        Assert.Equal(expected, Util.ConventStringList2IntList(texts));

    [Fact]
    public void ConventStringList2IntList_of_no_list_is_none() => Assert.Null(Util.ConventStringList2IntList(null));

    /// <summary>
    /// "5," has an empty second cell, which parses to 0, but an entirely empty text has no cells
    /// and gives an empty array.
    /// </summary>
    [Theory]
    [InlineData("1,2,3", ',', new[] { 1, 2, 3 })]
    [InlineData("10|x|-3", '|', new[] { 10, 0, -3 })]
    [InlineData("42", ',', new[] { 42 })]
    [InlineData("5,", ',', new[] { 5, 0 })]
    [InlineData("", ',', new int[0])]
    [InlineData(null, ',', new int[0])]
    public void ConventString2IntBySplitSign_splits_then_parses(string? text, char sign, int[] expected) =>
        Assert.Equal(expected, Util.ConventString2IntBySplitSign(text, sign));
}
