/*
 * Covers BigAmount.TryParse, the reader whose number part passes through a float, and its round
 * trip with ToString. Fixed tables list what is read and what is refused, and a refusal must
 * always hand back zero. Seeded random runs then look for exceptions and for drift beyond what
 * truncation and float rounding explain. The helpers at the end measure that drift and turn a
 * failed read into an exception.
 */
using System.Text;
using ZanBricks.Progress;

namespace ZanBricks.Tests.Progress;

public class BigAmountParseTests
{
    // The number part is a 32-bit float widened to double, so expectations are written as floats.
    [Theory]
    [InlineData("1500", 1500f, 0)]
    [InlineData("25", 25f, 0)]
    [InlineData("0", 0f, 0)]
    [InlineData("1.5K", 1.5f, 1)]
    [InlineData("1.5 K", 1.5f, 1)]
    [InlineData("  1.5K\t", 1.5f, 1)]
    [InlineData("2,500", 2500f, 0)]
    [InlineData("1,000.5", 1000.5f, 0)]
    [InlineData("12.34", 12.34f, 0)]
    [InlineData("1.15K", 1.15f, 1)]
    [InlineData("1.5k", 1.5f, 15)]
    [InlineData("7aa", 7f, 31)]
    [InlineData("-3.5M", -3.5f, 2)]
    [InlineData("1Kᵗʰ", 1f, -1)]
    [InlineData("-1 aᵗʰ", -1f, -5)]
    [InlineData("1e3 K", 1e3f, 1)]
    [InlineData("+5 B", 5f, 3)]
    [InlineData("500.00", 500f, 0)]
    [InlineData("0.5M", 0.5f, 2)]
    [InlineData("5 zzzzzz", 5f, 4 + 321_272_406)]
    [InlineData("5 fxshrxs", 5f, int.MaxValue)]
    [InlineData("5 fxshrxtᵗʰ", 5f, int.MinValue)]
    public void Reads_the_text_form(string text, float number, int magnitude)
    {
        // After K, M, B and T come letters counted like spreadsheet columns, in lower case: a is
        // 5, k is 15, z is 30, aa is 31. That is why 1.5K and 1.5k differ. The ᵗʰ ending negates
        // the magnitude, so fxshrxt fits only with it: int.MinValue exists, its positive twin does
        // not.
        Assert.True(BigAmount.TryParse(text, out var value));
        Assert.Equal(new BigAmount(number, magnitude), value);
    }

    [Fact]
    public void Reading_back_saved_coins_of_1_15K_shows_1_14K()
    {
        Assert.True(BigAmount.TryParse("1.15K", out var saved));

        // The float nearest 1.15 lies just below it, and the display cuts digits off instead of
        // rounding, so 1.14 appears.
        Assert.Equal(1.149_999_976_158_142, saved.Coefficient, 15);
        Assert.Equal("1.14K", saved.ToString());
        // Plain numbers from 1000 up are normalised to the next unit. 1.5 and 2.5 are exact in a
        // float, so nothing is lost.
        Assert.Equal(new BigAmount(1.5, 1), TryParseOrThrow("1500"));
        Assert.Equal(new BigAmount(2.5, 1), TryParseOrThrow("2,500"));
    }

    /// <summary>
    /// Some refusals sit right beside accepted forms: 1e5 and +5 fail without a unit although 1e3 K
    /// and +5 B are read. 1e39 is beyond a float, and seven z's are beyond an int magnitude in
    /// either direction.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("K")]
    [InlineData("ᵗʰ")]
    [InlineData("1.5X")]
    [InlineData("1.5 X")]
    [InlineData("1 2 3")]
    [InlineData("1.5  K")]
    [InlineData("1.5KK")]
    [InlineData("1.5 abcdefgh")]
    [InlineData("1abcdefgh")]
    [InlineData("1abcdefghᵗʰ")]
    [InlineData("1.5 zzzzzzz")]
    [InlineData("1.5 zzzzzzzᵗʰ")]
    [InlineData("1 fxshrxt")]
    [InlineData("5ᵗʰ")]
    [InlineData("1Kᵗʰᵗʰ")]
    [InlineData("1.5 Kb")]
    [InlineData("-")]
    [InlineData(".")]
    [InlineData("1-2")]
    [InlineData("1e5")]
    [InlineData("+5")]
    [InlineData("1e39 K")]
    [InlineData("NaN K")]
    [InlineData("Infinity K")]
    [InlineData("1.5\tK")]
    [InlineData("١٢٣")]
    [InlineData("1.5 😀")]
    [InlineData("1.5\uD800")]
    [InlineData("\0")]
    public void Refuses_bad_text_with_zero(string? text)
    {
        Assert.False(BigAmount.TryParse(text, out var value));
        Assert.Equal(BigAmount.Zero, value);
    }

    [Fact]
    public void Random_text_never_throws_and_failure_always_gives_zero()
    {
        // The fixed seed makes a failure repeatable.
        var random = new Random(2104);
        // Pieces include halves of a surrogate pair and of the ᵗʰ ending, so broken text turns up
        // often. Drawing no piece gives the empty string.
        string[] pieces = ["1", "9", "0", ".", ",", "-", "+", " ", "e", "E", "K", "M", "B", "T", "a", "z", "k", "ᵗʰ", "ᵗ", "ʰ", "\t", "\uD83D", "\uDE00", "٣", "∞", "NaN", "\0", "zzzzzzz"];
        var text = new StringBuilder();
        for (var i = 0; i < 50_000; i++)
        {
            text.Clear();
            var count = random.Next(0, 9);
            for (var j = 0; j < count; j++)
            {
                text.Append(pieces[random.Next(pieces.Length)]);
            }

            if (!BigAmount.TryParse(text.ToString(), out var value))
            {
                Assert.Equal(BigAmount.Zero, value);
            }
        }
    }

    [Fact]
    public void Printed_amounts_read_back_within_a_hundredth_of_their_coefficient()
    {
        var random = new Random(2105);
        for (var i = 0; i < 50_000; i++)
        {
            // One amount in eight draws its magnitude from nearly the whole int range, to reach
            // the long letter suffixes.
            var magnitude = random.Next(8) == 0 ? random.Next(int.MinValue, int.MaxValue) : random.Next(-30, 30);
            var original = new BigAmount((random.NextDouble() * 2000) - 1000, magnitude);
            var text = original.ToString();

            Assert.True(BigAmount.TryParse(text, out var read), text);
            AssertClose(original, read, text);

            // The text truncates and the float read rounds, so a second trip may lose one more hundredth.
            Assert.True(BigAmount.TryParse(read.ToString(), out var again), read.ToString());
            AssertClose(read, again, read.ToString());
        }
    }

    private static void AssertClose(BigAmount original, BigAmount read, string text)
    {
        // Both measured in units of 1000^original.Magnitude; normalising moves read by at most one.
        var shift = (long)read.Magnitude - original.Magnitude;
        Assert.InRange(shift, -1, 1);
        // A read of 500 one magnitude lower has shift −1 and counts as 0.5 here.
        var readCoefficient = read.Coefficient * Math.Pow(1000, shift);
        // The 0.01 allows for the digits cut from the text, the relative part for float rounding.
        var tolerance = 0.01 + (1e-6 * Math.Abs(original.Coefficient));
        Assert.True(Math.Abs(original.Coefficient - readCoefficient) <= tolerance, $"{text}: {original.Coefficient} vs {readCoefficient}");
    }

    private static BigAmount TryParseOrThrow(string text) =>
        BigAmount.TryParse(text, out var value) ? value : throw new FormatException(text);
}
