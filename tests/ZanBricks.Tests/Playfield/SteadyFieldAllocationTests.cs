using ZanBricks.Engine.Drawing;
using ZanBricks.Playfield;

namespace ZanBricks.Tests.Playfield;

/// <summary>
/// A late-game field at full capacity, every effect on, drawn every frame: once warm, a frame of
/// steady play allocates nothing. The physics library's own allocations inside its steps are counted
/// apart (the world reports them), and so are the frames in which a level is cleared and the next laid
/// out, those that write the save (the balance every few seconds, whose text the store keeps) and those
/// in which a pool grows to a new peak (its new object).
/// </summary>
public sealed class SteadyFieldAllocationTests
{
    private const int Frames = 3000;

    /// <summary>Under one byte per steady frame on average.</summary>
    private const long SteadyFrameBytesAllowed = Frames * 2 / 3;

    [Trait("Category", "Slow")]
    [Fact]
    public void A_warm_full_field_allocates_nothing_per_frame_outside_the_physics_library_and_level_changes()
    {
        var prefs = LateGameSave.Make();
        using var game = new FieldGame(new TestGameOptions
        {
            FrameDelta = 1f / 30f,
            Prefs = prefs,
            Renderer = new HeadlessRenderer { KeepsCalls = false },
        });

        // As a player's game runs: the log is on only with --debug. Once warm the driver's heartbeat is
        // stopped: it brings up the screens' offers and rewards, which are not the field's.
        game.Runtime.Log.Enabled = false;
        game.Host.RunFor(300);
        ZanGameManager.Instance.CancelInvoke();
        var physics = game.Runtime.Physics;
        var coins = game.Data.countC;
        var steadyFrames = 0;
        var levelChanges = 0;
        var saves = 0;
        var growths = 0;
        long steadyBytes = 0;
        for (var frame = 0; frame < Frames; frame++)
        {
            var level = (game.Data.levelId, game.Data.bossLevelId);
            var writes = prefs.Writes;
            var made = game.Pool.Created;
            var library = physics.LibraryAllocatedBytes;
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Host.RunFrames(1);
            var spent = GC.GetAllocatedBytesForCurrentThread() - before - (physics.LibraryAllocatedBytes - library);
            if ((game.Data.levelId, game.Data.bossLevelId) != level)
            {
                levelChanges++;
                continue;
            }

            if (prefs.Writes != writes)
            {
                saves++;
                continue;
            }

            if (game.Pool.Created != made)
            {
                growths++;
                continue;
            }

            steadyFrames++;
            steadyBytes += spent;
        }

        // The field really played: bricks broke, paid and levels were cleared.
        Assert.True(game.Data.countC > coins);
        Assert.InRange(levelChanges, 1, 100);
        Assert.InRange(saves, 1, Frames / 30);
        // Nothing per frame: anything made every frame, however small, comes to more than this over
        // the run. A one-off (a list of the game's reaching a new peak) may still come once or twice.
        Assert.InRange(steadyBytes, 0, SteadyFrameBytesAllowed);
        Assert.Equal(Frames - levelChanges - saves - growths, steadyFrames);
        Assert.InRange(growths, 0, 30);
    }
}
