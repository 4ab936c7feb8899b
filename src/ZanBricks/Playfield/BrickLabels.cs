using ZanBricks.Progress;

namespace ZanBricks.Playfield;

/// <summary>
/// The widest hit-point text a brick can show from the points it starts with, which the labels are
/// fitted to: a brick's points only go down, so all the bricks of one shape in a level share a size,
/// and the size stays as the points fall. Made once per kind of start.
/// </summary>
public sealed class BrickLabels
{
    private const string Decimals = ".99";

    private readonly Dictionary<int, string> plain = [];
    private readonly Dictionary<int, string> boss = [];

    /// <summary>The widest text for a brick that starts at <paramref name="hp"/>; a boss's has its caption line over it.</summary>
    public string Widest(BigAmount hp, bool isBoss)
    {
        var magnitude = Math.Max(0, hp.Magnitude);
        var digits = IntegerDigits(hp);
        var key = (magnitude * 4) + digits;
        var known = isBoss ? boss : plain;
        if (!known.TryGetValue(key, out var text))
        {
            text = WidestText(magnitude, digits);
            if (isBoss)
            {
                text = "Boss\n" + text;
            }

            known[key] = text;
        }

        return text;
    }

    /// <summary>
    /// The widest text at or below a start of <paramref name="digits"/> whole digits at
    /// <paramref name="magnitude"/>: "9.99" under ten, "999.99K" from a hundred thousand. Below three
    /// digits in thousands or more, the points fall to "999.99" of the magnitude under it, which is at
    /// least as wide.
    /// </summary>
    public static string WidestText(int magnitude, int digits)
    {
        if (magnitude <= 0)
        {
            return new string('9', digits) + Decimals;
        }

        return digits >= 3 ? "999" + Decimals + Suffix(magnitude) : "999" + Decimals + Suffix(magnitude - 1);
    }

    private static string Suffix(int magnitude) => magnitude <= 0 ? "" : new BigAmount(1, magnitude).ToString()[1..];

    private static int IntegerDigits(BigAmount hp)
    {
        var coefficient = Math.Abs(hp.Magnitude < 0 ? 0 : hp.Coefficient);
        return coefficient >= 100 ? 3 : coefficient >= 10 ? 2 : 1;
    }
}
