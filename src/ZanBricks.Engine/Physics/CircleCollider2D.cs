using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace ZanBricks.Engine.Physics;

/// <summary>A circle; its radius follows the larger of its object's x and y scales.</summary>
public sealed class CircleCollider2D : Collider2D
{
    /// <summary>The smallest radius given to the library, in units; a ring at scale 0 is this small.</summary>
    internal const float MinRadius = 1e-4f;

    private float radius = 0.5f;

    /// <summary>In the object's units; may change at any time, also while the circle overlaps others.</summary>
    public float Radius
    {
        get => radius;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            if (radius != value)
            {
                radius = value;
                ShapeChanged();
            }
        }
    }

    internal override Shape CreateShape(Matrix4x4 toBody)
    {
        var shape = new CircleShape(PhysicsUnits.ToMetres(WorldRadius(toBody)), 1f);
        Reshape(shape, toBody);
        return shape;
    }

    internal override void Reshape(Shape shape, Matrix4x4 toBody)
    {
        var circle = (CircleShape)shape;
        circle.Radius = PhysicsUnits.ToMetres(WorldRadius(toBody));
        circle.Position = PhysicsUnits.ToMetres(Apply(toBody, Offset));
    }

    private float WorldRadius(Matrix4x4 toBody) => MathF.Max(MinRadius, radius * MaxScale(toBody));
}
