using BenchmarkDotNet.Attributes;
using ZanBricks.Playfield;
using ZanBricks.Progress;

namespace ZanBricks.Benchmarks;

/// <summary>
/// Steps a warmed late-game field (<see cref="LateGameField"/>) and reports time and bytes per frame:
/// whole frames, and frames with the physics world unhooked (the engine's and the game's own share).
/// At the end the whole frames' bytes are printed apart: those the physics library allocates inside
/// its own steps, those of a level change (the frame a level is cleared and the next laid out, and the
/// seconds its banner and coin tip show, whose texts are laid out when first drawn), those of
/// the frames that wrote the save (the balance, every few seconds: its text for the store), those in
/// which a pool grew to a new peak, and those of every other frame, which is what steady play costs.
/// The driver's heartbeat is stopped: it brings up the screens' offers and timed rewards (and with them
/// the advert network's loading), which are events of the screens, not of the field.
/// </summary>
[MemoryDiagnoser]
public class FrameAllocationBenchmarks
{
    private const int Frames = 300;

    /// <summary>How long a level change's banner and tips are up, staggered: what they cost counts with the change.</summary>
    private const double LevelChangeSeconds = 3;

    private LateGameField whole = null!;
    private LateGameField noPhysics = null!;
    private long frames;
    private long libraryBytes;
    private long levelChanges;
    private long levelChangeBytes;
    private double levelChangeUntil = double.NegativeInfinity;
    private long saves;
    private long saveBytes;
    private long growths;
    private long growthBytes;
    private long steadyFrames;
    private long steadyBytes;

    [GlobalSetup]
    public void Setup()
    {
        whole = new LateGameField(warmSeconds: 30);
        noPhysics = new LateGameField(warmSeconds: 30);
        foreach (var field in (ReadOnlySpan<LateGameField>)[whole, noPhysics])
        {
            // Once warm: the driver starts its heartbeat when the game has set itself up.
            using (field.Runtime.MakeCurrent())
            {
                ZanGameManager.Instance.CancelInvoke();
            }
        }

        noPhysics.Runtime.FixedStep -= noPhysics.Runtime.Physics.Simulate;
        noPhysics.Host.RunFrames(Frames);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        if (frames == 0)
        {
            return;
        }

        Console.WriteLine($"// Whole frames: {frames}; inside the physics library's steps {libraryBytes / (double)frames:F1} B per frame");
        Console.WriteLine($"// Level changes: {levelChanges}, {(levelChanges == 0 ? 0 : levelChangeBytes / (double)levelChanges / 1024):F1} KB each outside the library, with the {LevelChangeSeconds} s of their banner and tips");
        Console.WriteLine($"// Frames that wrote the save: {saves}, {(saves == 0 ? 0 : saveBytes / (double)saves):F1} B each outside the library");
        Console.WriteLine($"// Frames in which a pool grew: {growths}, {(growths == 0 ? 0 : growthBytes / (double)growths):F1} B each outside the library");
        Console.WriteLine($"// Steady frames (all the others): {steadyFrames}, {(steadyFrames == 0 ? 0 : steadyBytes / (double)steadyFrames):F2} B per frame outside the library, {steadyBytes} B in all");
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = Frames)]
    public int Frame()
    {
        var physics = whole.Runtime.Physics;
        var drawn = 0;
        for (var i = 0; i < Frames; i++)
        {
            var level = Level();
            var writes = whole.Prefs.Writes;
            var made = Made();
            var library = physics.LibraryAllocatedBytes;
            var before = GC.GetAllocatedBytesForCurrentThread();
            drawn += whole.Host.RunFrames(1);
            var spent = GC.GetAllocatedBytesForCurrentThread() - before;
            var inLibrary = physics.LibraryAllocatedBytes - library;
            frames++;
            libraryBytes += inLibrary;
            var now = whole.Runtime.Clock.Time;
            if (Level() != level)
            {
                levelChanges++;
                levelChangeBytes += spent - inLibrary;
                levelChangeUntil = now + LevelChangeSeconds;
            }
            else if (now <= levelChangeUntil)
            {
                levelChangeBytes += spent - inLibrary;
            }
            else if (whole.Prefs.Writes != writes)
            {
                saves++;
                saveBytes += spent - inLibrary;
            }
            else if (Made() != made)
            {
                growths++;
                growthBytes += spent - inLibrary;
            }
            else
            {
                steadyFrames++;
                steadyBytes += spent - inLibrary;
            }
        }

        return drawn;
    }

    [Benchmark(OperationsPerInvoke = Frames)]
    public int FrameWithoutPhysics() => noPhysics.Host.RunFrames(Frames);

    private int Made()
    {
        using (whole.Runtime.MakeCurrent())
        {
            return ZanPool.Instance.Created;
        }
    }

    /// <summary>The normal and the boss level together: either moving on is a new layout.</summary>
    private (int Normal, int Boss) Level()
    {
        using (whole.Runtime.MakeCurrent())
        {
            var data = ZanDataManager.Instance;
            return (data.levelId, data.bossLevelId);
        }
    }
}
