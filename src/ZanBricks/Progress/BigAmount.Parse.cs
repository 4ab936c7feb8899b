using System.Globalization;

namespace ZanBricks.Progress;

public readonly partial struct BigAmount
{
    // The number part is read as a 32-bit float, as saves of earlier builds were: 1.15 comes back as
    // 1.149999976…, which is part of the stored form and must not be "fixed".
    private const NumberStyles NumberPartStyle = NumberStyles.Float | NumberStyles.AllowThousands;

    /// <summary>
    /// Reads the text form ("1.5K", "1.5 K", "2,500", "7aa", "1Kᵗʰ"). Never throws; on any fault the
    /// result is false and <paramref name="value"/> is zero.
    /// </summary>
    public static bool TryParse(string? text, out BigAmount value)
    {
        value = Zero;
        if (text is null)
        {
            return false;
        }

        var trimmed = text.AsSpan().Trim();
        if (trimmed.IsEmpty)
        {
            return false;
        }

        ReadOnlySpan<char> number;
        ReadOnlySpan<char> name;
        var space = trimmed.IndexOf(' ');
        if (space >= 0)
        {
            number = trimmed[..space];
            name = trimmed[(space + 1)..];
            if (name.Contains(' '))
            {
                return false;
            }
        }
        else
        {
            var end = 0;
            while (end < trimmed.Length && IsNumberChar(trimmed[end]))
            {
                end++;
            }

            if (end == 0)
            {
                return false;
            }

            number = trimmed[..end];
            name = trimmed[end..];
        }

        // Infinity and NaN are readable floats but no amount; they would only turn into zero.
        if (!float.TryParse(number, NumberPartStyle, NumberFormatInfo.InvariantInfo, out var coefficient)
            || !float.IsFinite(coefficient))
        {
            return false;
        }

        if (!TryReadMagnitude(name, out var magnitude))
        {
            return false;
        }

        value = Make(coefficient, magnitude);
        return true;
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
