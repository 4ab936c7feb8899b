using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI;

namespace ZanBricks.Shell;

// Scene objects: copies of templates, layers, greyed-out elements, distances and layer masks.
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

    /// <summary>Draws the object's own image and text in grey (true) or in their colours again (false).</summary>
    public static void SetGrey(GameObject go, bool changeGrey)
    {
        ArgumentNullException.ThrowIfNull(go);
        SetGrey(go.GetComponent<Image>(), changeGrey);
        SetGrey(go.GetComponent<Text>(), changeGrey);
    }

    /// <summary>Like <see cref="SetGrey(GameObject, bool)"/> for every image and text below the object too, hidden ones included.</summary>
    public static void SetGreyWithChildren(GameObject go, bool changeGrey)
    {
        ArgumentNullException.ThrowIfNull(go);
        foreach (var graphic in go.GetComponentsInChildren<Graphic>(includeInactive: true))
        {
            if (graphic is Image or Text)
            {
                graphic.Grey = changeGrey;
            }
        }
    }

    private static void SetGrey(Graphic? graphic, bool changeGrey)
    {
        if (graphic is not null)
        {
            graphic.Grey = changeGrey;
        }
    }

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
