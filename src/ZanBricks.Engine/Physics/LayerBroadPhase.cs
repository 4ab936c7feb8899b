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
/// static ones, and among the moving ones only if some moving shape is on a layer it collides with (and
/// then pairs only with those whose layers meet its own); a moved static shape looks among the moving
/// ones only; triggers are found by queries alone.
/// The tree of moving shapes is only brought up to date when something looks in it (see
/// <see cref="SyncMoving"/>).
/// </summary>
internal sealed partial class LayerBroadPhase : IBroadPhase
{
    private const int Moving = 0;
    private const int Fixed = 1;
    private const int Sensor = 2;

    private readonly DynamicTree<int>[] trees = [new(), new(), new()];
    private readonly BroadPhaseQueryCallback[] pairCallbacks;
    private readonly BroadPhaseQueryCallback[] queryCallbacks;
    private Slot[] slots = new Slot[64];
    private int[] freeSlots = new int[64];
    private int freeCount;
    private int slotCount;
    private int[] moved = new int[64];
    private int movedCount;
    private long[] pairs = new long[64];
    private int pairCount;
    private int queryId;

    /// <summary>The box being looked for, to hold the moving tree's looser boxes against (see <see cref="SyncMoving"/>).</summary>
    private AABB queryBounds;

    public LayerBroadPhase()
    {
        pairCallbacks = [.. trees.Select((tree, i) => (BroadPhaseQueryCallback)(inner => AddCandidate(tree.GetUserData(inner), i == Moving)))];
        queryCallbacks = [.. trees.Select((tree, i) => (BroadPhaseQueryCallback)(inner => Report(tree.GetUserData(inner), i == Moving)))];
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
        slots[id] = new Slot { Tree = -1, Inner = -1, Bounds = aabb };
        ProxyCount++;
        return id;
    }

    public void SetProxy(int proxyId, ref FixtureProxy proxy)
    {
        ref var slot = ref slots[proxyId];
        slot.Proxy = proxy;
        if (slot.Tree < 0)
        {
            Insert(proxyId, ref slot, slot.Bounds);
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
        slot.Bounds = aabb;
        var changed = slot.Tree == Moving
            ? MoveMoving(proxyId, ref slot, ref aabb, displacement)
            : trees[slot.Tree].MoveProxy(slot.Inner, ref aabb, displacement);
        if (changed)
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
            GetFatAABB(proxyId, out var bounds);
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

    /// <summary>
    /// Fits a shape's box to the shape again after the shape changed. A tree only ever grows a box to
    /// follow its shape, so a collider made at its default size and then made smaller (every brick) would
    /// keep the larger box for good and pair with every ball that passes near it.
    /// </summary>
    public void Refit(int proxyId)
    {
        ref var slot = ref slots[proxyId];
        if (slot.Tree < 0)
        {
            return;
        }

        Leave(ref slot);
        trees[slot.Tree].RemoveProxy(slot.Inner);
        Insert(proxyId, ref slot, slot.Bounds);
    }

    public void GetFatAABB(int proxyId, out AABB aabb)
    {
        ref var slot = ref slots[proxyId];
        if (slot.Tree == Moving)
        {
            aabb = slot.Fat;
        }
        else
        {
            trees[slot.Tree].GetFatAABB(slot.Inner, out aabb);
        }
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
            GetFatAABB(queryId, out queryBounds);
            if (slot.Tree == Moving)
            {
                trees[Fixed].Query(pairCallbacks[Fixed], ref queryBounds);
                if ((slot.CollidesWith & collidesWithMoving) != 0)
                {
                    SyncMoving();
                    trees[Moving].Query(pairCallbacks[Moving], ref queryBounds);
                }
            }
            else if (slot.Tree == Fixed)
            {
                SyncMoving();
                trees[Moving].Query(pairCallbacks[Moving], ref queryBounds);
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

    public void ShiftOrigin(AetherVector2 newOrigin)
    {
        foreach (var tree in trees)
        {
            tree.ShiftOrigin(newOrigin);
        }

        for (var i = 0; i < slotCount; i++)
        {
            ref var slot = ref slots[i];
            slot.Bounds.LowerBound -= newOrigin;
            slot.Bounds.UpperBound -= newOrigin;
            slot.Fat.LowerBound -= newOrigin;
            slot.Fat.UpperBound -= newOrigin;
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
        slot.Stale = false;
        trees[slot.Tree].SetUserData(slot.Inner, id);
        if (slot.Tree == Moving)
        {
            trees[Moving].GetFatAABB(slot.Inner, out slot.Fat);
            Join(ref slot);
        }

        Move(id);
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

    private bool AddCandidate(int id, bool moving)
    {
        if (id != queryId && (!moving || IsMovingCandidate(ref slots[queryId], ref slots[id])))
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

    /// <summary>A moving shape found in the tree is a pair if its own box overlaps, and, for two moving shapes, if their layers meet.</summary>
    private bool IsMovingCandidate(ref Slot query, ref Slot candidate) =>
        AABB.TestOverlap(ref candidate.Fat, ref queryBounds)
        && (query.Tree != Moving || ((query.CollidesWith & candidate.Counted) != 0 && (candidate.CollidesWith & query.Counted) != 0));

    private struct Slot
    {
        public int Tree;
        public int Inner;

        /// <summary>For a moving shape: its filter's categories, as counted in the layers present.</summary>
        public int Counted;

        /// <summary>For a moving shape: its filter's mask, kept here as the filter only changes through TouchProxy.</summary>
        public int CollidesWith;

        /// <summary>The shape's own box as the library last gave it (before any margin).</summary>
        public AABB Bounds;

        /// <summary>For a moving shape: its box with the margin, which the tree's box may lag behind.</summary>
        public AABB Fat;

        /// <summary>For a moving shape: <see cref="Fat"/> changed since the tree last saw it.</summary>
        public bool Stale;
        public FixtureProxy Proxy;
    }
}
