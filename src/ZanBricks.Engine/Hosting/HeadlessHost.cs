using ZanBricks.Engine.Core;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.Timing;

namespace ZanBricks.Engine.Hosting;

/// <summary>
/// Runs a game without a window, as fast as it can, each frame advancing game time by a fixed
/// <see cref="FrameDelta"/> and moving the wall clock by the same amount first, so code that reads the
/// date sees time pass with the game. Used by tests and by the command line's headless mode.
/// A frame with a <see cref="Renderer"/> is drawn after it is stepped.
/// </summary>
public sealed class HeadlessHost
{
    public const float DefaultFrameDelta = 1f / 30f;

    private readonly Action<TimeSpan>? advanceWallClock;

    /// <param name="runtime">The game to run.</param>
    /// <param name="frameDelta">Game seconds per frame.</param>
    /// <param name="advanceWallClock">
    /// Moves the game's wall clock, for a clock of another kind than the engine's. When null and the wall
    /// clock is a <see cref="SimulatedTimeProvider"/>, that is advanced; any other clock is left alone.
    /// </param>
    /// <param name="renderer">Draws every frame when given.</param>
    public HeadlessHost(
        GameRuntime runtime,
        float frameDelta = DefaultFrameDelta,
        Action<TimeSpan>? advanceWallClock = null,
        IRenderer? renderer = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frameDelta);
        Runtime = runtime;
        FrameDelta = frameDelta;
        Renderer = renderer;
        this.advanceWallClock = advanceWallClock
            ?? (runtime.WallClock is SimulatedTimeProvider simulated ? simulated.Advance : null);
    }

    public GameRuntime Runtime { get; }

    public float FrameDelta { get; }

    public IRenderer? Renderer { get; }

    /// <summary>Runs up to <paramref name="count"/> frames; stops early when the game quits. Returns the frames run.</summary>
    public int RunFrames(int count)
    {
        var run = 0;
        while (run < count && RunFrame())
        {
            run++;
        }

        Runtime.Log.Flush();
        return run;
    }

    /// <summary>Runs the frames that cover <paramref name="seconds"/> of game time (at time scale 1).</summary>
    public int RunFor(double seconds) => RunFrames(FramesFor(seconds));

    /// <summary>
    /// Runs frames until <paramref name="condition"/> holds after a frame, or <paramref name="maxSeconds"/>
    /// have passed, or the game quits. Returns whether the condition held.
    /// </summary>
    public bool RunUntil(Func<bool> condition, double maxSeconds)
    {
        var limit = FramesFor(maxSeconds);
        for (var i = 0; i < limit; i++)
        {
            if (!RunFrame())
            {
                return condition();
            }

            if (condition())
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Ends the game: OnApplicationQuit, once.</summary>
    public void Shutdown() => Runtime.Shutdown();

    private int FramesFor(double seconds) => (int)Math.Ceiling((seconds / FrameDelta) - 1e-6);

    /// <summary>One frame, or false when the game has ended (it is shut down then).</summary>
    private bool RunFrame()
    {
        if (Runtime.QuitRequested || Runtime.HasQuit)
        {
            Runtime.Shutdown();
            return false;
        }

        advanceWallClock?.Invoke(TimeSpan.FromSeconds(FrameDelta));
        Runtime.Step(FrameDelta);
        if (Renderer is not null)
        {
            Runtime.Draw(Renderer);
        }

        return true;
    }
}
