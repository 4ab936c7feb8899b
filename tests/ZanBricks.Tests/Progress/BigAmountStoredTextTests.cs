/*
 * Covers the pair that saves amounts, ToStoredText and TryParseStored. Unlike the display form,
 * the stored text keeps every digit of the double, so comparisons here are exact and have no
 * tolerance. The same reader also accepts display text found in older saves, and hands back zero
 * for text it refuses.
 */
using ZanBricks.Progress;

namespace ZanBricks.Tests.Progress;

/// <summary>The save's form of an amount: what is written is exactly what comes back.</summary>
public class BigAmountStoredTextTests
{
    [Theory]
    [InlineData(12.3456, 2, "12.3456M")]
    [InlineData(1.06, 1, "1.06K")]
    [InlineData(0.5, 2, "0.5M")]
    [InlineData(0.5, 1, "0.5K")]
    [InlineData(25, 0, "25")]
    [InlineData(0, 0, "0")]
    [InlineData(-3.5, 2, "-3.5M")]
    [InlineData(1, -1, "1Kᵗʰ")]
    [InlineData(7, 31, "7aa")]
    [InlineData(0.30000000000000004, 1, "0.30000000000000004K")]
    [InlineData(999.9999999999999, 4, "999.9999999999999T")]
    [InlineData(0.01, int.MaxValue, "0.01fxshrxs")]
    public void Keeps_every_digit_of_the_coefficient_and_reads_it_back(double coefficient, int magnitude, string stored)
    {
        var value = new BigAmount(coefficient, magnitude);

        // 999.9999999999999T must not round up to 1000, which would move it to the next unit, and
        // 0.5M must stay 0.5M instead of becoming 500K.
        Assert.Equal(stored, value.ToStoredText());
        Assert.True(BigAmount.TryParseStored(stored, out var read));
        Assert.Equal(value, read);
    }

    [Fact]
    public void Any_amount_survives_any_number_of_trips_through_the_save_and_shows_the_same()
    {
        // A fixed seed, so a failing amount comes up again on the next run.
        var random = new Random(1606);
        for (var i = 0; i < 50_000; i++)
        {
            var magnitude = random.Next(8) == 0 ? random.Next(int.MinValue, int.MaxValue) : random.Next(-30, 30);
            // Coefficients in [0.01, 1) keep their form, so (0.5, 2) must not come back as (500, 1).
            var coefficient = random.Next(4) == 0 ? 0.01 + (random.NextDouble() * 0.99) : (random.NextDouble() * 2000) - 1000;
            var original = new BigAmount(coefficient, magnitude);
            var text = original.ToStoredText();

            Assert.True(BigAmount.TryParseStored(text, out var read), text);
            Assert.Equal(original, read);
            Assert.Equal(original.ToString(), read.ToString());
            // One trip gives back the same text, so every later trip starts from the same point
            // and cannot drift.
            Assert.Equal(text, read.ToStoredText());
        }
    }

    // Earlier builds stored the display form; it reads as its digits say, not through a float, and
    // from then on it is kept in the new form without drifting.
    [Theory]
    [InlineData("1.06K", 1.06, 1)]
    [InlineData("1.15K", 1.15, 1)]
    [InlineData("12.34M", 12.34, 2)]
    [InlineData("25.00", 25, 0)]
    [InlineData("500.00", 500, 0)]
    [InlineData("1.5 K", 1.5, 1)]
    [InlineData("2,500", 2.5, 1)]
    [InlineData("7aa", 7, 31)]
    [InlineData("-1 aᵗʰ", -1, -5)]
    public void Reads_saves_in_the_display_form_of_earlier_builds(string stored, double coefficient, int magnitude)
    {
        Assert.True(BigAmount.TryParseStored(stored, out var read));

        // 2,500 is normalised to 2.5K, while 500.00 stays below 1000 and keeps magnitude 0.
        Assert.Equal(new BigAmount(coefficient, magnitude), read);
        Assert.True(BigAmount.TryParseStored(read.ToStoredText(), out var again));
        Assert.Equal(read, again);
    }

    [Fact]
    public void Coins_saved_as_1_06K_by_an_earlier_build_still_show_1_06K()
    {
        Assert.True(BigAmount.TryParseStored("1.06K", out var read));
        // The display cuts digits off, so a value even slightly under 1.06 would show as 1.05K.
        // Read as a double it does not fall under.
        Assert.Equal("1.06K", read.ToString());

        // Through the float that design tables use it would have become 1.05K.
        Assert.True(BigAmount.TryParse("1.06K", out var throughFloat));
        Assert.Equal("1.05K", throughFloat.ToString());
    }

    /// <summary>
    /// The limit here is that of a double, so the overflow case is 1e400 where the float reader
    /// already refuses 1e39.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("K")]
    [InlineData("1.5X")]
    [InlineData("1 2 3")]
    [InlineData("1.5 abcdefgh")]
    [InlineData("NaN K")]
    [InlineData("1e400 K")]
    [InlineData("1-2")]
    public void Refuses_bad_text_with_zero(string? text)
    {
        Assert.False(BigAmount.TryParseStored(text, out var value));
        Assert.Equal(BigAmount.Zero, value);
    }
}
