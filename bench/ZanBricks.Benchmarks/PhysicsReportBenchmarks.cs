using BenchmarkDotNet.Attributes;

namespace ZanBricks.Benchmarks;

/// <summary>
/// What contact reports add to a fixed step: the benchmark field with no component listening (the
/// baseline) against the same field where balls and bricks count their reports and bricks carry
/// triggers (see <see cref="EngineField"/>). The Ratio column is the cost of the reports, and of
/// finding the trigger overlaps, over the silent step.
/// </summary>
[MemoryDiagnoser]
public class PhysicsReportBenchmarks
{
    private const int WarmUpSteps = 100;

    private EngineField silent = null!;
    private EngineField reporting = null!;

    [Params(100, 1000)]
    public int Balls { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        var layout = new PlayfieldLayout(Balls);
        silent = new EngineField(layout, reports: false);
        reporting = new EngineField(layout, reports: true);
        for (var i = 0; i < WarmUpSteps; i++)
        {
            silent.Step();
            reporting.Step();
        }
    }

    [Benchmark(Baseline = true)]
    public void Silent() => silent.Step();

    [Benchmark]
    public void Reporting() => reporting.Step();
}
