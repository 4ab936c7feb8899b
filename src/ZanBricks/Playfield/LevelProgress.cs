using ZanBricks.Progress;

namespace ZanBricks.Playfield;

/// <summary>How far the level in play has come, as the level bar shows it (0 to 1).</summary>
public static class LevelProgress
{
    /// <summary>A normal level: the share of the bricks it was laid out with that are gone.</summary>
    public static float Cleared(int laidOut, int left) =>
        laidOut <= 0 ? 0f : Math.Clamp((laidOut - left) / (float)laidOut, 0f, 1f);

    /// <summary>A boss: the share of its hit points it has left, <paramref name="left"/> of <paramref name="start"/>.</summary>
    public static float Remaining(BigAmount left, BigAmount start)
    {
        var whole = start.ToDouble();
        if (whole <= 0 || left.ToDouble() <= 0)
        {
            return 0f;
        }

        // Compared coefficient to coefficient: the amounts themselves may be far beyond a double.
        var share = left.Coefficient / start.Coefficient * Math.Pow(1000, left.Magnitude - start.Magnitude);
        return (float)Math.Clamp(share, 0, 1);
    }
}
