/*
 * Checks how BigAmount turns into text: the suffix for a magnitude, the full text and the
 * two-decimal formatter under it. ToString and Write must give the same characters, the first as a
 * new string and the second into the caller's span. The remaining tests hold the formatter to the
 * runtime's own output, and check that neither the thread's culture nor concurrent calls change
 * the text.
 */
using System.Globalization;
using ZanBricks.Progress;

namespace ZanBricks.Tests.Progress;

public class BigAmountTextTests
{
    /// <summary>
    /// From 5 upwards the letters count magnitude minus 4 in base 26 without a zero digit: 30 is z,
    /// 31 is aa, and 706 is zz because 26 + 676 = 702. Negative magnitudes use the name of their
    /// absolute value plus the raised ending. The size of int.MinValue is one more than
    /// int.MaxValue and doesn't fit an int, hence a last letter of t instead of s.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "K")]
    [InlineData(2, "M")]
    [InlineData(3, "B")]
    [InlineData(4, "T")]
    [InlineData(5, "a")]
    [InlineData(15, "k")]
    [InlineData(30, "z")]
    [InlineData(31, "aa")]
    [InlineData(56, "az")]
    [InlineData(57, "ba")]
    [InlineData(706, "zz")]
    [InlineData(707, "aaa")]
    [InlineData(18282, "zzz")]
    [InlineData(18283, "aaaa")]
    [InlineData(int.MaxValue, "fxshrxs")]
    [InlineData(-1, "K\u1D57\u02B0")]
    [InlineData(-4, "T\u1D57\u02B0")]
    [InlineData(-5, "a\u1D57\u02B0")]
    [InlineData(-707, "aaa\u1D57\u02B0")]
    [InlineData(int.MinValue, "fxshrxt\u1D57\u02B0")]
    public void Magnitude_names(int magnitude, string expected)
    {
        Assert.Equal(expected, BigAmount.NameOf(magnitude));
    }

    /// <summary>
    /// Plain numbers round to two decimals, so 999.999 reads 1000.00, while suffixed ones are cut:
    /// 12.999 at magnitude 1 reads 12.99K. 2.3 reads 2.29K because 2.3 * 100 is just under 230 as a
    /// double. At magnitude 1 anything below 1K is written out in full, and that includes
    /// negatives, so -1.5 gives -1500.00 where 1.5 gives 1.5K.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0.00")]
    [InlineData(25, 0, "25.00")]
    [InlineData(999.999, 0, "1000.00")]
    [InlineData(-25, 0, "-25.00")]
    [InlineData(-999.999, 0, "-1000.00")]
    [InlineData(0.01, 0, "0.01")]
    [InlineData(1.005, 0, "1.01")]
    [InlineData(2.675, 0, "2.68")]
    [InlineData(0.125, 0, "0.13")]
    [InlineData(0.5, 1, "500.00")]
    [InlineData(0.999, 1, "999.00")]
    [InlineData(-0.5, 1, "-500.00")]
    [InlineData(-1.5, 1, "-1500.00")]
    [InlineData(0.5, 2, "0.5M")]
    [InlineData(-0.5, 2, "-0.5M")]
    [InlineData(1.5, 1, "1.5K")]
    [InlineData(1, 1, "1K")]
    [InlineData(1.05, 1, "1.05K")]
    [InlineData(1.07, 1, "1.07K")]
    [InlineData(1.001, 1, "1K")]
    [InlineData(12.3456, 2, "12.34M")]
    [InlineData(2.3, 1, "2.29K")]
    [InlineData(12.999, 1, "12.99K")]
    [InlineData(999.99, 3, "999.99B")]
    [InlineData(0.05, 3, "0.05B")]
    [InlineData(1.5, 5, "1.5a")]
    [InlineData(7, 31, "7aa")]
    [InlineData(-3.5, 2, "-3.5M")]
    [InlineData(1, -1, "1K\u1D57\u02B0")]
    [InlineData(0.25, -1, "0.25K\u1D57\u02B0")]
    [InlineData(-12.5, -2, "-12.5M\u1D57\u02B0")]
    [InlineData(1.5, int.MaxValue, "1.5fxshrxs")]
    [InlineData(-2.5, int.MinValue, "-2.5fxshrxt\u1D57\u02B0")]
    [InlineData(0.005, 0, "5K\u1D57\u02B0")]
    [InlineData(1500, 0, "1.5K")]
    [InlineData(double.NaN, 0, "0.00")]
    [InlineData(double.PositiveInfinity, 3, "0.00")]
    public void Text_form(double c, int m, string expected)
    {
        var amount = new BigAmount(c, m);
        Assert.Equal(expected, amount.ToString());

        // Labels write the same text into a buffer of their own.
        Span<char> buffer = stackalloc char[BigAmount.MaxTextLength];
        // Write returns how many characters it wrote; only that part of the buffer has meaning.
        // The int.MinValue row checks that MaxTextLength leaves room for a sign and a seven-letter
        // suffix.
        Assert.Equal(expected, buffer[..amount.Write(buffer)].ToString());
    }

    [Trait("Category", "Slow")]
    [Fact]
    public void Two_decimals_match_the_runtime_pattern_on_every_kind_of_double()
    {
        var random = new Random(2102);
        // Fixed edge cases: both zeros, values that round away to nothing, the half hundredth and
        // its near neighbour, and sizes around 1e14.
        var values = new List<double> { 0, -0.0, 1e-5, -1e-5, 0.005, -0.005, 0.004_999_999_999_999_999, 1e14, 99_999_999_999_999.99 };
        for (var i = 0; i < 200_000; i++)
        {
            // Sizes run from 1e-6 up to 1e14, spread evenly by power of ten, with either sign.
            values.Add(Math.Pow(10, (random.NextDouble() * 20) - 6) * (random.Next(2) == 0 ? 1 : -1));
            // A few ulps either side of a half hundredth, where the two roundings decide.
            var half = Math.Round(random.NextDouble() * Math.Pow(10, random.Next(0, 7)), 2) + 0.005;
            values.Add(BitConverter.Int64BitsToDouble(BitConverter.DoubleToInt64Bits(half) + random.Next(-8, 9)));
            // Exactly three decimals, so about one in ten ends in 5 and lands on a rounding tie as
            // written.
            values.Add(random.Next(0, 1_000_000_000) / 1000.0);
            values.Add(BitConverter.Int64BitsToDouble(random.NextInt64()));
        }

        foreach (var value in values)
        {
            // The runtime's "0.00" pattern is the reference, so the formatter must match it for
            // NaN, infinities and the sign of values that round to zero as well.
            Assert.Equal(value.ToString("0.00", CultureInfo.InvariantCulture), BigAmount.FormatFixedTwo(value));
        }
    }

    [Fact]
    public void Text_form_ignores_the_current_culture()
    {
        var saved = CultureInfo.CurrentCulture;
        try
        {
            // German swaps the roles of comma and dot, so text that leaned on the current culture
            // would come out as 234,50 and "2,500.5" would not read as 2500.5.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            Assert.Equal("234.50", new BigAmount(234.5, 0).ToString());
            Assert.Equal("500.00", new BigAmount(0.5, 1).ToString());
            Assert.Equal("12.34M", new BigAmount(12.3456, 2).ToString());
            Assert.True(BigAmount.TryParse("2,500.5", out var parsed));
            // 2500.5 is exact as a float, so widening it to double adds no error to the
            // comparison.
            Assert.Equal(new BigAmount(2500.5f), parsed);
        }
        finally
        {
            // The culture belongs to the running thread and would leak into later tests if an
            // assertion failed before it was put back.
            CultureInfo.CurrentCulture = saved;
        }
    }

    [Fact]
    public void Formatting_from_many_threads_keeps_each_text_whole()
    {
        var random = new Random(2103);
        var amounts = Enumerable.Range(0, 4000)
            .Select(_ => new BigAmount((random.NextDouble() * 2000) - 1000, random.Next(-40, 40)))
            .ToArray();
        // The reference texts are made on one thread before the parallel part; eight passes over
        // the same amounts then show any working buffer shared between threads as mixed text.
        var expected = amounts.Select(a => a.ToString()).ToArray();

        Parallel.For(0, 8, _ =>
        {
            for (var i = 0; i < amounts.Length; i++)
            {
                Assert.Equal(expected[i], amounts[i].ToString());
            }
        });
    }
}
