using ZanBricks.Platform.Adverts;
using ZanBricks.Services.Network;

namespace ZanBricks.Shell;

/// <summary>
/// What one build of the game is: which services it starts, its bootstrap's facts and how the
/// desktop stand-ins behave. Read at start from "BuildSettings.json" (or the file given with
/// --build-settings); one object per concern, and a stand-in that comes later gets an object of its
/// own beside these. Keys and secrets that land here are never written to the log.
/// </summary>
public sealed record BuildSettings
{
    /// <summary>The shipped desktop build: TopOn adverts with the thank-you letter, nothing else.</summary>
    public static BuildSettings Desktop { get; } = new();

    /// <summary>The advert and channel services the build starts.</summary>
    public BuildServiceSwitches sdkManager { get; init; } = new();

    /// <summary>The bootstrap's facts about the build.</summary>
    public BuildMainSwitches main { get; init; } = new();

    /// <summary>The desktop advert network.</summary>
    public HouseNetworkSettings adverts { get; init; } = new();

    /// <summary>The web services' hosts, keys and time-out, and the store client's stand-in.</summary>
    public NetworkSettings network { get; init; } = new();

    /// <summary>What is wrong with these settings, or null when nothing is.</summary>
    public string? Problem() => sdkManager.Problem() ?? main.Problem() ?? adverts.Problem() ?? network.Problem();
}
