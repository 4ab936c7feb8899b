using System.Numerics;
using ZanBricks.Engine.Core;

namespace ZanBricks.Shell;

public static partial class Util
{
    /// <summary>
    /// A new copy of <paramref name="template"/>'s object (and everything below it), under
    /// <paramref name="parent"/> when given, at local position zero (for an interface element: anchored
    /// position zero), local scale one, and active; returns the copy's counterpart of the template.
    /// Listeners added to the template's buttons at run time are not copied.
    /// </summary>
    public static T CreateItem<T>(T template, GameObject? parent)
        where T : Component
    {
        ArgumentNullException.ThrowIfNull(template);
        var item = GameObject.Instantiate(template, parent);
        Settle(item.GameObject);
        return item;
    }

    /// <summary><see cref="CreateItem{T}(T, GameObject?)"/> for a template object.</summary>
    public static GameObject CreateItem(GameObject template, GameObject? parent)
    {
        ArgumentNullException.ThrowIfNull(template);
        var item = GameObject.Instantiate(template, parent);
        Settle(item);
        return item;
    }

    private static void Settle(GameObject item)
    {
        item.Transform.LocalPosition = Vector3.Zero;
        item.Transform.LocalScale = Vector3.One;
        item.SetActive(true);
    }
}
