/*
 * Checks the arithmetic, ordering and normal form of BigAmount, a number held as a double
 * coefficient times 1000 to the power of an int magnitude. Amounts here come from its constructors
 * or operators, so expected pairs are written in normal form: size from 0.01 up to but not
 * including 1000, or plain zero at magnitude 0. AssertAmount compares both parts exactly, so a
 * result that is numerically right but scaled differently still fails. The later tests separate
 * ordering, which goes by value, from equality, which goes by the stored pair.
 */
using ZanBricks.Progress;

namespace ZanBricks.Tests.Progress;

public class BigAmountTests
{
    /// <summary>
    /// Compares without tolerance, so a changed order of floating-point steps inside an operator
    /// can fail a row even when the value is nearly the same.
    /// </summary>
    private static void AssertAmount(double coefficient, int magnitude, BigAmount actual)
    {
        Assert.Equal(coefficient, actual.Coefficient);
        Assert.Equal(magnitude, actual.Magnitude);
    }

    /// <summary>
    /// A size of 1000 moves up a step and one below 0.01 moves down: 0.005 becomes 5 at magnitude
    /// -1, while 0.01 stays. The 0.000_002 row is scaled twice, and its expected value repeats both
    /// multiplications to pick up the same rounding. Zero and non-finite input lose their
    /// magnitude, since zero must have a single form for equality to work.
    /// </summary>
    [Theory]
    [InlineData(1500, 0, 1.5, 1)]
    [InlineData(1000, 0, 1, 1)]
    [InlineData(999.999, 0, 999.999, 0)]
    [InlineData(2_500_000, 0, 2.5, 2)]
    [InlineData(-2_500_000, 0, -2.5, 2)]
    [InlineData(0.01, 0, 0.01, 0)]
    [InlineData(0.005, 0, 5, -1)]
    [InlineData(-0.005, 3, -5, 2)]
    [InlineData(0.5, 2, 0.5, 2)]
    [InlineData(0.000_002, 0, 0.000_002 * 1000 * 1000, -2)]
    [InlineData(0, 7, 0, 0)]
    [InlineData(-0.0, 3, 0, 0)]
    [InlineData(double.PositiveInfinity, 0, 0, 0)]
    [InlineData(double.NegativeInfinity, 2, 0, 0)]
    [InlineData(double.NaN, 1, 0, 0)]
    public void Construction_brings_the_coefficient_into_range(double c, int m, double expectedC, int expectedM)
    {
        var amount = new BigAmount(c, m);

        AssertAmount(expectedC, expectedM, amount);
        // Double equality treats -0.0 and 0.0 as the same, so the assertion above can't catch a
        // negative zero; this one looks at the sign bit.
        Assert.False(double.IsNegative(amount.Coefficient) && amount.Coefficient == 0);
        if (m == 0)
        {
            Assert.Equal(amount, new BigAmount(c));
        }
    }

    [Fact]
    public void Normal_form_holds_across_the_whole_double_range()
    {
        // The fixed seed makes a failing value come up again on the next run.
        var random = new Random(2101);
        for (var i = 0; i < 20_000; i++)
        {
            // Reinterpreting random bits spreads the values over the exponents rather than over
            // the number line, so tiny, huge and non-finite patterns all turn up.
            var value = BitConverter.Int64BitsToDouble(random.NextInt64());
            var amount = new BigAmount(value);
            if (!double.IsFinite(value) || value == 0)
            {
                Assert.Equal(BigAmount.Zero, amount);
                continue;
            }

            var size = Math.Abs(amount.Coefficient);
            // The upper bound parses to the largest double below 1000, so it stands for "less than
            // 1000" in a check that includes its ends.
            Assert.InRange(size, 0.01, 999.999_999_999_999_9);
            Assert.Equal(Math.Sign(value), Math.Sign(amount.Coefficient));
        }
    }

    /// <summary>
    /// 999K plus 1K reaches 1000K and must be carried to 1M. Zero sits at magnitude 0, above 5 at
    /// -20, yet the small value must survive the addition. In the last row the gap is
    /// 4,000,000,000, which would wrap to -294,967,296 in 32-bit arithmetic and make the smaller
    /// side look larger.
    /// </summary>
    [Theory]
    [InlineData(1.5, 1, 1.5, 1, 3, 1)]
    [InlineData(999, 1, 1, 1, 1, 2)]
    [InlineData(1, 1, 500, 0, 1.5, 1)]
    [InlineData(500, 0, 1, 1, 1.5, 1)]
    [InlineData(2, 2, 250, 1, 2.25, 2)]
    [InlineData(1, 1, -500, 0, 0.5, 1)]
    [InlineData(-1.5, 1, 1.5, 1, 0, 0)]
    [InlineData(1, 15, 1, 0, 1, 15)]
    [InlineData(5, 16, 3, 0, 5, 16)]
    [InlineData(3, 0, 5, 16, 5, 16)]
    [InlineData(3, -10, -7, 30, -7, 30)]
    [InlineData(0, 0, 5, -20, 5, -20)]
    [InlineData(5, -20, 0, 0, 5, -20)]
    [InlineData(1, 2_000_000_000, 1, -2_000_000_000, 1, 2_000_000_000)]
    public void Add_aligns_magnitudes_up_to_fifteen_apart(double ac, int am, double bc, int bm, double c, int m)
    {
        var a = new BigAmount(ac, am);
        var b = new BigAmount(bc, bm);

        AssertAmount(c, m, a + b);
        AssertAmount(c, m, b + a);
    }

    [Fact]
    public void Add_of_a_far_smaller_value_returns_the_larger_bit_for_bit()
    {
        var large = new BigAmount(1.234_567_891_234_5, 20);
        // Magnitude 4 is sixteen below 20, one step past the widest gap that is still aligned.
        var small = new BigAmount(999.999, 4);

        Assert.Equal(large, large + small);
        Assert.Equal(large, small + large);
        // Fifteen apart still aligns: the sum is made again (here it rounds back to the same value).
        Assert.Equal(new BigAmount(1.234_567_891_234_5 + (999.999 / 1e45), 20), large + new BigAmount(999.999, 5));
    }

    /// <summary>
    /// When the right side is more than fifteen magnitudes larger, the left side drops out and the
    /// result is the right side with its sign turned: 1 minus 2 at magnitude 40 is -2 at magnitude
    /// 40.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 1.5, 1, 1.5, 1)]
    [InlineData(1, 2, 500, 1, 0.5, 2)]
    [InlineData(500, 0, 1, 1, -0.5, 1)]
    [InlineData(1, 0, 1, 0, 0, 0)]
    [InlineData(1, 0, 2, 16, -2, 16)]
    [InlineData(2, 16, 1, 0, 2, 16)]
    [InlineData(-2, 16, 1, 0, -2, 16)]
    [InlineData(1, 0, -2, 40, 2, 40)]
    [InlineData(0, 0, 5, -20, -5, -20)]
    [InlineData(5, -20, 0, 0, 5, -20)]
    public void Subtract_aligns_and_negates_a_far_larger_right_side(double ac, int am, double bc, int bm, double c, int m)
    {
        AssertAmount(c, m, new BigAmount(ac, am) - new BigAmount(bc, bm));
    }

    // Whole numbers in the thousands are not exact (1.05K), so spending them down step by step
    // used to leave specks such as 1.17Tᵗʰ or −0.86Tᵗʰ behind instead of zero.
    [Theory]
    [InlineData(1980, 45, 44, "0.00")]
    [InlineData(1200, 30, 40, "0.00")]
    [InlineData(1000, 200, 5, "0.00")]
    [InlineData(1000, 2, 500, "0.00")]
    [InlineData(3_000_000, 30, 100_000, "0.00")]
    [InlineData(1500, 1499, 1, "1.00")]
    [InlineData(1, 0.98, 1, "0.02")]
    [InlineData(1, 0.995, 1, "0.00")]
    public void Spending_down_leaves_only_what_the_text_can_show(double start, double price, int times, string left)
    {
        // 1 less 0.98 leaves 0.02, which is kept. 1 less 0.995 leaves about 0.005, which the
        // constructor would store as 5 at magnitude -1, but a subtraction has to give zero for it.
        var bySubtracting = new BigAmount(start);
        // Adding a negative price must clear the leftovers just as subtracting does, so both
        // routes run side by side.
        var byAddingTheNegative = new BigAmount(start);
        for (var i = 0; i < times; i++)
        {
            bySubtracting -= new BigAmount(price);
            byAddingTheNegative += new BigAmount(-price);
        }

        foreach (var amount in new[] { bySubtracting, byAddingTheNegative })
        {
            Assert.Equal(left, amount.ToString());
            // The text alone could hide a speck, so the value is also compared with Zero, and by
            // CompareTo, which has no tolerance.
            Assert.Equal(left == "0.00", amount == BigAmount.Zero);
            Assert.Equal(left == "0.00" ? 0 : 1, amount.CompareTo(BigAmount.Zero));
        }
    }

    [Fact]
    public void Mixed_operators_read_the_double_as_an_amount()
    {
        var amount = new BigAmount(1.5, 1);

        AssertAmount(2, 1, amount + 500);
        AssertAmount(2, 1, 500 + amount);
        AssertAmount(1, 1, amount - 500);
        // NaN becomes a zero amount, so subtracting it changes nothing.
        AssertAmount(1.5, 1, amount - double.NaN);
        AssertAmount(4.5, 1, amount * 3);
        AssertAmount(4.5, 1, 3 * amount);
    }

    /// <summary>
    /// The raw product is normalised again: 500K times 4 gives 2000 at magnitude 1, stored as 2 at
    /// magnitude 2, and 0.5 times 0.01 gives 0.005 at magnitude 1, stored as 5 at magnitude 0.
    /// </summary>
    [Theory]
    [InlineData(1.5, 1, 2, 1, 3, 2)]
    [InlineData(500, 1, 4, 0, 2, 2)]
    [InlineData(0.5, 1, 0.01, 0, 5, 0)]
    [InlineData(1, 5, 1, -5, 1, 0)]
    [InlineData(-2, 3, 3, 4, -6, 7)]
    [InlineData(2, 3, 0, 0, 0, 0)]
    public void Multiply_multiplies_coefficients_and_adds_magnitudes(double ac, int am, double bc, int bm, double c, int m)
    {
        AssertAmount(c, m, new BigAmount(ac, am) * new BigAmount(bc, bm));
    }

    /// <summary>
    /// double.MaxValue is finite, but 500 times it overflows to infinity, which normalises to zero.
    /// This holds only while the factor multiplies the coefficient directly; as a normalised amount
    /// it would give a finite product.
    /// </summary>
    [Theory]
    [InlineData(double.NaN)]
    [InlineData(double.PositiveInfinity)]
    [InlineData(double.MaxValue)]
    [InlineData(0)]
    public void Products_that_leave_the_double_range_become_zero(double factor)
    {
        var amount = new BigAmount(500, 3);

        Assert.Equal(BigAmount.Zero, amount * factor);
        Assert.Equal(BigAmount.Zero, factor * amount);
    }

    /// <summary>
    /// Magnitude alone can't decide the order: 0.5M equals 500K, a larger magnitude means a smaller
    /// value when both are negative, and zero at magnitude 0 is still below 1 at -20. The
    /// int.MaxValue and int.MinValue row fails if the magnitudes are compared by subtracting them.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 5, 1, -1)]
    [InlineData(1, 1, 999, 0, 1)]
    [InlineData(1.5, 1, 1.5, 1, 0)]
    [InlineData(0.5, 2, 500, 1, 0)]
    [InlineData(999.999, 0, 1, 1, -1)]
    [InlineData(-1, 1, -999, 0, -1)]
    [InlineData(-5, 0, 0, 0, -1)]
    [InlineData(0, 0, 0, 0, 0)]
    [InlineData(-1, 0, 1, 0, -1)]
    [InlineData(1, 16, 999, 0, 1)]
    [InlineData(999, 0, 1, 16, -1)]
    [InlineData(-1, 16, -999, 0, -1)]
    [InlineData(-999, 0, -1, 16, 1)]
    [InlineData(0, 0, 1, -20, -1)]
    [InlineData(1, -20, 0, 0, 1)]
    [InlineData(0, 0, -1, -20, 1)]
    [InlineData(1, int.MaxValue, 1, int.MinValue, 1)]
    public void Compare_orders_by_value_and_the_operators_agree(double xc, int xm, double yc, int ym, int expected)
    {
        var x = new BigAmount(xc, xm);
        var y = new BigAmount(yc, ym);

        Assert.Equal(expected, x.CompareTo(y));
        Assert.Equal(-expected, y.CompareTo(x));
        Assert.Equal(expected < 0, x < y);
        Assert.Equal(expected <= 0, x <= y);
        Assert.Equal(expected > 0, x > y);
        Assert.Equal(expected >= 0, x >= y);
    }

    [Fact]
    public void Compare_has_no_tolerance()
    {
        var x = new BigAmount(1, 1);
        // The difference is a few representable steps above 1, so the two coefficients really
        // differ.
        var y = new BigAmount(1 + 1e-15, 1);

        Assert.True(x < y);
        Assert.True(new BigAmount(1.5, 1) >= new BigAmount(1.5, 1));
    }

    /// <summary>
    /// 1000 to the power 200 is 1e600, beyond a double, so the result is infinity with the
    /// coefficient's sign; at -200 it underflows to 0.
    /// </summary>
    [Theory]
    [InlineData(1.5, 1, 1500)]
    [InlineData(25, 0, 25)]
    [InlineData(0, 0, 0)]
    [InlineData(1, -1, 0.001)]
    [InlineData(-2, 2, -2_000_000)]
    [InlineData(1, 200, double.PositiveInfinity)]
    [InlineData(-1, 200, double.NegativeInfinity)]
    [InlineData(1, -200, 0)]
    public void ToDouble_scales_by_the_power_of_1000(double c, int m, double expected)
    {
        Assert.Equal(expected, new BigAmount(c, m).ToDouble());
    }

    /// <summary>
    /// 0.5 at magnitude 2 and 500 at magnitude 1 are both valid normal forms of one value. They
    /// compare as 0 but are not equal, so code that asks whether two amounts are worth the same
    /// needs CompareTo.
    /// </summary>
    [Fact]
    public void Equality_is_structural_not_numeric()
    {
        var half = new BigAmount(0.5, 2);
        var fiveHundred = new BigAmount(500, 1);

        Assert.Equal(0, half.CompareTo(fiveHundred));
        Assert.False(half == fiveHundred);
        Assert.True(half != fiveHundred);
        Assert.True(half == new BigAmount(0.5, 2));
        Assert.Equal(half.GetHashCode(), new BigAmount(0.5, 2).GetHashCode());
        // An amount that was never assigned therefore counts as zero.
        Assert.Equal(default, BigAmount.Zero);
    }
}
