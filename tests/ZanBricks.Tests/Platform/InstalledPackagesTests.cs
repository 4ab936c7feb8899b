/*
 * Covers the text file that lists installed packages, one name a line. Each test gets its own
 * temporary folder and log, writes the file or leaves it out, asks Contains, and then checks the
 * log, which stays empty unless the file is there but cannot be read.
 */
using ZanBricks.Engine.Diagnostics;
using ZanBricks.Platform.Android;

namespace ZanBricks.Tests.Platform;

public sealed class InstalledPackagesTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly GameLog log = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Makes a new list at each use, so repeated uses within a test share only the path and the
    /// log.
    /// </summary>
    private InstalledPackages List => new(folder.File(InstalledPackages.FileName), log);

    [Theory]
    [InlineData("com.vorngame.starfarm", true)]
    [InlineData("com.vorngame.heartmatch", true)]
    [InlineData("com.vorngame.StarFarm", false)]
    [InlineData("com.vorngame", false)]
    [InlineData("# com.vorngame.idleplanet", false)]
    [InlineData("com.vorngame.idleplanet", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void A_package_counts_as_installed_when_a_line_names_it_exactly(string? package, bool installed)
    {
        // The text mixes a comment, padding spaces, a blank line, a \r\n ending and a last line
        // without an ending. A name must match a whole trimmed line, case included, and a line
        // starting with # matches nothing, not even its own text.
        File.WriteAllText(List.Path, "# studio games on this machine\n  com.vorngame.starfarm  \n\n# com.vorngame.idleplanet\r\ncom.vorngame.heartmatch");

        Assert.Equal(installed, List.Contains(package));
        Assert.Empty(log.Recent);
    }

    [Fact]
    public void Without_the_file_nothing_is_installed_and_nothing_is_said()
    {
        Assert.False(List.Contains("com.vorngame.starfarm"));
        Assert.Empty(log.Recent);
    }

    [Fact]
    public void An_edit_of_the_file_counts_at_the_next_question()
    {
        // One instance is kept across the edit, so an answer remembered from the first question
        // would fail the test.
        var list = List;
        Assert.False(list.Contains("com.vorngame.starfarm"));

        File.WriteAllText(list.Path, "com.vorngame.starfarm\n");

        Assert.True(list.Contains("com.vorngame.starfarm"));
    }

    [Fact]
    public void A_list_that_cannot_be_read_counts_as_empty_and_says_why()
    {
        // A folder standing at the file's path makes the read fail.
        Directory.CreateDirectory(List.Path);

        Assert.False(List.Contains("com.vorngame.starfarm"));
        Assert.Contains(log.Recent, l => l.StartsWith("[ERROR] ", StringComparison.Ordinal) && l.Contains(InstalledPackages.FileName, StringComparison.Ordinal));
    }
}
