/*
 * Times adding, multiplying, comparing, formatting and parsing of BigAmount against the same loop
 * over built-in numbers. Setup fills six arrays once, and the benchmarks only read them, so their
 * order does not matter. Each benchmark folds one array into a single value and returns it, which
 * keeps the JIT from dropping the loop as dead work.
 */
using System.Globalization;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using ZanBricks.Progress;

namespace ZanBricks.Benchmarks;

/// <summary>
/// Each category pits the amount against plain doubles doing the same work on the same values;
/// the Ratio column is the figure to watch. Results are per element (OperationsPerInvoke).
/// </summary>
[MemoryDiagnoser]
[CategoriesColumn]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory)]
public class BigAmountBenchmarks
{
    /// <summary>
    /// Array length and also the divisor for the per-element figures, so a loop that makes a
    /// different number of passes must state its own OperationsPerInvoke.
    /// </summary>
    private const int Count = 1024;

    /// <summary>
    /// Index by index the same values as doubles, so both sides of a category do equal work.
    /// </summary>
    private readonly BigAmount[] amounts = new BigAmount[Count];
    private readonly double[] doubles = new double[Count];
    /// <summary>
    /// Paired with factorDoubles in the same way. All lie from 0.5 up to 2.
    /// </summary>
    private readonly BigAmount[] factors = new BigAmount[Count];
    private readonly double[] factorDoubles = new double[Count];
    private readonly string[] amountTexts = new string[Count];
    private readonly string[] numberTexts = new string[Count];

    [GlobalSetup]
    public void Setup()
    {
        // The fixed seed gives every run the same data. Adding or reordering draws in the loop
        // changes all values after that point.
        var random = new Random(2100);
        for (var i = 0; i < Count; i++)
        {
            // Counter-like amounts: coefficient 1 … 1000 at magnitudes 0 … 4, so sums need aligning.
            var amount = new BigAmount(1 + (random.NextDouble() * 999), random.Next(0, 5));
            amounts[i] = amount;
            doubles[i] = amount.ToDouble();
            // Growth factors around 1 keep the double chain finite over the whole array.
            factorDoubles[i] = 0.5 + (random.NextDouble() * 1.5);
            // Built from the stored double rather than a new draw, so the chains multiply the same
            // numbers.
            factors[i] = new BigAmount(factorDoubles[i]);
            amountTexts[i] = amount.ToString();
            // Drops the magnitude and keeps two decimals: a Coefficient of 12.5 becomes "125.00".
            // The invariant culture matches the one Parse_Float reads with.
            numberTexts[i] = (amount.Coefficient * 10).ToString("0.00", CultureInfo.InvariantCulture);
        }
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = Count)]
    [BenchmarkCategory("Add")]
    public double AddChain_Double()
    {
        var total = 0.0;
        foreach (var value in doubles)
        {
            total += value;
        }

        return total;
    }

    [Benchmark(OperationsPerInvoke = Count)]
    [BenchmarkCategory("Add")]
    public BigAmount AddChain_BigAmount()
    {
        var total = BigAmount.Zero;
        foreach (var amount in amounts)
        {
            total += amount;
        }

        return total;
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = Count)]
    [BenchmarkCategory("Multiply")]
    public double MultiplyChain_Double()
    {
        var product = 1.0;
        foreach (var factor in factorDoubles)
        {
            product *= factor;
        }

        return product;
    }

    [Benchmark(OperationsPerInvoke = Count)]
    [BenchmarkCategory("Multiply")]
    public BigAmount MultiplyChain_BigAmount()
    {
        // One is the neutral start; from zero the product would stay zero.
        var product = new BigAmount(1);
        foreach (var factor in factors)
        {
            product *= factor;
        }

        return product;
    }

    /// <summary>
    /// Takes raw doubles on the right, so it includes the cost of bringing each into the product,
    /// which MultiplyChain_BigAmount leaves to Setup.
    /// </summary>
    [Benchmark(OperationsPerInvoke = Count)]
    [BenchmarkCategory("Multiply")]
    public BigAmount MultiplyChain_BigAmountByDouble()
    {
        var product = new BigAmount(1);
        foreach (var factor in factorDoubles)
        {
            product *= factor;
        }

        return product;
    }

    /// <summary>
    /// 1024 values form 1023 neighbouring pairs, hence Count - 1.
    /// </summary>
    [Benchmark(Baseline = true, OperationsPerInvoke = Count - 1)]
    [BenchmarkCategory("Compare")]
    public int Compare_Double()
    {
        var less = 0;
        for (var i = 1; i < doubles.Length; i++)
        {
            if (doubles[i - 1] < doubles[i])
            {
                less++;
            }
        }

        return less;
    }

    [Benchmark(OperationsPerInvoke = Count - 1)]
    [BenchmarkCategory("Compare")]
    public int Compare_BigAmount()
    {
        var less = 0;
        // Starts at 1 because each pass looks back at i - 1.
        for (var i = 1; i < amounts.Length; i++)
        {
            if (amounts[i - 1] < amounts[i])
            {
                less++;
            }
        }

        return less;
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = Count)]
    [BenchmarkCategory("Format")]
    public int Format_DoubleFixedTwo()
    {
        var length = 0;
        foreach (var value in doubles)
        {
            // Adding up lengths uses each string without storing it; the strings themselves show
            // in the memory column.
            length += value.ToString("0.00", CultureInfo.InvariantCulture).Length;
        }

        return length;
    }

    [Benchmark(OperationsPerInvoke = Count)]
    [BenchmarkCategory("Format")]
    public int Format_BigAmount()
    {
        var length = 0;
        foreach (var amount in amounts)
        {
            length += amount.ToString().Length;
        }

        return length;
    }

    /// <summary>
    /// This baseline reads numberTexts as float, not the texts Parse_BigAmount reads, so the ratio
    /// sets a plain number against an amount's own notation.
    /// </summary>
    [Benchmark(Baseline = true, OperationsPerInvoke = Count)]
    [BenchmarkCategory("Parse")]
    public float Parse_Float()
    {
        var sum = 0f;
        foreach (var text in numberTexts)
        {
            sum += float.Parse(text, CultureInfo.InvariantCulture);
        }

        return sum;
    }

    [Benchmark(OperationsPerInvoke = Count)]
    [BenchmarkCategory("Parse")]
    public int Parse_BigAmount()
    {
        var magnitudes = 0;
        foreach (var text in amountTexts)
        {
            // A text that does not parse adds nothing and raises no error.
            if (BigAmount.TryParse(text, out var value))
            {
                magnitudes += value.Magnitude;
            }
        }

        return magnitudes;
    }
}
