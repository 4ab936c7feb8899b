using System.Numerics;
using ZanBricks.Engine.Core;

namespace ZanBricks.Engine.Tweening;

/// <summary>
/// Tweens started from what they animate. Every one belongs to the object it moves, so destroying
/// the object kills it; all start from the current value unless a start is given.
/// </summary>
public static class TweenExtensions
{
    /// <summary>Moves the local position.</summary>
    public static Tween MoveTo(this Transform transform, Vector3 to, float duration) =>
        Tweens(transform).Start(transform.GameObject, duration, () =>
        {
            var from = transform.LocalPosition;
            return p => transform.LocalPosition = Vector3.Lerp(from, to, p);
        });

    public static Tween MoveTo(this Transform transform, Vector3 from, Vector3 to, float duration) =>
        Tweens(transform).Start(transform.GameObject, duration, () => p => transform.LocalPosition = Vector3.Lerp(from, to, p));

    public static Tween ScaleTo(this Transform transform, Vector3 to, float duration) =>
        Tweens(transform).Start(transform.GameObject, duration, () =>
        {
            var from = transform.LocalScale;
            return p => transform.LocalScale = Vector3.Lerp(from, to, p);
        });

    public static Tween ScaleTo(this Transform transform, float to, float duration) =>
        transform.ScaleTo(new Vector3(to), duration);

    public static Tween ScaleTo(this Transform transform, Vector3 from, Vector3 to, float duration) =>
        Tweens(transform).Start(transform.GameObject, duration, () => p => transform.LocalScale = Vector3.Lerp(from, to, p));

    /// <summary>Turns the local rotation (degrees about z).</summary>
    public static Tween RotateTo(this Transform transform, float degrees, float duration) =>
        Tweens(transform).Start(transform.GameObject, duration, () =>
        {
            var from = transform.LocalRotation;
            return p => transform.LocalRotation = from + ((degrees - from) * p);
        });

    /// <summary>Fades to <paramref name="alpha"/>; the alpha stays within 0 and 1 even when an ease overshoots.</summary>
    public static Tween FadeTo(this IFadeable target, float alpha, float duration) =>
        Tweens(target).Start(OwnerOf(target), duration, () =>
        {
            var from = target.Alpha;
            return p => target.Alpha = Math.Clamp(from + ((alpha - from) * p), 0f, 1f);
        });

    public static Tween FadeTo(this IFadeable target, float from, float to, float duration) =>
        Tweens(target).Start(OwnerOf(target), duration, () => p => target.Alpha = Math.Clamp(from + ((to - from) * p), 0f, 1f));

    /// <summary>A number animated for <paramref name="owner"/>, handed to <paramref name="setter"/> every frame.</summary>
    public static Tween TweenValue(this GameObject owner, float from, float to, float duration, Action<float> setter) =>
        owner.Runtime.Tweens.Float(from, to, duration, setter, owner);

    /// <summary>Kills every tween of the object; with <paramref name="complete"/> they jump to their ends.</summary>
    public static void KillTweens(this GameObject owner, bool complete = false) =>
        owner.Runtime.Tweens.KillAll(owner, complete);

    private static TweenManager Tweens(Transform transform) => transform.GameObject.Runtime.Tweens;

    private static TweenManager Tweens(IFadeable target) =>
        (target as Component)?.Runtime.Tweens ?? GameRuntime.Current?.Tweens
        ?? throw new InvalidOperationException("No game is running on this thread.");

    private static GameObject? OwnerOf(IFadeable target) => (target as Component)?.GameObject;
}
