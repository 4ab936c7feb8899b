using ZanBricks.Engine.Core;

namespace ZanBricks.Engine.UI;

/// <summary>Which of two objects draws first: the loaded scene before the surviving set, then depth first in sibling order.</summary>
internal static class DrawOrder
{
    public static int Compare(GameRuntime runtime, GameObject a, GameObject b)
    {
        if (a == b)
        {
            return 0;
        }

        var sceneA = a.Scene == runtime.Scenes.Persistent ? 1 : 0;
        var sceneB = b.Scene == runtime.Scenes.Persistent ? 1 : 0;
        if (sceneA != sceneB)
        {
            return sceneA.CompareTo(sceneB);
        }

        // Climb to the same depth, then together to the children of one parent: their order decides.
        var depthA = Depth(a);
        var depthB = Depth(b);
        var x = Lift(a, depthA - depthB);
        var y = Lift(b, depthB - depthA);
        if (x == y)
        {
            // One is below the other; a parent draws before what is below it.
            return depthA.CompareTo(depthB);
        }

        while (x.Parent != y.Parent)
        {
            x = x.Parent!;
            y = y.Parent!;
        }

        return x.SiblingIndex.CompareTo(y.SiblingIndex);
    }

    private static int Depth(GameObject go)
    {
        var depth = 0;
        for (var p = go.Parent; p is not null; p = p.Parent)
        {
            depth++;
        }

        return depth;
    }

    private static GameObject Lift(GameObject go, int levels)
    {
        for (var i = 0; i < levels; i++)
        {
            go = go.Parent!;
        }

        return go;
    }
}
