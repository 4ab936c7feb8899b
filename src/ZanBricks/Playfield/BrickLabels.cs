using ZanBricks.Progress;

namespace ZanBricks.Playfield;

/// <summary>
/// The widest hit-point text a brick can show at a magnitude ("999.99K" for thousands), which the
/// labels are fitted to: a brick's points only go down from where they started, and every text of one
/// magnitude is at most as wide as three digits, two decimals and its suffix. Made once per magnitude.
/// </summary>
public sealed class BrickLabels
{
    public const string WidestDigits = "999.99";

    private readonly Dictionary<int, string> plain = [];
    private readonly Dictionary<int, string> boss = [];

    /// <summary>The widest text for a brick that starts at <paramref name="hp"/>; a boss's has its caption line over it.</summary>
    public string Widest(BigAmount hp, bool isBoss)
    {
        var magnitude = Math.Max(0, hp.Magnitude);
        var known = isBoss ? boss : plain;
        if (!known.TryGetValue(magnitude, out var text))
        {
            text = WidestText(magnitude);
            if (isBoss)
            {
                text = "Boss\n" + text;
            }

            known[magnitude] = text;
        }

        return text;
    }

    /// <summary>"999.99" with the suffix of <paramref name="magnitude"/>: "999.99", "999.99K", "999.99aa".</summary>
    public static string WidestText(int magnitude) =>
        magnitude <= 0 ? WidestDigits : WidestDigits + new BigAmount(1, magnitude).ToString()[1..];
}
