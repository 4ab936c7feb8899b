using BenchmarkDotNet.Attributes;

namespace ZanBricks.Benchmarks;

/// <summary>
/// Steps a warmed late-game field (<see cref="LateGameField"/>) and reports time and bytes per frame:
/// whole frames, and frames with the physics world unhooked (the engine's and the game's own share).
/// In whole frames the bytes allocated inside the physics steps (the library's own, and the engine's
/// contact and trigger checks) are counted apart and printed per frame at the end.
/// </summary>
[MemoryDiagnoser]
public class FrameAllocationBenchmarks
{
    private const int Frames = 300;

    private LateGameField whole = null!;
    private LateGameField noPhysics = null!;
    private long physicsBytes;
    private long physicsFrames;

    [GlobalSetup]
    public void Setup()
    {
        whole = new LateGameField(warmSeconds: 30);
        whole.Runtime.FixedStep -= whole.Runtime.Physics.Simulate;
        whole.Runtime.FixedStep += SimulateCounted;
        noPhysics = new LateGameField(warmSeconds: 30);
        noPhysics.Runtime.FixedStep -= noPhysics.Runtime.Physics.Simulate;
        noPhysics.Host.RunFrames(Frames);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        if (physicsFrames > 0)
        {
            Console.WriteLine($"// Physics steps allocated {physicsBytes / (double)physicsFrames:F1} B per frame over {physicsFrames} frames");
        }
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = Frames)]
    public int Frame()
    {
        physicsFrames += Frames;
        return whole.Host.RunFrames(Frames);
    }

    [Benchmark(OperationsPerInvoke = Frames)]
    public int FrameWithoutPhysics() => noPhysics.Host.RunFrames(Frames);

    private void SimulateCounted(float seconds)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        whole.Runtime.Physics.Simulate(seconds);
        physicsBytes += GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
