using ZanBricks.Engine.Core;

namespace ZanBricks.Engine.Tweening;

/// <summary>
/// A value animated over a duration of game time. It waits its delay, then reads its start value
/// (so a move starts from wherever the object is by then) and is applied in every frame's tween phase
/// until its progress reaches 1; then it runs its completion callback once and ends.
/// Settings return the tween so they chain: <c>t.MoveTo(p, 0.3f).SetEase(Ease.OutBack).OnComplete(Done)</c>.
/// </summary>
public sealed class Tween
{
    private readonly Func<Action<float>> begin;
    private readonly GameClock clock;
    private Action<float>? apply;
    private Action? onComplete;

    internal Tween(GameObject? owner, float duration, GameClock clock, Func<Action<float>> begin)
    {
        Owner = owner;
        Duration = float.IsNaN(duration) ? 0f : Math.Max(0f, duration);
        this.clock = clock;
        StartTime = clock.Time;
        this.begin = begin;
    }

    /// <summary>The object whose destruction kills the tween; null for a free tween.</summary>
    public GameObject? Owner { get; }

    public float Duration { get; }

    public float Delay { get; private set; }

    public Ease Ease { get; private set; } = Ease.OutQuad;

    /// <summary>Waiting or running; false once completed or killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsComplete { get; private set; }

    /// <summary>Runs on the unscaled clock, so it goes on while the game is stopped (a panel over a paused game).</summary>
    public bool IgnoresTimeScale { get; private set; }

    internal double StartTime { get; private set; }

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Moves the tween to the unscaled clock; call it where the tween is made.</summary>
    public Tween IgnoreTimeScale()
    {
        if (!IgnoresTimeScale)
        {
            IgnoresTimeScale = true;
            StartTime = clock.UnscaledTime - (clock.Time - StartTime);
        }

        return this;
    }

    /// <summary>Seconds to wait, counted from when the tween was made.</summary>
    public Tween SetDelay(float seconds)
    {
        Delay = float.IsNaN(seconds) ? 0f : Math.Max(0f, seconds);
        return this;
    }

    /// <summary>Runs once when the tween reaches its end (not when it is killed without completing).</summary>
    public Tween OnComplete(Action callback)
    {
        onComplete += callback;
        return this;
    }

    /// <summary>Stops the tween where it is, or with <paramref name="complete"/> jumps to the end and runs the callback.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive)
        {
            return;
        }

        if (complete)
        {
            Apply(1f);
            Finish();
        }
        else
        {
            IsActive = false;
        }
    }

    /// <summary>One frame, at the time of its clock.</summary>
    internal void Advance()
    {
        if (!IsActive)
        {
            return;
        }

        var now = IgnoresTimeScale ? clock.UnscaledTime : clock.Time;
        var elapsed = now - StartTime - Delay;
        if (elapsed < 0)
        {
            return;
        }

        var progress = Duration <= 0 ? 1f : (float)Math.Min(1.0, elapsed / Duration);
        Apply(progress);
        if (progress >= 1f)
        {
            Finish();
        }
    }

    private void Apply(float progress)
    {
        apply ??= begin();
        apply(progress >= 1f ? 1f : Easing.Apply(Ease, progress));
    }

    private void Finish()
    {
        IsActive = false;
        IsComplete = true;
        onComplete?.Invoke();
    }
}
