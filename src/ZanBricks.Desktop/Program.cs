/*
 * Starts the desktop game from its command line and turns every expected failure into one line on
 * standard error and an exit status. Main answers help, version and bad arguments itself, then
 * hands over to Run, which checks resources and claims the display and the data folder before
 * RunGame opens the log and the save. From there the game runs either in a window or headless, and
 * both ways build it through StartGame. The nested using declarations carry the shutdown order:
 * what is opened later is closed first, so the folder's lock outlasts the log and the save.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.InteropServices;
using ZanBricks.Desktop.Raylib;
using ZanBricks.Diagnostics;
using ZanBricks.Engine.Audio;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Diagnostics;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.Hosting;
using ZanBricks.Engine.Input;
using ZanBricks.Engine.Resources;
using ZanBricks.Engine.Storage;
using ZanBricks.Engine.Timing;
using ZanBricks.Platform.Links;
using ZanBricks.Platform.Network;
using ZanBricks.Scenes;
using ZanBricks.Shell;

namespace ZanBricks.Desktop;

public static class Program
{
    public const string LogFileName = "zanbricks.log";

    public static int Main(string[] args)
    {
        // Copied into a dictionary so the parser gets the variables as an argument. Its keys
        // compare case-sensitively.
        var environment = Environment.GetEnvironmentVariables()
            .Cast<DictionaryEntry>()
            .ToDictionary(e => (string)e.Key, e => (string?)e.Value);
        var options = CommandLine.Parse(args, environment, out var error);
        if (options is null)
        {
            // Status 2 means the command line or the file it names was wrong; a start that fails
            // later gives 1.
            return Fail(error!, 2);
        }

        if (options.ShowHelp)
        {
            Console.WriteLine(CommandLine.Help);
            return 0;
        }

        if (options.ShowVersion)
        {
            Console.WriteLine($"ZanBricks {Version}");
            return 0;
        }

        // Read before Run, so a bad settings file is refused before a display is opened or a data
        // folder created. Null leaves the choice to the shipped settings.
        BuildSettings? chosen = null;
        if (options.BuildSettingsFile is { } file)
        {
            try
            {
                chosen = BuildSettingsFile.Read(file);
            }
            catch (BuildSettingsException e)
            {
                return Fail($"--build-settings: {e.Message}", 2);
            }
        }

        return Run(options, chosen);
    }

    /// <summary>
    /// Drops the build metadata after a plus sign: "1.4.0+abc" gives "1.4.0". An assembly without
    /// the attribute gives "0".
    /// </summary>
    private static string Version =>
        typeof(Program).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion.Split('+')[0] ?? "0";

    /// <summary>One line on standard error, with nothing from outside printed raw, and the exit status.</summary>
    private static int Fail(string message, int status)
    {
        Console.Error.WriteLine($"ZanBricks: {ConsoleText.Escape(message)}");
        return status;
    }

    /// <summary>
    /// A start that cannot go on ends here with its one line and status 1, in this order: a broken
    /// install, no display for the window, a data folder that cannot be used or is taken by another
    /// game, a log or save that cannot be opened.
    /// </summary>
    private static int Run(LaunchOptions options, BuildSettings? chosen)
    {
        try
        {
            var resources = ResourceLoader.Packaged();
            ShippedResources.Check(resources);
            var settings = WithDebug(chosen ?? ShippedSettings(resources), options.Debug);
            // Null when headless, which using accepts, so no X server is needed then.
            using var display = options.Headless ? null : OpenDisplay();
            // Disposed after RunGame has returned and closed its files, so another game cannot
            // take the folder while this one is still writing.
            using var folder = DataFolder.Claim(options.DataFolder);
            return RunGame(options, settings, folder);
        }
        catch (Exception e) when (e is StartupException or BrokenResourceException or SaveUnavailableException)
        {
            // RunGame is inside the try as well, so the log's and save's failures end here too,
            // after the using declarations have released the folder and display. Other exception
            // types pass through.
            return Fail(e.Message, 1);
        }
    }

    /// <summary>The shipped settings, which the resource check has already read once.</summary>
    private static BuildSettings ShippedSettings(ResourceLoader resources)
    {
        var file = Path.Combine(resources.Root, BuildSettingsFile.AssetName + ".json");
        try
        {
            return BuildSettingsFile.Read(file);
        }
        catch (BuildSettingsException e)
        {
            // Rethrown as another type so that Run reports it with status 1: here the install is
            // at fault, while the same error in a file named by --build-settings gives 2 in Main.
            throw new BrokenResourceException($"the game's file {e.Message}; reinstall the game", e);
        }
    }

    /// <summary>--debug switches the game's own log lines on for the run.</summary>
    private static BuildSettings WithDebug(BuildSettings settings, bool debug) =>
        debug ? settings with { main = settings.main with { isDebug = true } } : settings;

    private static DisplayConnection OpenDisplay() =>
        DisplayConnection.Open(Environment.GetEnvironmentVariable("DISPLAY"), out var problem) ?? throw new StartupException(problem);

    private static LogFile OpenLogFile(DataFolder folder)
    {
        var path = folder.FileNamed(LogFileName);
        try
        {
            return LogFile.Open(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Wrapped because Run does not catch plain I/O exceptions; as a StartupException it
            // becomes a one-line failure.
            throw new StartupException($"the log {path} cannot be opened ({e.Message})", e);
        }
    }

    private static int RunGame(LaunchOptions options, BuildSettings settings, DataFolder folder)
    {
        using var logFile = OpenLogFile(folder);

        // Switched before the first line: the save's opening already writes some.
        var log = new GameLog { Enabled = settings.main.isDebug };
        log.Attach(Console.Error, "standard error");
        log.Attach(logFile, folder.FileNamed(LogFileName));

        // Opened after the log, so it is closed before it and the log file is still open while the
        // save closes.
        using var prefs = SqliteKeyValueStore.Open(folder.Path, log);
        if (options.Headless)
        {
            return RunHeadless(options, settings, log, prefs);
        }

        using var audio = options.NoAudio ? null : new RaylibAudioDevice(log);
        using var window = new WindowHost(new(1080, 1920), "ZanBricks", audio, log, folder.FileNamed(WindowPlacement.FileName));
        // The cast gives the two unrelated device classes a common type for the ?? operator;
        // --no-audio falls back to the silent one.
        var game = StartGame(options, settings, log, prefs, TimeProvider.System, window.Input, (IAudioDevice?)audio ?? new SilentAudioDevice(), window, window.Meter);
        using var quitOnSignal = QuitOnTerminate(game);
        window.Run(game, options.Seconds, options.ScreenshotFile);
        // A run that was asked for a screenshot and did not get it reports 1, so a calling script
        // can tell.
        return options.ScreenshotFile is null || window.LastCaptureSucceeded ? 0 : 1;
    }

    private static int RunHeadless(LaunchOptions options, BuildSettings settings, GameLog log, IKeyValueStore prefs)
    {
        // Simulated time starts now and moves with the game, so dates and stamps stay believable.
        var wallClock = new SimulatedTimeProvider(TimeProvider.System.GetUtcNow(), TimeZoneInfo.Local);
        var game = StartGame(options, settings, log, prefs, wallClock, new ScriptedInput(), new SilentAudioDevice(), capture: null, meter: null);
        using var quitOnSignal = QuitOnTerminate(game);
        var host = new HeadlessHost(game);
        if (options.Seconds is { } seconds)
        {
            host.RunFor(seconds);
        }
        else
        {
            // Without --seconds the game runs until something asks it to quit, such as a signal;
            // the request is looked at between batches of 1000 frames.
            while (!game.QuitRequested)
            {
                host.RunFrames(1000);
            }
        }

        // Both branches end here, while the save and the log are still open in RunGame.
        host.Shutdown();
        return 0;
    }

    private static GameRuntime StartGame(LaunchOptions options, BuildSettings settings, GameLog log, IKeyValueStore prefs, TimeProvider wallClock, IInput input, IAudioDevice audio, IScreenCapture? capture, IRunMeter? meter)
    {
        // With --autoplay the same wrapper serves as the runtime's input and is handed to the game
        // as Autoplay, so injected input takes the path of real input.
        var autoplay = options.Autoplay ? new InjectedInput(input) : null;
        var game = new GameRuntime(new GameRuntimeOptions
        {
            WallClock = wallClock,
            RandomSeed = Environment.TickCount,
            Prefs = prefs,
            Log = log,
            Input = (IInput?)autoplay ?? input,
            Audio = audio,
            DataFolder = options.DataFolder,
        });
        var language = options.Language ?? DeviceLanguage.FromCulture(CultureInfo.CurrentUICulture);
        // The auto-player's report goes to standard output while log lines go to standard error,
        // so the two can be redirected separately.
        ZanBricksGame.Start(game, new GameLaunch { DeviceLanguage = language, Capture = capture, Showcase = options.Showcase, Editor = options.Editor, ReportFile = options.ReportFile, SharedStorageRoot = options.SharedStorage, SkipSplash = options.Headless, Autoplay = autoplay, AutoplayReport = autoplay is null ? null : Console.Out, Meter = meter, Channel = options.Channel, Network = new SystemNetworkStatus(log), UrlOpener = new SystemBrowserUrlOpener(log), BuildSettings = settings, AskPrivacyConsent = true });
        return game;
    }

    /// <summary>Ctrl-C and SIGTERM end the game the way closing the window does, with its quit notification.</summary>
    private static IDisposable QuitOnTerminate(GameRuntime game)
    {
        void Quit(PosixSignalContext context)
        {
            // Cancels the signal's default action, which would end the process before the game
            // loop could see the quit request and shut down in order.
            context.Cancel = true;
            game.Quit();
        }

        return new Registrations(
            PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit),
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit));
    }

    /// <summary>
    /// Joins both signal registrations into one object for a single using; disposing it removes the
    /// handlers, which happens before the window or the save is closed.
    /// </summary>
    private sealed class Registrations(params IDisposable[] items) : IDisposable
    {
        public void Dispose()
        {
            foreach (var item in items)
            {
                item.Dispose();
            }
        }
    }
}
