namespace ZanBricks.Diagnostics;

/// <summary>
/// What the host counted of this run, for the report: the game itself never reads a wall clock, so
/// the window host measures and the report only passes the figures on.
/// </summary>
public interface IRunMeter
{
    /// <summary>Frames drawn so far.</summary>
    long Frames { get; }

    /// <summary>Real seconds since the window opened.</summary>
    double WallSeconds { get; }

    /// <summary>Processor seconds the whole process has used, on all its threads.</summary>
    double CpuSeconds { get; }
}
