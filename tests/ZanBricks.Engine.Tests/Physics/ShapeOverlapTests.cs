/*
 * Compares ShapeOverlap.Test with the library's Collision.TestOverlap on random pairs of shapes
 * drawn from a fixed seed. RandomShape makes each shape with a text for the failure report, the
 * test places both, and NearlyTouching drops the pairs too close to call. All numbers come from
 * one Random in call order, so adding, removing or moving a draw changes the pairs after it.
 * Disagreements are gathered in a list, so a single run shows all of them.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using ZanBricks.Engine.Physics;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace ZanBricks.Engine.Tests.Physics;

public class ShapeOverlapTests
{
    /// <summary>
    /// Circles and convex polygons of every size and turn, off their bodies' centres, and edges (which
    /// go to the library), placed around each other: every pair touches exactly when the library's
    /// overlap test says so, but for pairs within a hair of touching, where rounding decides.
    /// </summary>
    [Fact]
    public void Shapes_touch_exactly_when_the_library_says_they_do()
    {
        var random = new Random(18);
        var disagreements = new List<string>();
        var touching = 0;
        var apart = 0;
        for (var i = 0; i < 4000; i++)
        {
            var (a, nameA) = RandomShape(random);
            var (b, nameB) = RandomShape(random);
            // A stays within 0.2 of the origin while B ranges to 1.6 each way, which gives both
            // overlapping and separate pairs. Angles are in radians, and 4 is beyond pi, so the
            // whole turn is covered.
            var xfA = new AetherTransform(new AetherVector2(Next(random, -0.2f, 0.2f), Next(random, -0.2f, 0.2f)), Next(random, -4f, 4f));
            var xfB = new AetherTransform(new AetherVector2(Next(random, -1.6f, 1.6f), Next(random, -1.6f, 1.6f)), Next(random, -4f, 4f));
            if (NearlyTouching(a, ref xfA, b, ref xfB))
            {
                continue;
            }

            var library = Collision.TestOverlap(a, 0, b, 0, ref xfA, ref xfB);
            if (ShapeOverlap.Test(a, ref xfA, b, ref xfB) != library)
            {
                disagreements.Add($"#{i}: {nameA} at {xfA.p} turned {xfA.q.Phase}, {nameB} at {xfB.p} turned {xfB.q.Phase}: library says {library}");
            }

            _ = library ? touching++ : apart++;
        }

        Assert.Empty(disagreements);
        // Without this floor the test could pass on pairs nearly all of one kind, and an overlap
        // test with one fixed answer would go unnoticed.
        Assert.True(touching > 400 && apart > 400, $"{touching} touching and {apart} apart: the pairs should be of both kinds.");
    }

    private static (Shape Shape, string Name) RandomShape(Random random)
    {
        var offset = new AetherVector2(Next(random, -0.3f, 0.3f), Next(random, -0.3f, 0.3f));
        switch (random.Next(4))
        {
            case 0:
                var circle = new CircleShape(Next(random, 0.02f, 1f), 1f) { Position = offset };
                return (circle, $"circle r {circle.Radius} at {offset}");
            case 1:
                var (width, height, angle) = (Next(random, 0.02f, 1.5f), Next(random, 0.02f, 1.5f), Next(random, -4f, 4f));
                return (new PolygonShape(PolygonTools.CreateRectangle(width / 2, height / 2, offset, angle), 1f), $"box {width}x{height} at {offset} turned {angle}");
            case 2:
                // The upper bound of Next is left out, so this gives 3 to 8 sides.
                var (sides, size) = (random.Next(3, 9), Next(random, 0.05f, 1f));
                var polygon = PolygonTools.CreateCircle(size, sides);
                polygon.Translate(ref offset);
                return (new PolygonShape(polygon, 1f), $"{sides}-gon r {size} at {offset}");
            default:
                var end = offset + new AetherVector2(Next(random, -1f, 1f), Next(random, -1f, 1f));
                return (new EdgeShape(offset, end), $"edge {offset} to {end}");
        }
    }

    /// <summary>Outlines closer than 0.1 mm to touching or to parting.</summary>
    private static bool NearlyTouching(Shape a, ref AetherTransform xfA, Shape b, ref AetherTransform xfB)
    {
        var input = new DistanceInput
        {
            ProxyA = new DistanceProxy(a, 0),
            ProxyB = new DistanceProxy(b, 0),
            TransformA = xfA,
            TransformB = xfB,
            UseRadii = false,
        };
        Distance.ComputeDistance(out var output, out _, input);
        // With UseRadii off the distance is between the bare cores, so the radii are taken off
        // here. Circles of radius 0.5 and 0.3 with centres 0.80005 apart give 0.00005 and are
        // skipped. Cores that overlap have distance 0, which leaves the sum of the radii, so deep
        // overlaps are still compared.
        return MathF.Abs(output.Distance - (a.Radius + b.Radius)) < 1e-4f;
    }

    private static float Next(Random random, float from, float to) => from + ((to - from) * random.NextSingle());
}
