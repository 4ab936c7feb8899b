/*
 * Drives FontLocator without touching the machine's fonts: the first delegate says whether a file
 * exists, the second stands in for fontconfig's answer to a pattern. Known paths are tried first,
 * and fontconfig's answer counts only when none of them exists.
 */
using ZanBricks.Desktop.Raylib;

namespace ZanBricks.Desktop.Tests;

public sealed class FontLocatorTests
{
    [Fact]
    public void Known_files_come_before_fontconfig()
    {
        var asked = new List<string>();
        var locator = new FontLocator(
            f => f is "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf" or "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc",
            pattern =>
            {
                asked.Add(pattern);
                return null;
            });

        Assert.Equal(new FontSource("/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf"), locator.FindLatin());
        Assert.Equal(new FontSource("/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc", -1), locator.FindChinese());
        Assert.Empty(asked);
    }

    [Fact]
    public void The_Droid_fallback_is_preferred_over_the_Noto_collection()
    {
        // Every path exists here, so the order of preference alone decides.
        var locator = new FontLocator(_ => true, _ => null);

        Assert.Equal(new FontSource("/usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf"), locator.FindChinese());
    }

    [Theory]
    [InlineData("/opt/fonts/wqy.ttc\t1", "/opt/fonts/wqy.ttc", 1)]
    [InlineData("/opt/fonts/other.otf\t", "/opt/fonts/other.otf", 0)]
    [InlineData("/opt/fonts/other.otf", "/opt/fonts/other.otf", 0)]
    public void Without_known_files_fontconfigs_answer_is_taken(string answer, string path, int index)
    {
        // Only paths under /opt/ exist, which rules out the known files. The answer is split at
        // the tab into path and face index; an empty or absent index gives 0.
        var locator = new FontLocator(f => f.StartsWith("/opt/", StringComparison.Ordinal), _ => answer);

        Assert.Equal(new FontSource(path, index), locator.FindChinese());
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("/gone/font.ttf\t0")]
    public void With_nothing_usable_there_is_no_font(string? answer)
    {
        // The /gone/ answer is well formed but names a file that does not exist, so it is rejected
        // too.
        var locator = new FontLocator(f => f.StartsWith("/opt/", StringComparison.Ordinal), _ => answer);

        Assert.Null(locator.FindChinese());
        Assert.Null(locator.FindLatin());
    }
}
