using ZanBricks.Engine.World;

namespace ZanBricks.Playfield;

/// <summary>
/// A short piece of feedback on the field (a hit mark, a rising number, a burst): it runs on the game
/// clock for <see cref="Duration"/> seconds and goes back to its pool. Effects are pooled like the
/// field's other objects; one waiting in its pool is inactive and costs nothing.
/// </summary>
public abstract class FieldEffect : WorldRenderer
{
    private float age;

    /// <summary>Seconds from start to finish.</summary>
    public abstract float Duration { get; }

    /// <summary>How far along the effect is, 0 at the start and 1 at its end.</summary>
    public float Progress => Duration <= 0f ? 1f : MathF.Min(1f, age / Duration);

    /// <summary>Hands the effect back to its pool.</summary>
    protected abstract void Recycle();

    /// <summary>Starts the effect from its beginning; the caller has placed it.</summary>
    protected void Restart() => age = 0f;

    /// <summary>Moves the effect on to <paramref name="progress"/>.</summary>
    protected virtual void Advance(float progress)
    {
    }

    protected override void Update()
    {
        age += Runtime.Clock.DeltaTime;
        var progress = Progress;
        Advance(progress);
        if (progress >= 1f)
        {
            Recycle();
        }
    }
}
