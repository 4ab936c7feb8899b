using System.Numerics;
using Transform = ZanBricks.Engine.Core.Transform;

namespace ZanBricks.Engine.Physics;

/// <summary>
/// World matrices of parent objects for one pass over the bodies: a thousand balls under one parent
/// cost one walk up the tree. Only valid while nothing moves, so it is cleared before every pass.
/// </summary>
internal sealed class WorldMatrixCache
{
    private readonly Dictionary<Transform, Matrix4x4> matrices = [];
    private Transform? lastTransform;
    private Matrix4x4 lastMatrix;

    public Matrix4x4 Of(Transform transform)
    {
        if (transform == lastTransform)
        {
            return lastMatrix;
        }

        if (!matrices.TryGetValue(transform, out var matrix))
        {
            matrix = transform.WorldMatrix;
            matrices[transform] = matrix;
        }

        lastTransform = transform;
        lastMatrix = matrix;
        return matrix;
    }

    public void Clear()
    {
        matrices.Clear();
        lastTransform = null;
    }
}
