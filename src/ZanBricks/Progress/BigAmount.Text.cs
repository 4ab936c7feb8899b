using System.Globalization;

namespace ZanBricks.Progress;

public readonly partial struct BigAmount
{
    // Counters and brick labels are formatted all the time, so the text is built in reused buffers
    // and only the result string is allocated. Thread-static because tests format in parallel.
    [ThreadStatic]
    private static char[]? textBuffer;

    [ThreadStatic]
    private static char[]? nameBuffer;

    private const int TextCapacity = 64;

    /// <summary>Letters a 32-bit magnitude can need: 26^7 exceeds 2^31.</summary>
    private const int MaxNameLetters = 7;

    /// <summary>Marks a magnitude below zero: superscript t and superscript h.</summary>
    private const string NegativeSuffix = "\u1D57\u02B0";

    private const string StandardNames = "KMBT";

    // Beyond this the exact two-decimal writer would need wider integers; normal-form values never
    // get near it (the widest is a magnitude-1 coefficient times 1000).
    private const double FixedTwoLimit = 1e14;

    // Arrays made once: without optimisation (a debug build, the tests) a span property of numbers
    // wider than a byte is built anew on every read.
    private static readonly ulong[] PowersOf10 =
    [
        1UL, 10UL, 100UL, 1_000UL, 10_000UL, 100_000UL, 1_000_000UL, 10_000_000UL, 100_000_000UL,
        1_000_000_000UL, 10_000_000_000UL, 100_000_000_000UL, 1_000_000_000_000UL,
        10_000_000_000_000UL, 100_000_000_000_000UL, 1_000_000_000_000_000UL,
        10_000_000_000_000_000UL, 100_000_000_000_000_000UL, 1_000_000_000_000_000_000UL,
        10_000_000_000_000_000_000UL,
    ];

    private static readonly double[] DoublePowersOf10 =
    [
        1e-5, 1e-4, 1e-3, 1e-2, 1e-1, 1e0, 1e1, 1e2, 1e3, 1e4, 1e5, 1e6, 1e7, 1e8, 1e9, 1e10,
        1e11, 1e12, 1e13, 1e14, 1e15,
    ];

    /// <summary>The most characters <see cref="Write"/> can need.</summary>
    public const int MaxTextLength = TextCapacity;

    /// <summary>The form shown to the player and kept in the save: 25.00, 500.00, 1.5K, 12.34M, 7aa, 1Kᵗʰ.</summary>
    public override string ToString()
    {
        var buffer = textBuffer ??= new char[TextCapacity];
        return new string(buffer, 0, Write(buffer));
    }

    /// <summary>
    /// Writes what <see cref="ToString"/> returns into <paramref name="buffer"/> (at least
    /// <see cref="MaxTextLength"/> long) and returns its length: a label that changes all the time
    /// shows it without a new string.
    /// </summary>
    public int Write(Span<char> buffer)
    {
        if (magnitude == 0)
        {
            return WriteFixedTwo(coefficient, buffer);
        }

        if (magnitude == 1 && coefficient < 1)
        {
            return WriteFixedTwo(coefficient * 1000, buffer);
        }

        var length = 0;
        if (coefficient < 0)
        {
            buffer[length++] = '-';
        }

        var integer = Math.Truncate(coefficient);
        // Truncated in double arithmetic on purpose: 2.3 − 2 is 0.2999…, so (2.3, 1) shows 2.29K.
        var hundredths = (int)Math.Abs(Math.Truncate((coefficient - integer) * 100));
        length = WriteDigits((ulong)Math.Abs(integer), buffer, length);
        if (hundredths != 0)
        {
            buffer[length++] = '.';
            buffer[length++] = (char)('0' + (hundredths / 10));
            if (hundredths % 10 != 0)
            {
                buffer[length++] = (char)('0' + (hundredths % 10));
            }
        }

        return WriteName(magnitude, buffer, length);
    }

    /// <summary>
    /// The form kept in the save: the coefficient with as many digits as it takes to read back the
    /// same double, then the magnitude name ("12.3456M", "1.06K", "0.5M", "25"), so a restart never
    /// rounds the player's coins. <see cref="TryParseStored"/> reads it.
    /// </summary>
    public string ToStoredText()
    {
        // A coefficient in normal form lies in [0.01, 1000), where the shortest round-trip form never
        // uses an exponent. Written in the buffer: the balance is saved every few seconds.
        var buffer = textBuffer ??= new char[TextCapacity];
        coefficient.TryFormat(buffer, out var length, "R", CultureInfo.InvariantCulture);
        return new string(buffer, 0, WriteName(magnitude, buffer, length));
    }

    /// <summary>The suffix of a magnitude: "", K, M, B, T, then a … z, aa …, with ᵗʰ below zero.</summary>
    internal static string NameOf(int magnitude)
    {
        var buffer = textBuffer ??= new char[TextCapacity];
        return new string(buffer, 0, WriteName(magnitude, buffer, 0));
    }

    private static int WriteName(int magnitude, Span<char> buffer, int start)
    {
        if (magnitude == 0)
        {
            return start;
        }

        var length = start;
        var size = Math.Abs((long)magnitude);
        if (size <= StandardNames.Length)
        {
            buffer[length++] = StandardNames[(int)size - 1];
        }
        else
        {
            // Bijective base 26, like spreadsheet columns: a = 1 … z = 26, aa follows z.
            var letters = nameBuffer ??= new char[MaxNameLetters];
            var first = MaxNameLetters;
            var n = size - StandardNames.Length;
            while (n > 0)
            {
                n--;
                letters[--first] = (char)('a' + (int)(n % 26));
                n /= 26;
            }

            for (var i = first; i < MaxNameLetters; i++)
            {
                buffer[length++] = letters[i];
            }
        }

        if (magnitude < 0)
        {
            buffer[length++] = NegativeSuffix[0];
            buffer[length++] = NegativeSuffix[1];
        }

        return length;
    }

    /// <summary>
    /// Exactly what the "0.00" pattern of the invariant culture prints: the double taken to 15
    /// significant digits (nearest, ties to even), then rounded half away from zero to two decimals.
    /// </summary>
    internal static string FormatFixedTwo(double value)
    {
        if (Math.Abs(value) >= FixedTwoLimit)
        {
            return value.ToString("0.00", CultureInfo.InvariantCulture);
        }

        var buffer = textBuffer ??= new char[TextCapacity];
        return new string(buffer, 0, WriteFixedTwo(value, buffer));
    }

    private static int WriteFixedTwo(double value, Span<char> buffer)
    {
        var size = Math.Abs(value);
        if (size >= FixedTwoLimit || double.IsNaN(value))
        {
            // Far beyond any coefficient in normal form (below 1000): only a number too long for the buffer comes out empty.
            return value.TryFormat(buffer, out var written, "0.00", CultureInfo.InvariantCulture) ? written : 0;
        }

        var length = 0;
        if (double.IsNegative(value))
        {
            buffer[length++] = '-';
        }

        // Below 1e-5 fifteen significant digits can never reach 0.005, so the result is zero.
        var hundredths = size < 1e-5 ? 0UL : RoundToHundredths(size);
        length = WriteDigits(hundredths / 100, buffer, length);
        buffer[length++] = '.';
        var fraction = (int)(hundredths % 100);
        buffer[length++] = (char)('0' + (fraction / 10));
        buffer[length++] = (char)('0' + (fraction % 10));
        return length;
    }

    /// <summary>size × 100 rounded as the "0.00" pattern rounds it; size lies in [1e-5, 1e14).</summary>
    private static ulong RoundToHundredths(double size)
    {
        var bits = BitConverter.DoubleToInt64Bits(size);
        var biasedExponent = (int)(bits >> 52) & 0x7FF;
        var mantissa = ((ulong)bits & 0xF_FFFF_FFFF_FFFFUL) | (1UL << 52);
        // size = mantissa / 2^shift exactly; in this range shift lies in [6, 69].
        var shift = 1075 - biasedExponent;

        // Decimal exponent of the leading digit: log10(2) ≈ 78913 / 2^18, then one correction.
        var leading = ((biasedExponent - 1023) * 78913) >> 18;
        if (size >= DoublePowersOf10[leading + 6])
        {
            leading++;
        }
        else if (size < DoublePowersOf10[leading + 5])
        {
            leading--;
        }

        // Fifteen significant digits: the exact value scaled by 10^(14 − leading), rounded to an integer.
        var scale = 14 - leading;
        var scaled = (UInt128)mantissa * PowersOf10[scale];
        var digits = (ulong)(scaled >> shift);
        var rest = scaled & ((UInt128.One << shift) - 1);
        var half = UInt128.One << (shift - 1);
        if (rest > half || (rest == half && (digits & 1) != 0))
        {
            digits++;
        }

        if (digits == PowersOf10[15])
        {
            digits = PowersOf10[14];
            scale--;
        }

        if (scale <= 2)
        {
            return digits * PowersOf10[2 - scale];
        }

        // Second rounding, on the fifteen digits: half away from zero.
        var drop = PowersOf10[scale - 2];
        return (digits + (drop / 2)) / drop;
    }

    private static int WriteDigits(ulong value, Span<char> buffer, int start)
    {
        var count = 1;
        for (var rest = value / 10; rest != 0; rest /= 10)
        {
            count++;
        }

        for (var i = start + count - 1; i >= start; i--)
        {
            buffer[i] = (char)('0' + (int)(value % 10));
            value /= 10;
        }

        return start + count;
    }
}
