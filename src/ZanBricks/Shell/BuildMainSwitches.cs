namespace ZanBricks.Shell;

/// <summary>
/// The bootstrap's facts about a build. The game types are kept as the names of the studio
/// catalogue's entries; the catalogue reads them, so a name it does not know is its to report.
/// </summary>
public sealed record BuildMainSwitches
{
    /// <summary>The game's own log lines are written; without it a player's terminal stays quiet.</summary>
    public bool isDebug { get; init; }

    /// <summary>The package name of the build.</summary>
    public string identifier { get; init; } = "com.vorngame.zanbricks";

    /// <summary>The build number an update check compares.</summary>
    public int curVersion { get; init; } = 1;

    /// <summary>Which entry of the studio catalogue this game is.</summary>
    public string gameType { get; init; } = "ZanBricks";

    /// <summary>The catalogue entries a promotion may pick.</summary>
    public IReadOnlyList<string> adGameList { get; init; } = [];

    public string? Problem() =>
        string.IsNullOrWhiteSpace(identifier) ? "main.identifier must not be empty"
        : curVersion < 0 ? $"main.curVersion must be 0 or more, not {curVersion}"
        : adGameList.Any(string.IsNullOrWhiteSpace) ? "main.adGameList must hold names, not empty ones or null" : null;
}
