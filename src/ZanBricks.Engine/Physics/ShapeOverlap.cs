using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace ZanBricks.Engine.Physics;

/// <summary>
/// Whether two shapes touch, with the answer of the library's <see cref="Collision.TestOverlap"/>: their
/// outlines (a polygon's grown by its thin skin, <see cref="Shape.Radius"/>) come closer than the
/// library's tolerance. That call copies both shapes into new arrays every time, and the triggers ask
/// for every candidate at every step, so circles and boxes are measured here without allocating; any
/// other shape goes to the library.
/// </summary>
internal static class ShapeOverlap
{
    /// <summary>The library's: outlines nearer than this touch.</summary>
    private const float Tolerance = 10f * Settings.Epsilon;

    private const int MaxVertices = 8;

    public static bool Test(Shape a, ref AetherTransform xfA, Shape b, ref AetherTransform xfB)
    {
        var reach = a.Radius + b.Radius + Tolerance;
        switch (a, b)
        {
            case (CircleShape circleA, CircleShape circleB):
                return Vector2.DistanceSquared(ToWorld(circleA.Position, ref xfA), ToWorld(circleB.Position, ref xfB)) < reach * reach;
            case (PolygonShape polygon, CircleShape circle) when polygon.Vertices.Count <= MaxVertices:
                return PolygonCircle(polygon, ref xfA, circle, ref xfB, reach);
            case (CircleShape circle, PolygonShape polygon) when polygon.Vertices.Count <= MaxVertices:
                return PolygonCircle(polygon, ref xfB, circle, ref xfA, reach);
            case (PolygonShape polygonA, PolygonShape polygonB) when polygonA.Vertices.Count <= MaxVertices && polygonB.Vertices.Count <= MaxVertices:
                Span<Vector2> cornersA = stackalloc Vector2[MaxVertices];
                Span<Vector2> cornersB = stackalloc Vector2[MaxVertices];
                cornersA = ToWorld(polygonA, ref xfA, cornersA);
                cornersB = ToWorld(polygonB, ref xfB, cornersB);
                return PolygonPolygon(cornersA, cornersB, reach);
            default:
                return Collision.TestOverlap(a, 0, b, 0, ref xfA, ref xfB);
        }
    }

    private static bool PolygonCircle(PolygonShape polygon, ref AetherTransform xfPolygon, CircleShape circle, ref AetherTransform xfCircle, float reach)
    {
        Span<Vector2> corners = stackalloc Vector2[MaxVertices];
        corners = ToWorld(polygon, ref xfPolygon, corners);
        return DistanceSquared(ToWorld(circle.Position, ref xfCircle), corners) < reach * reach;
    }

    /// <summary>
    /// Two convex polygons that no side of either separates overlap. Otherwise the nearest points of
    /// the two lie on a corner of one and a side of the other.
    /// </summary>
    private static bool PolygonPolygon(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b, float reach)
    {
        if (!Separates(a, b) && !Separates(b, a))
        {
            return true;
        }

        var nearest = float.MaxValue;
        foreach (var corner in a)
        {
            nearest = MathF.Min(nearest, DistanceSquared(corner, b));
        }

        foreach (var corner in b)
        {
            nearest = MathF.Min(nearest, DistanceSquared(corner, a));
        }

        return nearest < reach * reach;
    }

    /// <summary>True when some side of <paramref name="polygon"/> has all of <paramref name="other"/> strictly outside it.</summary>
    private static bool Separates(ReadOnlySpan<Vector2> polygon, ReadOnlySpan<Vector2> other)
    {
        var winding = Winding(polygon);
        for (var i = 0; i < polygon.Length; i++)
        {
            var from = polygon[i];
            var side = polygon[(i + 1) % polygon.Length] - from;
            var allOutside = true;
            foreach (var point in other)
            {
                if (Cross(side, point - from) * winding >= 0f)
                {
                    allOutside = false;
                    break;
                }
            }

            if (allOutside)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Squared distance from a point to a convex polygon; zero inside it.</summary>
    private static float DistanceSquared(Vector2 point, ReadOnlySpan<Vector2> polygon)
    {
        var winding = Winding(polygon);
        var inside = true;
        var nearest = float.MaxValue;
        for (var i = 0; i < polygon.Length; i++)
        {
            var from = polygon[i];
            var side = polygon[(i + 1) % polygon.Length] - from;
            var offset = point - from;
            if (Cross(side, offset) * winding < 0f)
            {
                inside = false;
            }

            var length = side.LengthSquared();
            var along = length > 0f ? Math.Clamp(Vector2.Dot(offset, side) / length, 0f, 1f) : 0f;
            nearest = MathF.Min(nearest, (offset - (along * side)).LengthSquared());
        }

        return inside ? 0f : nearest;
    }

    /// <summary>The library keeps its polygons counter-clockwise; this does not rely on it.</summary>
    private static float Winding(ReadOnlySpan<Vector2> polygon)
    {
        var area = 0f;
        for (var i = 0; i < polygon.Length; i++)
        {
            area += Cross(polygon[i], polygon[(i + 1) % polygon.Length]);
        }

        return area < 0f ? -1f : 1f;
    }

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);

    private static Span<Vector2> ToWorld(PolygonShape polygon, ref AetherTransform xf, Span<Vector2> into)
    {
        var vertices = polygon.Vertices;
        for (var i = 0; i < vertices.Count; i++)
        {
            into[i] = ToWorld(vertices[i], ref xf);
        }

        return into[..vertices.Count];
    }

    private static Vector2 ToWorld(AetherVector2 local, ref AetherTransform xf)
    {
        var world = AetherTransform.Multiply(ref local, ref xf);
        return new Vector2(world.X, world.Y);
    }
}
