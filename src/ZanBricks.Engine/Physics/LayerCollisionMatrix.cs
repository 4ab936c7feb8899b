namespace ZanBricks.Engine.Physics;

/// <summary>
/// Which object layers collide with which; every pair collides until told otherwise. The matrix is
/// symmetric. Changes reach the colliders at the next physics step.
/// </summary>
public sealed class LayerCollisionMatrix
{
    private readonly int[] masks = new int[32];

    public LayerCollisionMatrix()
    {
        Array.Fill(masks, LayerMask.All);
    }

    /// <summary>Goes up with every change, so colliders know when to look again.</summary>
    internal int Version { get; private set; }

    /// <summary>Stops (or with <paramref name="ignore"/> false, restores) contacts between layers <paramref name="a"/> and <paramref name="b"/>.</summary>
    public void IgnoreLayerCollision(int a, int b, bool ignore = true)
    {
        CheckLayer(a);
        CheckLayer(b);
        if (ignore)
        {
            masks[a] &= ~(1 << b);
            masks[b] &= ~(1 << a);
        }
        else
        {
            masks[a] |= 1 << b;
            masks[b] |= 1 << a;
        }

        Version++;
    }

    public bool GetIgnoreLayerCollision(int a, int b)
    {
        CheckLayer(a);
        CheckLayer(b);
        return (masks[a] & (1 << b)) == 0;
    }

    /// <summary>The layers that <paramref name="layer"/> collides with, as a mask.</summary>
    public int CollisionMask(int layer)
    {
        CheckLayer(layer);
        return masks[layer];
    }

    private static void CheckLayer(int layer)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(layer);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(layer, 31);
    }
}
