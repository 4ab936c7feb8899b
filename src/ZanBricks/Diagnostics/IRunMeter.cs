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

    /// <summary>Milliseconds the median frame took, where frames are timed (the window); null elsewhere.</summary>
    double? FrameMillisecondsMedian => null;

    /// <summary>Milliseconds that 99 frames in 100 took at most, where frames are timed; null elsewhere.</summary>
    double? FrameMillisecondsP99 => null;
}
