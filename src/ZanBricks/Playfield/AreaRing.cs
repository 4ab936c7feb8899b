using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.Physics;
using ZanBricks.Engine.Tweening;
using ZanBricks.Engine.World;
using ZanBricks.Shell;

namespace ZanBricks.Playfield;

/// <summary>
/// A short-lived area on the field: grows from nothing to its full size in half a second, its trigger
/// with it, so every brick it reaches reacts once; it fades as it grows, then goes back to its pool.
/// It is drawn under the bricks' labels: a light wash of its kind's colour inside a bright edge.
/// </summary>
public abstract class AreaRing : Component
{
    public const float GrowSeconds = 0.5f;

    public CircleCollider2D? collider2d;
    public Transform? ringTransform;
    public RingEdge? edge;

    /// <summary>The ring's kind's colour at its start; it fades out as it reaches its full size.</summary>
    public Color baseColor = Color.White;

    private float age = -1f;

    /// <summary>The ring's picture.</summary>
    protected abstract SpriteRenderer? Sprite { get; }

    /// <summary>Whether the ring is still growing.</summary>
    public bool IsGrowing => age >= 0f;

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
        }

        age = 0f;
        Apply(0f);
    }

    // Driven by the frame rather than by a tween: rings come and go all the time, and a tween is a
    // new object each time.
    protected override void Update()
    {
        if (age < 0f)
        {
            return;
        }

        age += Runtime.Clock.DeltaTime;
        var progress = MathF.Min(1f, age / GrowSeconds);
        Apply(progress);
        if (progress >= 1f)
        {
            age = -1f;
            HideRing();
        }
    }

    private void Apply(float progress)
    {
        var ring = ringTransform ?? Transform;
        ring.LocalScale = Vector3.One * (progress >= 1f ? 1f : Easing.Apply(Ease.OutQuad, progress));
        var fade = 1f - (0.85f * progress);
        if (Sprite is { } sprite)
        {
            sprite.Color = baseColor with { A = Palette.Feedback.RingFill * fade };
        }

        if (edge is not null)
        {
            edge.Color = baseColor with { A = fade };
        }
    }
}
