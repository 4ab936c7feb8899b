/*
 * Runs the built game as a separate process through GameProcess and judges it from outside: by its
 * exit status, its two output streams and the files it leaves behind. Tests that need files pass
 * the instance's temporary folder as --data-dir, and xUnit builds a new instance for each case, so
 * no save carries over from one case to the next. Tests that expect a window call
 * Prerequisite.Display first, and PngSize then reads the dimensions of the screenshot they asked
 * for.
 */
using System.Text.Json;
using ZanBricks.Diagnostics;
namespace ZanBricks.Desktop.Tests;

/// <summary>The executable end to end: command line, headless run, save file, window screenshot.</summary>
public sealed class GameProcessTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("--frobnicate")]
    [InlineData("--seconds", "soon")]
    [InlineData("--data-dir")]
    [InlineData("--seconds", "1e308")]
    [InlineData("--frob\n\u001B[2J\u001B]0;title\u0007")]
    public void Bad_arguments_give_one_line_and_status_2(params string[] args)
    {
        var result = GameProcess.Run(args);

        Assert.Equal(2, result.ExitCode);
        // Dropping empty entries keeps the final line break from counting as a second line. The
        // last case has a newline inside its argument, so echoing that argument raw would split
        // the message and fail here.
        var line = Assert.Single(result.Error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        // The escape and bell characters of the last case must not reach the terminal as they are,
        // or an argument could clear the screen or change its title.
        Assert.DoesNotContain(line, char.IsControl);
    }

    [Theory]
    [InlineData("save.db")]
    [InlineData("backups/../save.db-wal")]
    public void The_report_is_refused_the_save_and_the_save_stays_as_it_was(string report)
    {
        // The first run creates a real save, so the snapshot has something to compare when the
        // refused run is over.
        Assert.Equal(0, GameProcess.Run("--headless", "--seconds", "1", "--data-dir", folder.Path).ExitCode);
        var before = FolderSnapshot.Take(folder.Path);

        // The second case reaches save.db-wal by way of "backups/..", so comparing the path text
        // as typed would miss it; the refusal has to hold for the resolved path and for SQLite's
        // companion file too.
        var result = GameProcess.Run("--headless", "--seconds", "1", "--data-dir", folder.Path, "--report", folder.File(report));

        Assert.Equal(2, result.ExitCode);
        Assert.Contains("--report cannot overwrite the game's own file", result.Error);
        Assert.Equal(before, FolderSnapshot.Take(folder.Path));
    }

    [Theory]
    [InlineData("--help", "Usage: ZanBricks")]
    [InlineData("--version", "ZanBricks 0.1.0")]
    public void Help_and_version_print_and_exit(string arg, string expected)
    {
        var result = GameProcess.Run(arg);

        Assert.Equal(0, result.ExitCode);
        Assert.Contains(expected, result.Output);
    }

    [Fact]
    public void A_headless_run_quits_cleanly_and_leaves_a_readable_save()
    {
        var result = GameProcess.Run("--headless", "--seconds", "5", "--data-dir", folder.Path);

        // Passing the error stream as the message makes a failed run explain itself, which a bare
        // comparison of exit codes would not.
        Assert.True(result.ExitCode == 0, result.Error);
        var keys = SaveFile.ReadKeys(folder.File("save.db"));
        Assert.Equal("1", keys["IsFirstEnterGame"]);
        Assert.True(File.Exists(folder.File("zanbricks.log")));
    }

    [Fact]
    public void A_damaged_save_is_kept_aside_and_the_game_starts()
    {
        // Plain text is not a SQLite database, so the game meets a save it cannot open. The checks
        // below want the old text intact under the new name, a mention of it in the error stream,
        // and a fresh save with keys in it.
        File.WriteAllText(folder.File("save.db"), "coins: lots");

        var result = GameProcess.Run("--headless", "--seconds", "1", "--data-dir", folder.Path);

        Assert.True(result.ExitCode == 0, result.Error);
        Assert.Equal("coins: lots", File.ReadAllText(folder.File("save.db.damaged")));
        Assert.Contains("save.db.damaged", result.Error);
        Assert.NotEmpty(SaveFile.ReadKeys(folder.File("save.db")));
    }

    [Theory]
    [InlineData(null, "DISPLAY is not set")]
    [InlineData(":4242", "the X display \":4242\" cannot be opened")]
    public void Without_a_display_the_window_gives_one_line_and_status_1(string? display, string cause)
    {
        // The null case expects the message for an unset variable, while ":4242" is set but names
        // a display that cannot be opened, so the two causes must be told apart.
        var result = GameProcess.RunWith(new Dictionary<string, string?> { ["DISPLAY"] = display }, "--seconds", "1", "--data-dir", folder.Path);

        Assert.Equal(1, result.ExitCode);
        var line = Assert.Single(result.Error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(cause, line);
    }

    [Fact]
    public void The_window_writes_a_screenshot_of_its_size_and_reports_its_frames()
    {
        Prerequisite.Display();
        var shot = folder.File("shot.png");
        var report = folder.File("report.json");

        var result = GameProcess.Run("--seconds", "3", "--screenshot", shot, "--report", report, "--data-dir", folder.Path);

        Assert.True(result.ExitCode == 0, result.Error);
        var (width, height) = PngSize(shot);
        // Half of 1080 by 1920 in each direction, so the picture has the same proportions as the
        // virtual screen.
        Assert.Equal((540, 960), (width, height));
        var state = JsonSerializer.Deserialize<GameReport.Snapshot>(File.ReadAllText(report))!;
        Assert.True(state.Frames > 0, $"frames: {state.Frames}");
        // Only above zero is asked, because the actual times depend on the machine.
        Assert.True(state.WallSeconds > 0 && state.CpuSeconds > 0, $"wall {state.WallSeconds}, cpu {state.CpuSeconds}");
    }

    [Theory]
    [InlineData("Chinese")]
    [InlineData("English")]
    public void The_showcase_opens_in_the_asked_language(string language)
    {
        Prerequisite.Display();
        var shot = folder.File($"showcase-{language}.png");

        var result = GameProcess.Run("--showcase", "--lang", language, "--seconds", "2", "--screenshot", shot, "--data-dir", folder.Path);

        Assert.True(result.ExitCode == 0, result.Error);
        Assert.Equal((540, 960), PngSize(shot));
        Assert.Contains($"Language {language}", result.Error);
    }


    /// <summary>
    /// Reads the size straight from the PNG header, without an image library. After the 8-byte
    /// signature come the IHDR chunk's 4-byte length and 4-byte type, so width starts at byte 16
    /// and height at byte 20. A file of fewer than 24 bytes makes the indexing throw.
    /// </summary>
    private static (int Width, int Height) PngSize(string file)
    {
        var bytes = File.ReadAllBytes(file);
        Assert.Equal(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G' }, bytes[..4]);
        // PNG stores integers with the high byte first: 540 is 00 00 02 1C, which gives 2 * 256 +
        // 28.
        static int BigEndian(byte[] b, int at) => (b[at] << 24) | (b[at + 1] << 16) | (b[at + 2] << 8) | b[at + 3];
        return (BigEndian(bytes, 16), BigEndian(bytes, 20));
    }
}
