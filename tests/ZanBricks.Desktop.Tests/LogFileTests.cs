/*
 * Exercises LogFile's rotation by size, first directly and then behind a GameLog. Small limits let
 * a few lines fill a file, and LogFile.Older names the files set aside, where 1 is the newest.
 * Each test works on the one log path inside its own temporary folder.
 */
using ZanBricks.Engine.Diagnostics;

namespace ZanBricks.Desktop.Tests;

public sealed class LogFileTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Hides System.IO.Path inside this class, so a bare Path here is the log file's path.
    /// </summary>
    private string Path => folder.File(Program.LogFileName);

    [Fact]
    public void A_full_file_is_set_aside_and_only_three_older_ones_are_kept()
    {
        using (var file = LogFile.Open(Path, rotateAt: 100))
        {
            // Each line is 40 bytes with its line break: three lines fill a file past 100 bytes.
            for (var i = 0; i < 14; i++)
            {
                file.WriteLine($"line {i:00} " + new string('x', 31));
            }
        }

        // Lines 0-2, 3-5, 6-8 and 9-11 went to four full files; the oldest was dropped.
        Assert.False(File.Exists(LogFile.Older(Path, 4)));
        Assert.StartsWith("line 03", File.ReadLines(LogFile.Older(Path, 3)).First());
        Assert.StartsWith("line 06", File.ReadLines(LogFile.Older(Path, 2)).First());
        Assert.StartsWith("line 09", File.ReadLines(LogFile.Older(Path, 1)).First());
        // The last two lines take 80 bytes, under the limit, so they stay in the current file.
        Assert.Equal(["line 12", "line 13"], File.ReadLines(Path).Select(l => l[..7]));

        // A line is never cut across two files.
        foreach (var age in new[] { 1, 2, 3 })
        {
            // 39 characters is the 40-byte line without its break, which ReadLines strips.
            Assert.All(File.ReadLines(LogFile.Older(Path, age)), line => Assert.Equal(39, line.Length));
        }
    }

    [Fact]
    public void A_file_already_over_the_limit_at_start_is_set_aside_first_and_a_smaller_one_continues()
    {
        File.WriteAllText(Path, new string('o', 150) + "\n");
        using (var file = LogFile.Open(Path, rotateAt: 100))
        {
            file.WriteLine("new");
        }

        Assert.Equal(["new"], File.ReadLines(Path));
        // 150 letters and one line break: the old content moved whole, with nothing added to it.
        Assert.Equal(151, new FileInfo(LogFile.Older(Path, 1)).Length);

        // The file now holds 4 bytes, below the limit, so opening it must append and not rotate.
        using (var file = LogFile.Open(Path, rotateAt: 100))
        {
            file.WriteLine("more");
        }

        Assert.Equal(["new", "more"], File.ReadLines(Path));
    }

    [Fact]
    public void The_game_s_log_writes_through_it_and_the_file_is_whole_after_a_flush()
    {
        using var file = LogFile.Open(Path, rotateAt: 1000);
        var log = new GameLog();
        log.Attach(file, Path);
        for (var i = 0; i < 100; i++)
        {
            log.Info($"line {i}");
        }

        // The log is still attached and open, so the lines must be flushed before the file is
        // read.
        log.Flush();
        // Sharing has to allow ReadWrite because the writer still holds the file open.
        using var reader = new StreamReader(new FileStream(Path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        var shown = reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);

        Assert.Equal("[INFO] line 99", shown[^1]);
        // Ten lines of 14 bytes and ninety of 15 make 1490 bytes, enough to pass the limit of 1000
        // once.
        Assert.True(File.Exists(LogFile.Older(Path, 1)), "a thousand bytes of lines were not set aside");
    }
}
