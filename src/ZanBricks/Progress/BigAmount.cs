namespace ZanBricks.Progress;

/// <summary>A number as coefficient × 1000^magnitude. Placeholder surface; the full rules follow.</summary>
public readonly struct BigAmount : IComparable<BigAmount>
{
    public static readonly BigAmount Zero;

    public BigAmount(double value)
        : this(value, 0)
    {
    }

    public BigAmount(double coefficient, int magnitude)
    {
        Coefficient = coefficient;
        Magnitude = magnitude;
    }

    public double Coefficient { get; }

    public int Magnitude { get; }

    public static BigAmount operator +(BigAmount a, BigAmount b) => new(a.ToDouble() + b.ToDouble());

    public static BigAmount operator +(BigAmount a, double b) => a + new BigAmount(b);

    public static BigAmount operator +(double a, BigAmount b) => new BigAmount(a) + b;

    public static BigAmount operator -(BigAmount a, BigAmount b) => new(a.ToDouble() - b.ToDouble());

    public static BigAmount operator -(BigAmount a, double b) => a - new BigAmount(b);

    public static BigAmount operator *(BigAmount a, BigAmount b) => new(a.ToDouble() * b.ToDouble());

    public static BigAmount operator *(BigAmount a, double b) => new(a.ToDouble() * b);

    public static BigAmount operator *(double a, BigAmount b) => b * a;

    public static bool operator <(BigAmount a, BigAmount b) => a.CompareTo(b) < 0;

    public static bool operator <=(BigAmount a, BigAmount b) => a.CompareTo(b) <= 0;

    public static bool operator >(BigAmount a, BigAmount b) => a.CompareTo(b) > 0;

    public static bool operator >=(BigAmount a, BigAmount b) => a.CompareTo(b) >= 0;

    public int CompareTo(BigAmount other) => ToDouble().CompareTo(other.ToDouble());

    public double ToDouble() => Coefficient * Math.Pow(1000, Magnitude);

    public override string ToString() => ToDouble().ToString("0.00", System.Globalization.CultureInfo.InvariantCulture);

    public static bool TryParse(string? text, out BigAmount value)
    {
        var ok = double.TryParse(text, System.Globalization.CultureInfo.InvariantCulture, out var d);
        value = ok ? new BigAmount(d) : Zero;
        return ok;
    }
}
