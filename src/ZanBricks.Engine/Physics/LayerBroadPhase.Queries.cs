using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;

namespace ZanBricks.Engine.Physics;

/// <summary>Looking for shapes from outside the step: box queries (by layer, for the world) and rays.</summary>
internal sealed partial class LayerBroadPhase
{
    private BroadPhaseQueryCallback? idQuery;
    private QueryReportFixtureDelegate? fixtureQuery;

    public void Query(BroadPhaseQueryCallback callback, ref AABB aabb) => Query(callback, null, ref aabb, ~0);

    /// <summary>
    /// The shapes whose boxes overlap <paramref name="aabb"/>, for a caller that only wants shapes in
    /// <paramref name="categories"/>: the moving shapes are skipped when none of them is in those.
    /// </summary>
    public void Query(QueryReportFixtureDelegate callback, ref AABB aabb, int categories) => Query(null, callback, ref aabb, categories);

    private void Query(BroadPhaseQueryCallback? byId, QueryReportFixtureDelegate? byFixture, ref AABB aabb, int categories)
    {
        var outerById = idQuery;
        var outerByFixture = fixtureQuery;
        var outerBounds = queryBounds;
        idQuery = byId;
        fixtureQuery = byFixture;
        queryBounds = aabb;
        try
        {
            if ((categories & MovingLayers) != 0)
            {
                SyncMoving();
                trees[Moving].Query(queryCallbacks[Moving], ref aabb);
            }

            trees[Fixed].Query(queryCallbacks[Fixed], ref aabb);
            trees[Sensor].Query(queryCallbacks[Sensor], ref aabb);
        }
        finally
        {
            idQuery = outerById;
            fixtureQuery = outerByFixture;
            queryBounds = outerBounds;
        }
    }

    public void RayCast(BroadPhaseRayCastCallback callback, ref RayCastInput input)
    {
        // A ray that hits a shape crosses its box too, whichever box the tree holds for it.
        SyncMoving();
        foreach (var tree in trees)
        {
            tree.RayCast((ref RayCastInput part, int inner) => callback(ref part, tree.GetUserData(inner)), ref input);
        }
    }

    private bool Report(int id, bool moving)
    {
        if (moving && !AABB.TestOverlap(ref slots[id].Fat, ref queryBounds))
        {
            return true;
        }

        return idQuery is { } byId ? byId(id) : fixtureQuery!(slots[id].Proxy.Fixture);
    }
}
