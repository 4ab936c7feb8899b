using ZanBricks.Shell;

namespace ZanBricks.Desktop;

/// <summary>What the command line asked for.</summary>
public sealed record LaunchOptions
{
    public required string DataFolder { get; init; }

    /// <summary>Where files meant to outlive the game (the store's device identifier) are kept.</summary>
    public string SharedStorage { get; init; } = "";

    public bool Headless { get; init; }

    /// <summary>Game seconds after which the game quits cleanly; null runs until the window closes.</summary>
    public double? Seconds { get; init; }

    public string? ScreenshotFile { get; init; }

    /// <summary>Stands for the device language at first start; null takes the system's.</summary>
    public SystemLanguage? Language { get; init; }

    /// <summary>The channel string the game stands for, as given; null when none was.</summary>
    public string? Channel { get; init; }

    /// <summary>Play no sound even when the machine has an output.</summary>
    public bool NoAudio { get; init; }

    /// <summary>Open the interface showcase instead of the game.</summary>
    public bool Showcase { get; init; }

    /// <summary>Open the level editor instead of the game.</summary>
    public bool Editor { get; init; }

    /// <summary>Let the auto-player play: it buys balls and upgrades through the interface and prints a line a minute.</summary>
    public bool Autoplay { get; init; }

    /// <summary>Where to write the state of the game as JSON when it quits.</summary>
    public string? ReportFile { get; init; }

    /// <summary>The build settings to use instead of the shipped ones; null takes the shipped ones.</summary>
    public string? BuildSettingsFile { get; init; }

    /// <summary>Write the game's own log lines for this run, whatever the build settings say.</summary>
    public bool Debug { get; init; }

    public bool ShowHelp { get; init; }

    public bool ShowVersion { get; init; }
}
