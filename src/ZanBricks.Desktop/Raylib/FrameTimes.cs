using System.Globalization;

namespace ZanBricks.Desktop.Raylib;

/// <summary>
/// How long frames took to make (without the wait for the next one), counted in half-millisecond
/// steps up to a quarter second, so that the median and the 99th percentile cost nothing to keep.
/// </summary>
internal sealed class FrameTimes
{
    private const double Step = 0.0005;
    private readonly long[] counts = new long[500];
    private long total;

    public long Count => total;

    public void Add(double seconds)
    {
        var index = Math.Clamp((int)(seconds / Step), 0, counts.Length - 1);
        counts[index]++;
        total++;
    }

    /// <summary>The upper edge, in milliseconds, of the step holding the given share of frames.</summary>
    public double Percentile(double share)
    {
        var wanted = (long)Math.Ceiling(share * total);
        long seen = 0;
        for (var i = 0; i < counts.Length; i++)
        {
            seen += counts[i];
            if (seen >= wanted && seen > 0)
            {
                return (i + 1) * Step * 1000.0;
            }
        }

        return 0;
    }

    public string Describe() =>
        string.Create(CultureInfo.InvariantCulture, $"median {Percentile(0.5):0.0} ms, p99 {Percentile(0.99):0.0} ms");
}
