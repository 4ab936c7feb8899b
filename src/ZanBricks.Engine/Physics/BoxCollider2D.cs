using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace ZanBricks.Engine.Physics;

/// <summary>A rectangle centred on its object (plus <see cref="Collider2D.Offset"/>), scaled and turned with it.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private const float MinHalfSize = 1e-4f;

    /// <summary>Filled afresh for every shape: the library copies the corners it is given.</summary>
    private readonly Vertices corners = new(4);

    private Vector2 size = Vector2.One;

    /// <summary>Width and height in the object's units.</summary>
    public Vector2 Size
    {
        get => size;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value.X);
            ArgumentOutOfRangeException.ThrowIfNegative(value.Y);
            if (size != value)
            {
                size = value;
                ShapeChanged();
            }
        }
    }

    internal override Shape CreateShape(Matrix4x4 toBody) => new PolygonShape(Corners(toBody), 1f);

    internal override void Reshape(Shape shape, Matrix4x4 toBody) => ((PolygonShape)shape).Vertices = Corners(toBody);

    private Vertices Corners(Matrix4x4 toBody)
    {
        var half = size / 2;
        var determinant = (toBody.M11 * toBody.M22) - (toBody.M12 * toBody.M21);
        if (MathF.Abs(determinant) * half.X * half.Y < MinHalfSize * MinHalfSize)
        {
            // A box scaled to nothing still needs a real polygon: a speck at its centre.
            var centre = Apply(toBody, Offset);
            half = new Vector2(MinHalfSize);
            toBody = Matrix4x4.CreateTranslation(centre.X, centre.Y, 0f);
            return Rectangle(toBody, Vector2.Zero, half);
        }

        return Rectangle(toBody, Offset, half);
    }

    private Vertices Rectangle(Matrix4x4 toBody, Vector2 centre, Vector2 half)
    {
        corners.Clear();
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(-half.X, -half.Y), new(half.X, -half.Y), new(half.X, half.Y), new(-half.X, half.Y)])
        {
            corners.Add(PhysicsUnits.ToMetres(Apply(toBody, centre + corner)));
        }

        return corners;
    }
}
