using System.Globalization;

namespace ZanBricks.Progress;

/// <summary>
/// Reads the amount texts of the design tables. A text that does not read is a zero amount and the
/// row is still used, so callers never have to handle a failure.
/// </summary>
public static class TableAmount
{
    /// <summary>An amount in <see cref="BigAmount"/> text form ("1.5K"), zero when it does not read.</summary>
    public static BigAmount Read(string? text) => BigAmount.TryParse(text, out var value) ? value : BigAmount.Zero;

    /// <summary>A count written as a decimal integer, 0 when it does not read.</summary>
    public static int ReadInt(string? text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
