using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;
using Vector2 = System.Numerics.Vector2;

namespace ZanBricks.Engine.Physics;

public sealed partial class PhysicsWorld
{
    private readonly List<Collider2D> queryResults = [];

    /// <summary>
    /// A collider (solid or trigger) on one of the layers of <paramref name="layerMask"/> that contains
    /// the point, or null; solid colliders win over triggers. For the pointer: what did the player tap?
    /// </summary>
    public Collider2D? OverlapPoint(Vector2 worldPoint, int layerMask = LayerMask.All)
    {
        OverlapPointAll(worldPoint, queryResults, layerMask);
        Collider2D? best = null;
        foreach (var collider in queryResults)
        {
            if (!collider.IsTrigger)
            {
                best = collider;
                break;
            }

            best ??= collider;
        }

        queryResults.Clear();
        return best;
    }

    /// <summary>Fills <paramref name="results"/> (cleared first) with every collider containing the point; returns the count.</summary>
    public int OverlapPointAll(Vector2 worldPoint, List<Collider2D> results, int layerMask = LayerMask.All)
    {
        results.Clear();
        var point = PhysicsUnits.ToMetres(worldPoint);
        var bounds = new AABB(point, point);
        QueryAABB(
            fixture =>
            {
                if (fixture.Tag is Collider2D collider
                    && LayerMask.Contains(layerMask, collider.Layer)
                    && fixture.TestPoint(ref point)
                    && !results.Contains(collider))
                {
                    results.Add(collider);
                }

                return true;
            },
            ref bounds,
            layerMask);
        return results.Count;
    }

    /// <summary>Fills <paramref name="results"/> (cleared first) with every collider overlapping the circle; returns the count.</summary>
    public int OverlapCircleAll(Vector2 center, float radius, List<Collider2D> results, int layerMask = LayerMask.All)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(radius);
        results.Clear();
        var circle = new CircleShape(PhysicsUnits.ToMetres(Math.Max(radius, CircleCollider2D.MinRadius)), 1f);
        var at = new AetherTransform(PhysicsUnits.ToMetres(center), 0f);
        circle.ComputeAABB(out var bounds, ref at, 0);
        QueryAABB(
            fixture =>
            {
                if (fixture.Tag is Collider2D collider
                    && LayerMask.Contains(layerMask, collider.Layer)
                    && !results.Contains(collider))
                {
                    fixture.Body.GetTransform(out AetherTransform theirs);
                    if (ShapeOverlap.Test(circle, ref at, fixture.Shape, ref theirs))
                    {
                        results.Add(collider);
                    }
                }

                return true;
            },
            ref bounds,
            layerMask);
        return results.Count;
    }

    /// <summary>The first collider found overlapping the circle, or null.</summary>
    public Collider2D? OverlapCircle(Vector2 center, float radius, int layerMask = LayerMask.All)
    {
        OverlapCircleAll(center, radius, queryResults, layerMask);
        var first = queryResults.Count > 0 ? queryResults[0] : null;
        queryResults.Clear();
        return first;
    }

    /// <summary>Shapes whose boxes overlap <paramref name="bounds"/>; only those on <paramref name="layers"/> are wanted, so a look for bricks skips the balls.</summary>
    private void QueryAABB(QueryReportFixtureDelegate callback, ref AABB bounds, int layers)
    {
        if (Aether.ContactManager.BroadPhase is LayerBroadPhase broadPhase)
        {
            broadPhase.Query(callback, ref bounds, layers);
        }
        else
        {
            Aether.QueryAABB(callback, ref bounds);
        }
    }
}
