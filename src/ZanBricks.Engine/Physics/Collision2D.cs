using System.Numerics;
using ZanBricks.Engine.Core;

namespace ZanBricks.Engine.Physics;

/// <summary>
/// A solid contact as one of its two sides sees it: <see cref="Collider"/> is the other side's
/// collider, <see cref="OtherCollider"/> this side's own. Values are taken when the contact began,
/// in world units.
/// </summary>
public readonly struct Collision2D
{
    internal Collision2D(Collider2D collider, Collider2D otherCollider, Vector2 point, Vector2 normal, Vector2 relativeVelocity)
    {
        Collider = collider;
        OtherCollider = otherCollider;
        Point = point;
        Normal = normal;
        RelativeVelocity = relativeVelocity;
    }

    /// <summary>The collider that was hit (the other side).</summary>
    public Collider2D Collider { get; }

    /// <summary>This side's collider.</summary>
    public Collider2D OtherCollider { get; }

    /// <summary>The object of the other side's collider: its name and tag tell what was hit.</summary>
    public GameObject GameObject => Collider.GameObject;

    /// <summary>The other side's body, or null for a collider without one.</summary>
    public Rigidbody2D? Rigidbody => Collider.AttachedRigidbody;

    /// <summary>Where the two touched.</summary>
    public Vector2 Point { get; }

    /// <summary>Unit vector pointing from the other side towards this one: the way this side is pushed.</summary>
    public Vector2 Normal { get; }

    /// <summary>This side's velocity minus the other side's, just before the contact was solved.</summary>
    public Vector2 RelativeVelocity { get; }
}
