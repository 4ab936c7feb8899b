/*
 * Checks the file helpers of Util against real files in a temporary folder. Both helpers report
 * trouble through their return value, an empty string or false, and through the GameLog passed in,
 * so the tests look at result and log together. xUnit builds a new instance for each case, which
 * gives each its own folder and an empty log.
 */
using ZanBricks.Engine.Diagnostics;
using ZanBricks.Shell;

namespace ZanBricks.Tests.Shell;

public sealed class UtilFilesTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("zanbricks-files-").FullName;
    private readonly GameLog log = new();

    /// <summary>
    /// Runs after each case, passed or failed; recursive deletion is needed because the folder
    /// usually still holds the files written there.
    /// </summary>
    public void Dispose() => Directory.Delete(root, recursive: true);

    [Theory]
    [InlineData("", "d41d8cd98f00b204e9800998ecf8427e")]
    [InlineData("abc", "900150983cd24fb0d6963f7d28e17f72")]
    public void GetMD5HashFromFile_is_lowercase_hex_of_the_content(string content, string expected)
    {
        var path = Path.Combine(root, "data.bin");
        // WriteAllText uses UTF-8 without a byte order mark, so the file holds just the bytes of
        // the text and the empty case hashes zero bytes.
        File.WriteAllText(path, content);

        Assert.Equal(expected, Util.GetMD5HashFromFile(path, log));
        Assert.Empty(log.Recent);
    }

    [Fact]
    public void GetMD5HashFromFile_of_a_missing_file_is_empty_with_an_error_line()
    {
        var path = Path.Combine(root, "missing.bin");

        Assert.Equal("", Util.GetMD5HashFromFile(path, log));
        var line = Assert.Single(log.Recent);
        Assert.StartsWith("[ERROR]", line);
        Assert.Contains("missing.bin", line);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void GetMD5HashFromFile_without_a_path_is_empty_with_an_error_line(string? path)
    {
        Assert.Equal("", Util.GetMD5HashFromFile(path, log));
        Assert.StartsWith("[ERROR]", Assert.Single(log.Recent));
    }

    [Fact]
    public void GetMD5HashFromFile_of_a_folder_is_empty_with_an_error_line()
    {
        // The path exists but is a directory, so a check for mere existence would not be enough to
        // reach the empty result.
        Assert.Equal("", Util.GetMD5HashFromFile(root, log));
        Assert.StartsWith("[ERROR]", Assert.Single(log.Recent));
    }

    [Fact]
    public void SavePngToFile_replaces_a_longer_file_completely()
    {
        var path = Path.Combine(root, "shot.png");
        // Starts with 100 bytes so that overwriting in place without truncating would leave 97 old
        // bytes behind the new three.
        File.WriteAllBytes(path, new byte[100]);

        Assert.True(Util.SavePngToFile([1, 2, 3], path, log));
        Assert.Equal([1, 2, 3], File.ReadAllBytes(path));
    }

    [Theory]
    [InlineData(false, "shot.png")]
    [InlineData(true, "")]
    [InlineData(true, null)]
    public void SavePngToFile_writes_nothing_without_data_or_path(bool hasData, string? name)
    {
        // Null and empty names go through as they are: Path.Combine would throw on null and turn
        // an empty name into the root folder.
        var path = name is null or "" ? name : Path.Combine(root, name);

        Assert.False(Util.SavePngToFile(hasData ? [1] : null, path, log));
        Assert.Empty(Directory.EnumerateFileSystemEntries(root));
        // Missing data or path is a silent refusal, unlike a write that was tried and failed,
        // which logs an error line.
        Assert.Empty(log.Recent);
    }

    [Fact]
    public void SavePngToFile_into_a_missing_folder_logs_instead_of_throwing()
    {
        var path = Path.Combine(root, "no-such-folder", "shot.png");

        Assert.False(Util.SavePngToFile([1], path, log));
        Assert.StartsWith("[ERROR]", Assert.Single(log.Recent));
    }
}
