using System.Numerics;

namespace ZanBricks.Shell;

public static partial class Util
{
    public static float SqrDistance(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b);

    /// <summary>Length of the path from <paramref name="currentPos"/> through every point in order; 0 for no points.</summary>
    public static float Vector3ListDistance(IReadOnlyList<Vector3>? list, Vector3 currentPos)
    {
        if (list is null)
        {
            return 0f;
        }

        var length = 0f;
        var from = currentPos;
        foreach (var point in list)
        {
            length += Vector3.Distance(from, point);
            from = point;
        }

        return length;
    }

    public static Vector3 Vector2ToVector3(Vector2 v) => new(v, 0f);

    /// <summary>Whether bit <paramref name="layer"/> (modulo 32) is set in <paramref name="mask"/>.</summary>
    public static bool IsInLayerMask(int layer, int mask) => (mask & (1 << (layer & 31))) != 0;
}
