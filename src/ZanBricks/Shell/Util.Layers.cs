using ZanBricks.Engine.Core;

namespace ZanBricks.Shell;

public static partial class Util
{
    /// <summary>Puts <paramref name="go"/> on <paramref name="layer"/> and, when asked, every object below it.</summary>
    public static void SetLayer(GameObject go, int layer, bool includeChildren)
    {
        ArgumentNullException.ThrowIfNull(go);
        go.Layer = layer;
        if (!includeChildren)
        {
            return;
        }

        foreach (var child in go.Children)
        {
            SetLayer(child, layer, includeChildren: true);
        }
    }
}
