namespace ZanBricks.Progress;

/// <summary>
/// A number as coefficient × 1000^magnitude, for every quantity that outgrows a machine integer
/// (coins, diamonds, power, hit points, costs, rewards). Every value is kept with
/// 0.01 ≤ |coefficient| &lt; 1000 (or is zero); the form is not unique, since a coefficient below 1
/// is left as it is, and the form shows in the text.
/// </summary>
/// <remarks>
/// Ordering goes through <see cref="CompareTo"/>. <see cref="Equals(BigAmount)"/> and <c>==</c> are
/// structural on the two fields, so (0.5, 2) and (500, 1) compare as equal but are not Equal.
/// Formatting reuses per-thread buffers; the game calls it from its main thread only.
/// </remarks>
public readonly partial struct BigAmount : IComparable<BigAmount>, IEquatable<BigAmount>
{
    public static readonly BigAmount Zero;

    // Field order matters to anything that lays the value out in memory: coefficient, then magnitude.
    private readonly double coefficient;
    private readonly int magnitude;

    public BigAmount(double value)
    {
        this = Make(value, 0);
    }

    public BigAmount(double coefficient, int magnitude)
    {
        this = Make(coefficient, magnitude);
    }

    // Takes the fields as they are; only Make calls it, once they are in normal form.
    private BigAmount(double coefficient, int magnitude, bool normalised)
    {
        _ = normalised;
        this.coefficient = coefficient;
        this.magnitude = magnitude;
    }

    public double Coefficient => coefficient;

    public int Magnitude => magnitude;

    /// <summary>1000^0 … 1000^15: how far apart two magnitudes may be and still be aligned. Made once, as the text form's tables are.</summary>
    private static readonly double[] PowersOf1000 =
    [
        1e0, 1e3, 1e6, 1e9, 1e12, 1e15, 1e18, 1e21,
        1e24, 1e27, 1e30, 1e33, 1e36, 1e39, 1e42, 1e45,
    ];

    private const int AlignmentRange = 16;

    /// <summary>The hundredth that the text form's two decimals end at.</summary>
    private const double SmallestShown = 0.01;

    public static BigAmount operator +(BigAmount a, BigAmount b)
    {
        var d = (long)a.magnitude - b.magnitude;
        if (d == 0)
        {
            return Settled(a.coefficient + b.coefficient, a.magnitude);
        }

        if (d > 0)
        {
            if (d < AlignmentRange)
            {
                return Settled(a.coefficient + (b.coefficient / PowersOf1000[(int)d]), a.magnitude);
            }

            // Too far apart to align: the smaller vanishes, unless the "larger" one is zero.
            return a.coefficient == 0 ? b : a;
        }

        if (-d < AlignmentRange)
        {
            return Settled((a.coefficient / PowersOf1000[(int)-d]) + b.coefficient, b.magnitude);
        }

        return b.coefficient == 0 ? a : b;
    }

    public static BigAmount operator +(BigAmount a, double b) => a + new BigAmount(b);

    public static BigAmount operator +(double a, BigAmount b) => new BigAmount(a) + b;

    public static BigAmount operator -(BigAmount a, BigAmount b)
    {
        var d = (long)a.magnitude - b.magnitude;
        if (d == 0)
        {
            return Settled(a.coefficient - b.coefficient, a.magnitude);
        }

        if (d > 0)
        {
            if (d < AlignmentRange)
            {
                return Settled(a.coefficient - (b.coefficient / PowersOf1000[(int)d]), a.magnitude);
            }

            return a.coefficient == 0 ? Make(-b.coefficient, b.magnitude) : a;
        }

        if (-d < AlignmentRange)
        {
            return Settled((a.coefficient / PowersOf1000[(int)-d]) - b.coefficient, b.magnitude);
        }

        return b.coefficient == 0 ? a : Make(-b.coefficient, b.magnitude);
    }

    public static BigAmount operator -(BigAmount a, double b) => a - new BigAmount(b);

    public static BigAmount operator *(BigAmount a, BigAmount b) =>
        Make(a.coefficient * b.coefficient, a.magnitude + b.magnitude);

    public static BigAmount operator *(BigAmount a, double b) => Make(a.coefficient * b, a.magnitude);

    public static BigAmount operator *(double a, BigAmount b) => Make(b.coefficient * a, b.magnitude);

    public static bool operator <(BigAmount a, BigAmount b) => a.CompareTo(b) < 0;

    public static bool operator <=(BigAmount a, BigAmount b) => a.CompareTo(b) <= 0;

    public static bool operator >(BigAmount a, BigAmount b) => a.CompareTo(b) > 0;

    public static bool operator >=(BigAmount a, BigAmount b) => a.CompareTo(b) >= 0;

    /// <summary>Structural: same coefficient and same magnitude.</summary>
    public static bool operator ==(BigAmount a, BigAmount b) => a.Equals(b);

    /// <summary>Structural: coefficient or magnitude differ.</summary>
    public static bool operator !=(BigAmount a, BigAmount b) => !a.Equals(b);

    /// <summary>−1, 0 or 1, with no tolerance.</summary>
    public int CompareTo(BigAmount other)
    {
        if (other.coefficient <= 0 && coefficient > 0)
        {
            return 1;
        }

        if (other.coefficient >= 0 && coefficient < 0)
        {
            return -1;
        }

        var x = coefficient;
        var y = other.coefficient;
        var d = (long)magnitude - other.magnitude;
        if (d > 0)
        {
            // Beyond the table the bigger side only needs to outweigh any coefficient; a zero stays zero.
            x = d < AlignmentRange ? x * PowersOf1000[(int)d] : Math.Sign(x) * double.MaxValue;
        }
        else if (d < 0)
        {
            y = -d < AlignmentRange ? y * PowersOf1000[(int)-d] : Math.Sign(y) * double.MaxValue;
        }

        return x > y ? 1 : x < y ? -1 : 0;
    }

    /// <summary>The value as a double; infinity when it is beyond the double range.</summary>
    public double ToDouble()
    {
        if (coefficient == 0)
        {
            return 0;
        }

        return magnitude == 0 ? coefficient : coefficient * Math.Pow(1000, magnitude);
    }

    public bool Equals(BigAmount other) => coefficient.Equals(other.coefficient) && magnitude == other.magnitude;

    public override bool Equals(object? obj) => obj is BigAmount other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(coefficient, magnitude);

    /// <summary>
    /// A sum or difference of two aligned amounts. What is left below a hundredth, the smallest unit
    /// the text form shows, is zero: it is the rounding of the coefficients (1050 diamonds are 1.05K,
    /// not exactly), not a remainder, and spending an amount down to nothing must leave nothing
    /// rather than a speck such as 1.19Tᵗʰ, or −0.87Tᵗʰ that is less than zero.
    /// </summary>
    private static BigAmount Settled(double c, int m)
    {
        var sum = Make(c, m);
        return sum.magnitude < 0 && Math.Abs(sum.ToDouble()) < SmallestShown ? default : sum;
    }

    /// <summary>
    /// The one way in for every value: zero for a zero or non-finite coefficient, otherwise the
    /// coefficient brought into [0.01, 1000) one factor of 1000 at a time (so results match a step
    /// by step reduction bit for bit).
    /// </summary>
    private static BigAmount Make(double c, int m)
    {
        if (c == 0 || !double.IsFinite(c))
        {
            return default;
        }

        if (Math.Abs(c) >= 1000)
        {
            do
            {
                c /= 1000;
                m++;
            }
            while (Math.Abs(c) >= 1000);
        }
        else if (Math.Abs(c) < 0.01)
        {
            do
            {
                c *= 1000;
                m--;
            }
            while (Math.Abs(c) < 0.01);
        }

        return new BigAmount(c, m, normalised: true);
    }
}
