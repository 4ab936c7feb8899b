using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.Physics;
using ZanBricks.Engine.Tweening;
using ZanBricks.Engine.World;

namespace ZanBricks.Playfield;

/// <summary>
/// A short-lived area on the field: grows from nothing to its full size in half a second, its trigger
/// with it, so every brick it reaches reacts once; it fades as it grows, then goes back to its pool.
/// </summary>
public abstract class AreaRing : Component
{
    public const float GrowSeconds = 0.5f;

    public CircleCollider2D? collider2d;
    public Transform? ringTransform;

    /// <summary>The ring's colour at its start; it fades out as it reaches its full size.</summary>
    public Color baseColor = Color.White;

    /// <summary>The ring's picture.</summary>
    protected abstract SpriteRenderer? Sprite { get; }

    /// <summary>Hands the ring back to its pool.</summary>
    public abstract void HideRing();

    /// <summary>Sets the full size and starts growing.</summary>
    protected void Grow(Vector2 spriteSize, float colliderR)
    {
        if (collider2d is not null)
        {
            collider2d.Radius = colliderR;
        }

        if (Sprite is { } sprite)
        {
            sprite.Size = spriteSize;
            sprite.Color = baseColor;
        }

        var ring = ringTransform ?? Transform;
        GameObject.KillTweens();
        ring.ScaleTo(Vector3.One, GrowSeconds).OnComplete(HideRing);
        GameObject.TweenValue(0f, 1f, GrowSeconds, Fade);
    }

    private void Fade(float t)
    {
        if (Sprite is { } sprite)
        {
            sprite.Color = baseColor with { A = baseColor.A * (1f - (0.85f * t)) };
        }
    }
}
