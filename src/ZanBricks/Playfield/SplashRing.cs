using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.Physics;
using ZanBricks.Engine.Tweening;
using ZanBricks.Engine.World;

namespace ZanBricks.Playfield;

/// <summary>
/// A short-lived splash area: grows from nothing to its full size in half a second, its trigger with
/// it, so every brick it reaches reacts once; then it goes back to its pool. It fades as it grows.
/// </summary>
public sealed class SplashRing : Component
{
    public const float GrowSeconds = 0.5f;

    public SpriteRenderer? splashRingSprite;
    public CircleCollider2D? collider2d;
    public Transform? ringTransform;

    /// <summary>The ring's colour at its start; it fades out as it reaches its full size.</summary>
    public Color baseColor = Color.White;

    public void SetSplashRing(Vector2 spriteSize, float colliderR)
    {
        if (collider2d is not null)
        {
            collider2d.Radius = colliderR;
        }

        if (splashRingSprite is not null)
        {
            splashRingSprite.Size = spriteSize;
            splashRingSprite.Color = baseColor;
        }

        Log.Info("Show SplashRing");
        var ring = ringTransform ?? Transform;
        GameObject.KillTweens();
        ring.ScaleTo(Vector3.One, GrowSeconds).OnComplete(HideRing);
        GameObject.TweenValue(0f, 1f, GrowSeconds, Fade);
    }

    public void HideRing()
    {
        Log.Info("Hide SplashRing");
        ZanPool.Instance.RecycleSplashRing(this);
    }

    private void Fade(float t)
    {
        if (splashRingSprite is not null)
        {
            splashRingSprite.Color = baseColor with { A = baseColor.A * (1f - (0.85f * t)) };
        }
    }
}
