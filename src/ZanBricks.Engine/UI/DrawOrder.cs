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

        var pathA = Path(a);
        var pathB = Path(b);
        for (var i = 0; i < Math.Min(pathA.Count, pathB.Count); i++)
        {
            if (pathA[i] != pathB[i])
            {
                return pathA[i].CompareTo(pathB[i]);
            }
        }

        // A parent draws before what is below it.
        return pathA.Count.CompareTo(pathB.Count);
    }

    private static List<int> Path(GameObject go)
    {
        var path = new List<int>();
        for (var p = go; p is not null; p = p.Parent)
        {
            path.Add(p.SiblingIndex);
        }

        path.Reverse();
        return path;
    }
}
