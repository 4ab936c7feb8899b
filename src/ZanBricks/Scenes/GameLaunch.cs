using ZanBricks.Diagnostics;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.Input;
using ZanBricks.Platform.Links;
using ZanBricks.Platform.Network;
using ZanBricks.Shell;

namespace ZanBricks.Scenes;

/// <summary>What the host knows about the machine the game starts on.</summary>
public sealed record GameLaunch
{
    /// <summary>The language of the device, which decides the language at first start.</summary>
    public SystemLanguage DeviceLanguage { get; init; } = SystemLanguage.Unknown;

    /// <summary>The channel string the package stands for (the command line's); null for none.</summary>
    public string? Channel { get; init; }

    /// <summary>Whether the machine has a network; the host asks the system, a scene built by a test is connected.</summary>
    public INetworkStatus Network { get; init; } = FixedNetworkStatus.Connected;

    /// <summary>Opens outside addresses; the host opens the system browser, a scene built by a test only records.</summary>
    public IUrlOpener UrlOpener { get; init; } = new RecordingUrlOpener();

    /// <summary>Ask for consent to the user agreement and the privacy policy until it is given; the host asks, a scene built by a test does not.</summary>
    public bool AskPrivacyConsent { get; init; }

    /// <summary>The host's screen capture, for the screenshot key; null when the host has no screen.</summary>
    public IScreenCapture? Capture { get; init; }

    /// <summary>Open the interface showcase instead of the game.</summary>
    public bool Showcase { get; init; }

    /// <summary>Open the level editor instead of the game.</summary>
    public bool Editor { get; init; }

    /// <summary>The input the auto-player clicks through; null when nobody plays by itself.</summary>
    public InjectedInput? Autoplay { get; init; }

    /// <summary>Where the auto-player prints its minute lines.</summary>
    public TextWriter? AutoplayReport { get; init; }

    /// <summary>Where to write the state of the game when it quits; null writes nothing.</summary>
    public string? ReportFile { get; init; }

    /// <summary>What this build is: its services, its bootstrap's facts and the stand-ins' behaviour.</summary>
    public BuildSettings BuildSettings { get; init; } = BuildSettings.Desktop;

    /// <summary>The host's frame and time counts for the report; null when the host keeps none.</summary>
    public IRunMeter? Meter { get; init; }

    /// <summary>Go straight to the main scene, without the launch scene's splash.</summary>
    public bool SkipSplash { get; init; }

    /// <summary>The machine's shared storage, where files meant to outlive the game are kept; empty when there is none.</summary>
    public string SharedStorageRoot { get; init; } = "";
}
