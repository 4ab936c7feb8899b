/*
 * Turns the argument list into a LaunchOptions, or into null and one error message. Parse walks
 * the arguments once and only collects values, then checks the combinations that cannot go
 * together, and last resolves the paths, falling back to DefaultDataFolder when no folder was
 * given. It stops at the first problem it meets. It prints nothing and acts on no option itself,
 * so showing Help or the error is left to the caller.
 */
using System.Globalization;
using ZanBricks.Shell;

namespace ZanBricks.Desktop;

/// <summary>Reads the command line. A bad argument gives one line naming the problem.</summary>
public static class CommandLine
{
    /// <summary>The longest run <c>--seconds</c> accepts: over eleven days of game time, and a bound on a headless run.</summary>
    public const double MaxSeconds = 1_000_000;

    /// <summary>
    /// Kept by hand, as is Help: a new option needs its entry in both texts and a case in Parse.
    /// </summary>
    public const string Usage =
        "Usage: ZanBricks [--data-dir DIR] [--headless] [--seconds N] [--screenshot FILE] [--lang NAME] [--channel NAME] [--no-audio] [--showcase] [--editor] [--autoplay] [--report FILE] [--build-settings FILE] [--debug] [--help] [--version]";

    /// <summary>
    /// The closing quotes set the indentation that is stripped, so moving them shifts the whole
    /// text. The empty lines at the top end the usage line and leave one blank line before the
    /// list. The limit given for --seconds repeats MaxSeconds as plain text and must change with
    /// it.
    /// </summary>
    public const string Help = Usage + """


          --data-dir DIR      where the save, the log and screenshots go
                              (default: $XDG_DATA_HOME/ZanBricks, or ~/.local/share/ZanBricks)
          --headless          run without a window or sound, on simulated time, as fast as possible
          --seconds N         quit cleanly after N seconds of game time (more than 0, at most 1000000)
          --screenshot FILE   write a PNG of the last frame to FILE (window only)
          --lang NAME         the device language at first start: Chinese, English or ChineseTraditional
                              (default: the system's)
          --channel NAME      the distribution channel the game stands for, spelled exactly as a
                              package reports it (GooglePlay, TapTap, HYKB, ...); any other name
                              is no channel
          --no-audio          play no sound (the game keeps its sound state and runs as usual)
          --showcase          open a showcase of the interface (lists, message box, fly tips, languages)
          --editor            open the level editor: paint layouts on the field's node grid and
                              export them to the clipboard as one line of text, or import one
          --autoplay          let the auto-player play through the interface: it opens the ball
                              shop, buys what it can afford and prints one line per game minute
          --report FILE       write the state of the game (level, balances, panels on screen,
                              effects played) to FILE as JSON when it quits; never the save,
                              its journal, the log or a backup
          --build-settings FILE
                              use the build settings in FILE instead of the shipped ones (which
                              services start, the debug switch, how the advert network behaves)
          --debug             write the game's own log lines to standard error and the log file;
                              without it only the program's own failures are written
          --help              print this help and exit
          --version           print the version and exit
        """;

    /// <summary>Parses <paramref name="args"/>; on failure returns null and sets <paramref name="error"/>.</summary>
    public static LaunchOptions? Parse(IReadOnlyList<string> args, IReadOnlyDictionary<string, string?> environment, out string? error)
    {
        // Stays null on success, so a null result and a non-null error go together.
        error = null;
        // Null means the option was not given. The checks after the loop and the choice of
        // SharedStorage depend on telling that apart from a given value.
        string? dataFolder = null;
        string? screenshot = null;
        string? report = null;
        string? channel = null;
        string? buildSettings = null;
        double? seconds = null;
        SystemLanguage? language = null;
        bool headless = false, noAudio = false, showcase = false, editor = false, autoplay = false, debug = false, help = false, version = false;

        // An index loop, because an option with a value also consumes the argument after it.
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            // Matches are exact and case-sensitive, so "--seconds=5" ends up as an unknown
            // argument. When an option is repeated, the last value wins.
            switch (arg)
            {
                case "--headless":
                    headless = true;
                    break;
                case "--no-audio":
                    noAudio = true;
                    break;
                case "--showcase":
                    showcase = true;
                    break;
                case "--editor":
                    editor = true;
                    break;
                case "--autoplay":
                    autoplay = true;
                    break;
                case "--debug":
                    debug = true;
                    break;
                // Only sets a flag: parsing goes on, and a bad argument after --help is still an
                // error.
                case "--help" or "-h":
                    help = true;
                    break;
                case "--version":
                    version = true;
                    break;
                case "--data-dir" or "--seconds" or "--screenshot" or "--lang" or "--report" or "--channel" or "--build-settings":
                    // A following option does not count as a value, so "--data-dir --headless"
                    // reports a missing value instead of using a folder named "--headless". A
                    // single dash passes, which lets "--seconds -5" reach the range check and its
                    // clearer message.
                    if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    {
                        error = $"{arg} needs a value";
                        return null;
                    }

                    // Steps over the value, so the loop does not read it as an argument of its
                    // own.
                    var value = args[++i];
                    if (arg == "--seconds")
                    {
                        // The invariant culture makes "1.5" and "1e3" valid and "1,5" invalid
                        // whatever the system's locale. NaN needs the IsFinite test, since it
                        // compares false with both bounds and would otherwise pass.
                        if (!double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) || !double.IsFinite(s) || s <= 0 || s > MaxSeconds)
                        {
                            error = $"--seconds needs a positive number of seconds up to {MaxSeconds:0}, not {ConsoleText.Quote(value)}";
                            return null;
                        }

                        seconds = s;
                    }
                    else if (arg == "--lang")
                    {
                        if (!DeviceLanguage.TryParse(value, out var parsed))
                        {
                            error = $"--lang needs one of {DeviceLanguage.AcceptedNames}, not {ConsoleText.Quote(value)}";
                            return null;
                        }

                        language = parsed;
                    }
                    else if (arg == "--channel")
                    {
                        // Any text is a channel string; one the game does not know is no channel.
                        channel = value;
                    }
                    else if (string.IsNullOrWhiteSpace(value))
                    {
                        // The options handled above are not paths, so this test covers just the
                        // path options that remain. An empty --channel is therefore accepted.
                        error = $"{arg} needs a non-empty path";
                        return null;
                    }
                    else if (arg == "--data-dir")
                    {
                        dataFolder = value;
                    }
                    else if (arg == "--report")
                    {
                        report = value;
                    }
                    else if (arg == "--build-settings")
                    {
                        buildSettings = value;
                    }
                    else
                    {
                        // What is left is --screenshot. An option added to the case label without
                        // a branch of its own would be stored here.
                        screenshot = value;
                    }

                    break;
                default:
                    error = $"unknown argument {ConsoleText.Quote(arg)} (see --help)";
                    return null;
            }
        }

        // Combinations are checked after the loop so that the order of the arguments makes no
        // difference.
        if (headless && screenshot is not null)
        {
            error = "--screenshot needs the window; it cannot be used with --headless";
            return null;
        }

        if (editor && (showcase || autoplay || report is not null))
        {
            // Names one conflict even if several are present, in the order showcase, autoplay,
            // report.
            error = "--editor opens the level editor alone; it cannot be used with " + (showcase ? "--showcase" : autoplay ? "--autoplay" : "--report");
            return null;
        }

        // A relative folder is taken from the current directory. This has to come before the
        // report check, which compares against the final folder.
        var folder = Path.GetFullPath(dataFolder ?? DefaultDataFolder(environment));
        if (report is not null && ReportTarget.Refusal(report, folder) is { } refusal)
        {
            error = ConsoleText.Escape(refusal);
            return null;
        }

        // By default a folder of /home/user/.local/share/ZanBricks gives /home/user/.local/share
        // as SharedStorage; with "--data-dir /tmp/z" both are /tmp/z. Relative screenshot and
        // build settings paths are made absolute here, so a later change of directory does not
        // move them.
        return new LaunchOptions
        {
            DataFolder = folder,

            // The shared storage beside the game's own folder: with --data-dir, the folder itself.
            SharedStorage = dataFolder is null ? Path.GetDirectoryName(folder) ?? folder : folder,
            Headless = headless,
            Seconds = seconds,
            ScreenshotFile = screenshot is null ? null : Path.GetFullPath(screenshot),
            Language = language,
            Channel = channel,
            NoAudio = noAudio,
            Showcase = showcase,
            Editor = editor,
            Autoplay = autoplay,
            // The path that was checked is the one written: a textual Path.GetFullPath would read
            // "link/.." differently from the system, and could land on the save after all.
            ReportFile = report is null ? null : CanonicalPath.Of(report),
            BuildSettingsFile = buildSettings is null ? null : Path.GetFullPath(buildSettings),
            Debug = debug,
            ShowHelp = help,
            ShowVersion = version,
        };
    }

    /// <summary>$XDG_DATA_HOME/ZanBricks, else ~/.local/share/ZanBricks.</summary>
    public static string DefaultDataFolder(IReadOnlyDictionary<string, string?> environment)
    {
        // A missing variable leaves xdg null, so the returned flag is not needed. A relative value
        // is ignored like an empty one, because the folder would then depend on where the program
        // was started.
        environment.TryGetValue("XDG_DATA_HOME", out var xdg);
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg))
        {
            return Path.Combine(xdg, "ZanBricks");
        }

        environment.TryGetValue("HOME", out var home);
        // Without a usable HOME the runtime's own idea of the user's profile folder is taken.
        home = string.IsNullOrEmpty(home) ? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile) : home;
        return Path.Combine(home, ".local", "share", "ZanBricks");
    }
}
