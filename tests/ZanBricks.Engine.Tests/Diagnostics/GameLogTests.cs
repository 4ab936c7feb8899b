/*
 * Covers how GameLog treats its attached writers: dropping one that fails, deciding when to flush,
 * and what the Enabled switch lets through. A SmallDisk of 64 kB provides a real write failure,
 * while FlushCounter and StringWriter stand in for files and the console. The test framework
 * builds a new instance of the class for each test, so each has its own disk, which Dispose
 * releases.
 */
using ZanBricks.Engine.Diagnostics;

namespace ZanBricks.Engine.Tests.Diagnostics;

public sealed class GameLogTests : IDisposable
{
    private readonly SmallDisk disk = new(kilobytes: 64);

    public void Dispose() => disk.Dispose();

    [Fact]
    public void A_log_file_on_a_full_disk_is_dropped_with_one_line_on_the_other_writers_and_the_game_goes_on()
    {
        var log = new GameLog();
        var console = new StringWriter();
        var file = new StreamWriter(disk.File("zanbricks.log"));
        log.Attach(console);
        log.Attach(file);
        log.Info("before");
        disk.Fill();

        for (var i = 0; i < 100; i++)
        {
            // Errors are flushed at once instead of waiting in a buffer, so the full disk is
            // noticed during the loop.
            log.Error($"line {i} " + new string('x', 200));
        }

        var lines = console.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        // The "before" line, 100 error lines and one notice make 102: the healthy writer misses
        // nothing, and the failure is reported once, not per line.
        Assert.Equal(102, lines.Length);
        var notice = Assert.Single(lines, l => l.Contains("The log stops writing to", StringComparison.Ordinal));
        Assert.Contains(disk.File("zanbricks.log"), notice);
        Assert.Equal("[INFO] before", File.ReadLines(disk.File("zanbricks.log")).First());

        // What the writer still buffers goes once there is room; the log no longer writes to it.
        disk.Free();
        file.Dispose();
        log.Info("after");
        Assert.DoesNotContain("after", File.ReadAllText(disk.File("zanbricks.log")));
    }

    /// <summary>
    /// FlushEvery has to be a constant to be used in these attributes. The first two rows sit on
    /// either side of the limit.
    /// </summary>
    [Theory]
    [InlineData("info lines below the batch", GameLog.FlushEvery - 1, false, false, 0)]
    [InlineData("a full batch of info lines", GameLog.FlushEvery, false, false, 1)]
    [InlineData("an error line", 0, true, false, 1)]
    [InlineData("an explicit flush", 3, false, true, 1)]
    public void Lines_are_buffered_until_an_error_a_full_batch_or_a_flush(string because, int infoLines, bool error, bool flush, int flushes)
    {
        var log = new GameLog();
        var file = new FlushCounter();
        log.Attach(file);
        log.Info("started");
        // Drops whatever flushes came with attaching and the first line, so that only those caused
        // by the row's own steps count.
        file.Flushes = 0;
        for (var i = 0; i < infoLines; i++)
        {
            log.Info($"line {i}");
        }

        if (error)
        {
            log.Error("broken");
        }

        if (flush)
        {
            log.Flush();
        }

        // Assert.True is used because it takes a message, which names the failing row.
        Assert.True(flushes == file.Flushes, because);
    }

    /// <summary>
    /// Failure writes with the same [ERROR] tag as Error but ignores the switch. With the log off
    /// it is therefore the only line, both on the writer and in Recent.
    /// </summary>
    [Theory]
    [InlineData(true, "[INFO] info|[ERROR] error|[ERROR] failure")]
    [InlineData(false, "[ERROR] failure")]
    public void The_switch_silences_the_game_s_own_lines_but_never_a_failure_of_the_program(bool enabled, string written)
    {
        var log = new GameLog { Enabled = enabled };
        var console = new StringWriter();
        log.Attach(console);

        log.Info("info");
        log.Error("error");
        log.Failure("failure");

        Assert.Equal(written.Split('|'), console.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal(written.Split('|'), log.Recent);
    }

    [Fact]
    public void A_flush_with_nothing_new_written_leaves_the_writers_alone()
    {
        var log = new GameLog();
        var file = new FlushCounter();
        log.Attach(file);
        log.Error("flushed at once");
        file.Flushes = 0;

        log.Flush();
        log.Info("one");
        log.Flush();
        log.Flush();

        // The error has already flushed itself, so the first Flush finds nothing new; the second
        // carries "one", and the third again has nothing to do.
        Assert.Equal(1, file.Flushes);
    }

    /// <summary>
    /// Counts calls only. The text is in memory already, so there is nothing to pass on to the base
    /// class.
    /// </summary>
    private sealed class FlushCounter : StringWriter
    {
        public int Flushes { get; set; }

        public override void Flush() => Flushes++;
    }
}
