using System.Globalization;

namespace ZanBricks.Progress;

public readonly partial struct BigAmount
{
    // A design table's number part is read as a 32-bit float, as the tables were made for: 1.15 comes
    // back as 1.149999976…, which shows in prices and must not be "fixed". The save reads doubles.
    private const NumberStyles NumberPartStyle = NumberStyles.Float | NumberStyles.AllowThousands;

    /// <summary>
    /// Reads the text form ("1.5K", "1.5 K", "2,500", "7aa", "1Kᵗʰ") the way design tables have it,
    /// the number part through a 32-bit float. Never throws; on any fault the result is false and
    /// <paramref name="value"/> is zero.
    /// </summary>
    public static bool TryParse(string? text, out BigAmount value) => TryRead(text, fullDigits: false, out value);

    /// <summary>
    /// Reads an amount from the save: <see cref="ToStoredText"/> gives back exactly the value written,
    /// and the display form that earlier builds stored ("1.06K") reads too, without the float step
    /// that made it 1.05K. Never throws; on any fault the result is false and the value zero.
    /// </summary>
    public static bool TryParseStored(string? text, out BigAmount value) => TryRead(text, fullDigits: true, out value);

    private static bool TryRead(string? text, bool fullDigits, out BigAmount value)
    {
        value = Zero;
        if (!TrySplit(text, out var number, out var name)
            || !TryReadNumber(number, fullDigits, out var coefficient)
            || !TryReadMagnitude(name, out var magnitude))
        {
            return false;
        }

        value = Make(coefficient, magnitude);
        return true;
    }

    // Infinity and NaN are readable numbers but no amount; they would only turn into zero.
    private static bool TryReadNumber(ReadOnlySpan<char> number, bool fullDigits, out double coefficient)
    {
        if (fullDigits)
        {
            return double.TryParse(number, NumberPartStyle, NumberFormatInfo.InvariantInfo, out coefficient)
                && double.IsFinite(coefficient);
        }

        var read = float.TryParse(number, NumberPartStyle, NumberFormatInfo.InvariantInfo, out var narrow) && float.IsFinite(narrow);
        coefficient = narrow;
        return read;
    }

    /// <summary>The number part and the magnitude name: split at one space, or where the number characters end.</summary>
    private static bool TrySplit(string? text, out ReadOnlySpan<char> number, out ReadOnlySpan<char> name)
    {
        number = default;
        name = default;
        var trimmed = text.AsSpan().Trim();
        if (trimmed.IsEmpty)
        {
            return false;
        }

        var space = trimmed.IndexOf(' ');
        if (space >= 0)
        {
            number = trimmed[..space];
            name = trimmed[(space + 1)..];
            return !name.Contains(' ');
        }

        var end = 0;
        while (end < trimmed.Length && IsNumberChar(trimmed[end]))
        {
            end++;
        }

        number = trimmed[..end];
        name = trimmed[end..];
        return end > 0;
    }

    private static bool IsNumberChar(char c) => c is (>= '0' and <= '9') or '.' or ',' or '-';

    private static bool TryReadMagnitude(ReadOnlySpan<char> name, out int magnitude)
    {
        magnitude = 0;
        if (name.IsEmpty)
        {
            return true;
        }

        var negative = name.EndsWith(NegativeSuffix);
        if (negative)
        {
            name = name[..^NegativeSuffix.Length];
            // A bare suffix is no name; the text form never writes one.
            if (name.IsEmpty)
            {
                return false;
            }
        }

        if (name.Length > MaxNameLetters)
        {
            return false;
        }

        long size;
        var standard = name.Length == 1 ? StandardNames.IndexOf(name[0], StringComparison.Ordinal) : -1;
        if (standard >= 0)
        {
            size = standard + 1;
        }
        else
        {
            size = 0;
            foreach (var letter in name)
            {
                if (letter is < 'a' or > 'z')
                {
                    return false;
                }

                size = (size * 26) + (letter - 'a' + 1);
            }

            size += StandardNames.Length;
        }

        var signed = negative ? -size : size;
        if (signed is > int.MaxValue or < int.MinValue)
        {
            return false;
        }

        magnitude = (int)signed;
        return true;
    }
}
