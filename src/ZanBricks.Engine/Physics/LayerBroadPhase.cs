using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace ZanBricks.Engine.Physics;

/// <summary>
/// A broadphase for the library that never offers it pairs it would throw away. The library's own
/// broadphase pairs every two moving shapes whose boxes overlap and only then looks at their layers,
/// so a thousand balls that ignore each other cost pairs that grow with the square of their number.
/// This one keeps three trees: shapes of moving bodies, shapes of static and kinematic bodies, and
/// triggers (which find their overlaps themselves). A moved shape of a moving body looks among the
/// static ones, and among the moving ones only if some moving shape is on a layer it collides with; a
/// moved static shape looks among the moving ones only; triggers are found by queries alone.
/// </summary>
internal sealed class LayerBroadPhase : IBroadPhase
{
    private const int Moving = 0;
    private const int Fixed = 1;
    private const int Sensor = 2;

    private readonly DynamicTree<int>[] trees = [new(), new(), new()];
    private readonly int[] movingPerLayer = new int[32];
    private readonly BroadPhaseQueryCallback[] pairCallbacks;
    private readonly BroadPhaseQueryCallback[] queryCallbacks;
    private BroadPhaseQueryCallback? userQuery;
    private Slot[] slots = new Slot[64];
    private int[] freeSlots = new int[64];
    private int freeCount;
    private int slotCount;
    private int[] moved = new int[64];
    private int movedCount;
    private long[] pairs = new long[64];
    private int pairCount;
    private int queryId;
    private int movingLayers;
    private bool movingLayersStale;

    public LayerBroadPhase()
    {
        pairCallbacks = [.. trees.Select(tree => (BroadPhaseQueryCallback)(inner => AddCandidate(tree.GetUserData(inner))))];
        queryCallbacks = [.. trees.Select(tree => (BroadPhaseQueryCallback)(inner => userQuery!(tree.GetUserData(inner))))];
    }

    public int ProxyCount { get; private set; }

    public int AddProxy(ref AABB aabb)
    {
        var id = freeCount > 0 ? freeSlots[--freeCount] : slotCount++;
        if (id >= slots.Length)
        {
            Array.Resize(ref slots, slots.Length * 2);
        }

        // The tree is chosen in SetProxy, which the library calls next, once the shape is known.
        slots[id] = new Slot { Tree = -1, Inner = -1, Pending = aabb };
        ProxyCount++;
        return id;
    }

    public void SetProxy(int proxyId, ref FixtureProxy proxy)
    {
        ref var slot = ref slots[proxyId];
        slot.Proxy = proxy;
        if (slot.Tree < 0)
        {
            Insert(proxyId, ref slot, slot.Pending);
        }
    }

    public FixtureProxy GetProxy(int proxyId) => slots[proxyId].Proxy;

    public void RemoveProxy(int proxyId)
    {
        ref var slot = ref slots[proxyId];
        Unmove(proxyId);
        if (slot.Tree >= 0)
        {
            Leave(ref slot);
            trees[slot.Tree].RemoveProxy(slot.Inner);
        }

        slot = default;
        if (freeCount == freeSlots.Length)
        {
            Array.Resize(ref freeSlots, freeSlots.Length * 2);
        }

        freeSlots[freeCount++] = proxyId;
        ProxyCount--;
    }

    public void MoveProxy(int proxyId, ref AABB aabb, AetherVector2 displacement)
    {
        ref var slot = ref slots[proxyId];
        if (trees[slot.Tree].MoveProxy(slot.Inner, ref aabb, displacement))
        {
            Move(proxyId);
        }
    }

    /// <summary>The library touches a shape when its body type or its filter changed: it may belong in another tree.</summary>
    public void TouchProxy(int proxyId)
    {
        ref var slot = ref slots[proxyId];
        var tree = TreeFor(slot.Proxy.Fixture);
        if (tree != slot.Tree)
        {
            var bounds = trees[slot.Tree].GetFatAABB(slot.Inner);
            Leave(ref slot);
            trees[slot.Tree].RemoveProxy(slot.Inner);
            Insert(proxyId, ref slot, bounds);
            return;
        }

        if (tree == Moving)
        {
            Leave(ref slot);
            Join(ref slot);
        }

        Move(proxyId);
    }

    public void GetFatAABB(int proxyId, out AABB aabb)
    {
        ref var slot = ref slots[proxyId];
        trees[slot.Tree].GetFatAABB(slot.Inner, out aabb);
    }

    public bool TestOverlap(int proxyIdA, int proxyIdB)
    {
        GetFatAABB(proxyIdA, out var a);
        GetFatAABB(proxyIdB, out var b);
        return AABB.TestOverlap(ref a, ref b);
    }

    public void UpdatePairs(BroadphaseDelegate callback)
    {
        pairCount = 0;
        var collidesWithMoving = MovingLayers;
        for (var i = 0; i < movedCount; i++)
        {
            queryId = moved[i];
            if (queryId < 0)
            {
                continue;
            }

            ref var slot = ref slots[queryId];
            var bounds = trees[slot.Tree].GetFatAABB(slot.Inner);
            if (slot.Tree == Moving)
            {
                trees[Fixed].Query(pairCallbacks[Fixed], ref bounds);
                if (((int)slot.Proxy.Fixture.CollidesWith & collidesWithMoving) != 0)
                {
                    trees[Moving].Query(pairCallbacks[Moving], ref bounds);
                }
            }
            else if (slot.Tree == Fixed)
            {
                trees[Moving].Query(pairCallbacks[Moving], ref bounds);
            }
        }

        movedCount = 0;
        Array.Sort(pairs, 0, pairCount);
        for (var i = 0; i < pairCount; i++)
        {
            if (i > 0 && pairs[i] == pairs[i - 1])
            {
                continue;
            }

            callback((int)(pairs[i] >> 32), (int)pairs[i]);
        }
    }

    public void Query(BroadPhaseQueryCallback callback, ref AABB aabb)
    {
        var outer = userQuery;
        userQuery = callback;
        try
        {
            for (var i = 0; i < trees.Length; i++)
            {
                trees[i].Query(queryCallbacks[i], ref aabb);
            }
        }
        finally
        {
            userQuery = outer;
        }
    }

    public void RayCast(BroadPhaseRayCastCallback callback, ref RayCastInput input)
    {
        foreach (var tree in trees)
        {
            tree.RayCast((ref RayCastInput part, int inner) => callback(ref part, tree.GetUserData(inner)), ref input);
        }
    }

    public void ShiftOrigin(AetherVector2 newOrigin)
    {
        foreach (var tree in trees)
        {
            tree.ShiftOrigin(newOrigin);
        }
    }

    private int MovingLayers
    {
        get
        {
            if (movingLayersStale)
            {
                movingLayers = 0;
                for (var layer = 0; layer < movingPerLayer.Length; layer++)
                {
                    if (movingPerLayer[layer] > 0)
                    {
                        movingLayers |= 1 << layer;
                    }
                }

                movingLayersStale = false;
            }

            return movingLayers;
        }
    }

    private static int TreeFor(Fixture? fixture) => fixture switch
    {
        null => Fixed,
        { IsSensor: true } => Sensor,
        { Body.BodyType: BodyType.Dynamic } => Moving,
        _ => Fixed,
    };

    private void Insert(int id, ref Slot slot, AABB bounds)
    {
        slot.Tree = TreeFor(slot.Proxy.Fixture);
        slot.Inner = trees[slot.Tree].AddProxy(ref bounds);
        trees[slot.Tree].SetUserData(slot.Inner, id);
        if (slot.Tree == Moving)
        {
            Join(ref slot);
        }

        Move(id);
    }

    /// <summary>Counts a moving shape's layers (its filter categories) as present among the moving shapes.</summary>
    private void Join(ref Slot slot)
    {
        slot.Counted = (int)(slot.Proxy.Fixture?.CollisionCategories ?? Category.None);
        ChangeCount(slot.Counted, 1);
    }

    private void Leave(ref Slot slot)
    {
        if (slot.Tree == Moving)
        {
            ChangeCount(slot.Counted, -1);
            slot.Counted = 0;
        }
    }

    private void ChangeCount(int categories, int change)
    {
        for (var layer = 0; layer < movingPerLayer.Length; layer++)
        {
            if ((categories & (1 << layer)) != 0)
            {
                movingPerLayer[layer] += change;
                movingLayersStale = true;
            }
        }
    }

    private void Move(int id)
    {
        if (movedCount == moved.Length)
        {
            Array.Resize(ref moved, moved.Length * 2);
        }

        moved[movedCount++] = id;
    }

    private void Unmove(int id)
    {
        for (var i = 0; i < movedCount; i++)
        {
            if (moved[i] == id)
            {
                moved[i] = -1;
            }
        }
    }

    private bool AddCandidate(int id)
    {
        if (id != queryId)
        {
            if (pairCount == pairs.Length)
            {
                Array.Resize(ref pairs, pairs.Length * 2);
            }

            var (low, high) = id < queryId ? (id, queryId) : (queryId, id);
            pairs[pairCount++] = ((long)low << 32) | (uint)high;
        }

        return true;
    }

    private struct Slot
    {
        public int Tree;
        public int Inner;
        public int Counted;
        public AABB Pending;
        public FixtureProxy Proxy;
    }
}
