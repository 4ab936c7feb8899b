using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Tweening;

namespace ZanBricks.Shell.Panels;

/// <summary>
/// Moves its object's local position from <see cref="from"/> to <see cref="to"/> over
/// <see cref="duration"/> seconds of game time when played. A disabled tween does not play.
/// </summary>
public sealed class TweenPosition : Component
{
    public Vector3 from;
    public Vector3 to;
    public float duration = 1f;
    public Ease ease = Ease.OutQuad;

    private Tween? running;

    /// <summary>True while the move is under way.</summary>
    public bool IsPlaying => running is { IsActive: true };

    /// <summary>Stops the move and puts the object back at the start.</summary>
    public void ResetToBeginning()
    {
        running?.Kill();
        running = null;
        Transform.LocalPosition = from;
    }

    /// <summary>Plays from the start towards <see cref="to"/>.</summary>
    public void PlayForward()
    {
        if (!Enabled)
        {
            return;
        }

        running?.Kill();
        running = Transform.MoveTo(from, to, duration).SetEase(ease);
    }
}
