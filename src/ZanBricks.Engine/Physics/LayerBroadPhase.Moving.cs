using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace ZanBricks.Engine.Physics;

/// <summary>
/// The shapes of moving bodies. Every step most balls leave their boxes, and putting each one back into
/// a tree of a thousand costs more than all the rest of its step; yet balls that ignore each other never
/// look in that tree, and neither do rings that only look for bricks. So a moving shape's box is kept in
/// its slot, worked out exactly as the tree would, and the tree is only brought up to date when someone
/// looks in it. Its boxes may then be looser than the slots' (the tree adds its margin again), so what
/// it finds is held against the slot's box: the answers are those of an exact tree.
/// </summary>
internal sealed partial class LayerBroadPhase
{
    private readonly int[] movingPerLayer = new int[32];
    private int[] stale = new int[64];
    private int staleCount;
    private int movingLayers;
    private bool movingLayersStale;

    /// <summary>Layers (filter categories) on which there is at least one moving shape.</summary>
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

    /// <summary>The tree's own rule for a shape that left its box: a margin, and room for twice the last move.</summary>
    private static AABB Fatten(AABB aabb, AetherVector2 displacement)
    {
        var margin = new AetherVector2(Settings.AABBExtension, Settings.AABBExtension);
        aabb.LowerBound -= margin;
        aabb.UpperBound += margin;
        var ahead = Settings.AABBMultiplier * displacement;
        if (ahead.X < 0f)
        {
            aabb.LowerBound.X += ahead.X;
        }
        else
        {
            aabb.UpperBound.X += ahead.X;
        }

        if (ahead.Y < 0f)
        {
            aabb.LowerBound.Y += ahead.Y;
        }
        else
        {
            aabb.UpperBound.Y += ahead.Y;
        }

        return aabb;
    }

    /// <summary>Returns true when the shape left its box and got a new one.</summary>
    private bool MoveMoving(int id, ref Slot slot, ref AABB aabb, AetherVector2 displacement)
    {
        if (slot.Fat.Contains(ref aabb))
        {
            return false;
        }

        slot.Fat = Fatten(aabb, displacement);
        if (!slot.Stale)
        {
            slot.Stale = true;
            if (staleCount == stale.Length)
            {
                Array.Resize(ref stale, stale.Length * 2);
            }

            stale[staleCount++] = id;
        }

        return true;
    }

    /// <summary>Gives the tree of moving shapes the boxes that changed since it was last looked in.</summary>
    private void SyncMoving()
    {
        var tree = trees[Moving];
        for (var i = 0; i < staleCount; i++)
        {
            // A slot freed (or moved to another tree) since it was listed is no longer stale.
            ref var slot = ref slots[stale[i]];
            if (slot.Stale)
            {
                slot.Stale = false;
                tree.MoveProxy(slot.Inner, ref slot.Fat, default);
            }
        }

        staleCount = 0;
    }

    /// <summary>Counts a moving shape's layers (its filter categories) as present among the moving shapes.</summary>
    private void Join(ref Slot slot)
    {
        slot.Counted = (int)(slot.Proxy.Fixture?.CollisionCategories ?? Category.None);
        slot.CollidesWith = (int)(slot.Proxy.Fixture?.CollidesWith ?? Category.None);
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
}
