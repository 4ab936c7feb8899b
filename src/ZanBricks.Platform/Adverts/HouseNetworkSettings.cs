namespace ZanBricks.Platform.Adverts;

/// <summary>The house advert network's behaviour, one object of the build settings.</summary>
public sealed record HouseNetworkSettings
{
    /// <summary>The longest load and countdown a setting may ask for, in game seconds.</summary>
    public const double MaxSeconds = 600;

    /// <summary>Game seconds from a load request to the advert being ready (or failing).</summary>
    public double loadSeconds { get; init; } = 1.5;

    /// <summary>Game seconds a rewarded advert counts down before it pays.</summary>
    public double countdownSeconds { get; init; } = 5;

    public HouseNetworkMode mode { get; init; } = HouseNetworkMode.Normal;

    /// <summary>What is wrong with these settings, or null when nothing is.</summary>
    public string? Problem() =>
        !InRange(loadSeconds) ? $"adverts.loadSeconds must be a number of seconds from 0 to {MaxSeconds}, not {loadSeconds}"
        : !InRange(countdownSeconds) ? $"adverts.countdownSeconds must be a number of seconds from 0 to {MaxSeconds}, not {countdownSeconds}"
        : !Enum.IsDefined(mode) ? $"adverts.mode {(int)mode} is not a mode"
        : null;

    private static bool InRange(double seconds) => double.IsFinite(seconds) && seconds is >= 0 and <= MaxSeconds;
}
