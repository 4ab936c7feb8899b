/*
 * Calls the parser directly, with a fixed environment and no process started. Good arguments must
 * give options and no error; bad ones must give null and a one-line message that names the
 * problem. The last tests cover how language names map to device languages and how the data folder
 * is chosen from the environment.
 */
using ZanBricks.Shell;

namespace ZanBricks.Desktop.Tests;

public sealed class CommandLineTests
{
    /// <summary>
    /// Only HOME is set, so without "--data-dir" the folder is the one under its .local/share.
    /// </summary>
    private static readonly Dictionary<string, string?> Home = new() { ["HOME"] = "/home/player" };

    /// <summary>
    /// The theory's parameters carry the values that need spelling out. The plain switches are
    /// checked below against the argument list itself, so a new case needs no extra columns for
    /// them.
    /// </summary>
    [Theory]
    [InlineData(new string[0], "/home/player/.local/share/ZanBricks", false, null, null)]
    [InlineData(new[] { "--data-dir", "/tmp/d", "--headless", "--seconds", "5", "--showcase" }, "/tmp/d", true, 5.0, null)]
    [InlineData(new[] { "--seconds", "2.5", "--screenshot", "/tmp/s.png", "--no-audio" }, "/home/player/.local/share/ZanBricks", false, 2.5, "/tmp/s.png")]
    [InlineData(new[] { "--headless", "--autoplay", "--report", "/tmp/r.json" }, "/home/player/.local/share/ZanBricks", true, null, null)]
    [InlineData(new[] { "--editor", "--seconds", "3", "--screenshot", "/tmp/s.png" }, "/home/player/.local/share/ZanBricks", false, 3.0, "/tmp/s.png")]
    public void Good_arguments_are_read(string[] args, string folder, bool headless, double? seconds, string? shot)
    {
        var options = CommandLine.Parse(args, Home, out var error);

        Assert.Null(error);
        Assert.NotNull(options);
        Assert.Equal(folder, options.DataFolder);
        Assert.Equal(headless, options.Headless);
        Assert.Equal(seconds, options.Seconds);
        Assert.Equal(shot, options.ScreenshotFile);
        // Expected true exactly when the switch was passed, so each case also checks that the
        // switches it leaves out stay off.
        Assert.Equal(args.Contains("--no-audio"), options.NoAudio);
        Assert.Equal(args.Contains("--showcase"), options.Showcase);
        Assert.Equal(args.Contains("--autoplay"), options.Autoplay);
        Assert.Equal(args.Contains("--editor"), options.Editor);
        Assert.Equal(args.Contains("--report") ? "/tmp/r.json" : null, options.ReportFile);
    }

    /// <summary>
    /// Without the option the settings file is null rather than a default path, so the caller can
    /// tell that none was named.
    /// </summary>
    [Theory]
    [InlineData(new string[0], false, null)]
    [InlineData(new[] { "--debug" }, true, null)]
    [InlineData(new[] { "--build-settings", "/tmp/never-ready.json", "--headless" }, false, "/tmp/never-ready.json")]
    public void The_debug_switch_and_the_build_settings_file_are_read(string[] args, bool debug, string? settings)
    {
        var options = CommandLine.Parse(args, Home, out _);

        Assert.Equal(debug, options!.Debug);
        Assert.Equal(settings, options.BuildSettingsFile);
    }

    /// <summary>
    /// Three kinds of refusal: an unknown or incomplete option, a value out of range, and options
    /// that exclude each other. "NaN" and "Infinity" are listed because .NET can parse both as
    /// doubles, so a parse that succeeds is not enough. The pairs with "--editor" come in either
    /// order, since the clash must not depend on which is written first.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--bogus" }, "unknown argument '--bogus'")]
    [InlineData(new[] { "--seconds" }, "--seconds needs a value")]
    [InlineData(new[] { "--seconds", "--headless" }, "--seconds needs a value")]
    [InlineData(new[] { "--seconds", "abc" }, "positive number")]
    [InlineData(new[] { "--seconds", "-1" }, "positive number")]
    [InlineData(new[] { "--seconds", "NaN" }, "positive number")]
    [InlineData(new[] { "--seconds", "Infinity" }, "positive number")]
    [InlineData(new[] { "--data-dir", " " }, "non-empty path")]
    [InlineData(new[] { "--headless", "--screenshot", "a.png" }, "cannot be used with --headless")]
    [InlineData(new[] { "--lang", "Klingon" }, "--lang needs one of")]
    [InlineData(new[] { "--lang" }, "--lang needs a value")]
    [InlineData(new[] { "--report" }, "--report needs a value")]
    [InlineData(new[] { "--build-settings" }, "--build-settings needs a value")]
    [InlineData(new[] { "--build-settings", "" }, "non-empty path")]
    [InlineData(new[] { "--editor", "--showcase" }, "cannot be used with --showcase")]
    [InlineData(new[] { "--autoplay", "--editor" }, "cannot be used with --autoplay")]
    [InlineData(new[] { "--editor", "--report", "/tmp/r.json" }, "cannot be used with --report")]
    public void Bad_arguments_name_the_problem(string[] args, string problem)
    {
        // A null result goes with a message; callers can rely on one or the other.
        Assert.Null(CommandLine.Parse(args, Home, out var error));
        Assert.Contains(problem, error);
        // The message must stay on one line, as the broken-start tests count the lines a refusal
        // prints.
        Assert.DoesNotContain('\n', error!);
    }

    /// <summary>
    /// The range is above 0 and up to 1000000: zero is refused, and so is half a second past the
    /// limit. "1e308" is a finite double, so only the upper bound can catch it.
    /// </summary>
    [Theory]
    [InlineData("1e308")]
    [InlineData("1000000.5")]
    [InlineData("0")]
    public void Seconds_beyond_the_stated_bounds_are_refused(string seconds)
    {
        Assert.Null(CommandLine.Parse(["--seconds", seconds], Home, out var error));
        Assert.Contains("up to 1000000", error);
    }

    /// <summary>
    /// The upper bound itself is allowed, and it equals the parser's own constant.
    /// </summary>
    [Fact]
    public void The_longest_run_is_accepted() =>
        Assert.Equal(CommandLine.MaxSeconds, CommandLine.Parse(["--seconds", "1000000"], Home, out _)!.Seconds);

    /// <summary>
    /// The expected texts are verbatim strings, so @"\n" is a backslash and an n. A real line break
    /// in the argument must come back as those two characters, which keeps an echoed argument from
    /// breaking the line or steering the terminal.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--bad\nline" }, @"'--bad\nline'")]
    [InlineData(new[] { "--evil\n\u001B[2J" }, @"'--evil\n\u001B[2J'")]
    [InlineData(new[] { "--lang", "Eng\rlish\u0007" }, @"'Eng\rlish\u0007'")]
    [InlineData(new[] { "--seconds", "5\u2028" }, @"'5\u2028'")]
    public void An_echoed_argument_shows_its_control_characters_escaped(string[] args, string echo)
    {
        Assert.Null(CommandLine.Parse(args, Home, out var error));
        Assert.Contains(echo, error);
        // U+2028 is tested on its own because char.IsControl is false for it: Unicode classes it
        // as a line separator, not a control character.
        Assert.DoesNotContain(error!, c => char.IsControl(c) || c == '\u2028');
    }

    /// <summary>
    /// Names match whatever their case ("chinese"), and "ChineseT" is the option's short name for
    /// traditional Chinese.
    /// </summary>
    [Theory]
    [InlineData("English", SystemLanguage.English)]
    [InlineData("chinese", SystemLanguage.Chinese)]
    [InlineData("ChineseT", SystemLanguage.ChineseTraditional)]
    public void The_language_stands_for_the_device_language(string name, SystemLanguage expected)
    {
        var options = CommandLine.Parse(["--lang", name], Home, out _);
        Assert.Equal(expected, options!.Language);
    }

    /// <summary>
    /// XDG_DATA_HOME counts only when it is an absolute path. Empty or relative, it is passed over
    /// for HOME with .local/share, and either way the game's own folder name is added at the end.
    /// </summary>
    [Theory]
    [InlineData("/data", "/home/player", "/data/ZanBricks")]
    [InlineData("", "/home/player", "/home/player/.local/share/ZanBricks")]
    [InlineData("relative/not/allowed", "/home/player", "/home/player/.local/share/ZanBricks")]
    public void The_data_folder_follows_the_xdg_rule(string xdg, string home, string expected)
    {
        var env = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = xdg, ["HOME"] = home };
        Assert.Equal(expected, CommandLine.DefaultDataFolder(env));
    }
}
