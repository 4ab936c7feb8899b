using ZanBricks.Engine.Core;

namespace ZanBricks.Engine.Tweening;

/// <summary>The tweens of one game; they advance in every frame's tween phase, after the timed calls.</summary>
public sealed class TweenManager
{
    private readonly GameRuntime runtime;
    private readonly List<Tween> tweens = [];

    internal TweenManager(GameRuntime runtime)
    {
        this.runtime = runtime;
    }

    /// <summary>Tweens waiting or running.</summary>
    public int Count => tweens.Count(t => t.IsActive);

    /// <summary>
    /// A tween of any value: <paramref name="begin"/> runs when the delay is over, reads the start value
    /// and returns the function that applies eased progress (0 to 1, beyond for overshooting eases).
    /// </summary>
    public Tween Start(GameObject? owner, float duration, Func<Action<float>> begin)
    {
        var tween = new Tween(owner, duration, runtime.Clock, begin);
        tweens.Add(tween);
        return tween;
    }

    /// <summary>Animates a number from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public Tween Float(float from, float to, float duration, Action<float> setter, GameObject? owner = null) =>
        Start(owner, duration, () => p => setter(from + ((to - from) * p)));

    /// <summary>Kills the tweens of an object (running their callbacks with <paramref name="complete"/>).</summary>
    public void KillAll(GameObject owner, bool complete = false)
    {
        foreach (var tween in tweens.ToArray())
        {
            if (tween.Owner == owner)
            {
                try
                {
                    tween.Kill(complete);
                }
                catch (Exception ex)
                {
                    Fail(tween, ex);
                }
            }
        }
    }

    internal void KillOwnedBy(GameObject owner)
    {
        foreach (var tween in tweens)
        {
            if (tween.Owner == owner)
            {
                tween.Kill();
            }
        }
    }

    internal void Run()
    {
        // Tweens made by completion callbacks start counting from this frame and move next frame.
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                tween.Advance();
            }
            catch (Exception ex)
            {
                Fail(tween, ex);
            }
        }

        tweens.RemoveAll(t => !t.IsActive);
    }

    private void Fail(Tween tween, Exception ex)
    {
        tween.Kill();
        runtime.Log.Failure($"A tween of \"{tween.Owner?.Name}\" failed: {ex}");
    }
}
