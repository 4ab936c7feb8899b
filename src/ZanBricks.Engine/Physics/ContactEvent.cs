using System.Numerics;

namespace ZanBricks.Engine.Physics;

/// <summary>A contact report waiting for the end of the step. Point, normal (from A to B) and velocity (A's minus B's) in world units.</summary>
internal readonly record struct ContactEvent(ContactEventKind Kind, Collider2D A, Collider2D B, Vector2 Point, Vector2 Normal, Vector2 RelativeVelocity);
