using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Mathematics;

namespace ZanBricks.Engine.UI;

/// <summary>
/// The rectangle of an interface element, placed in its parent's rectangle the way the common engines
/// do it, in units of the canvas's reference resolution with y pointing up: the anchors mark a point or
/// an area of the parent's rectangle (0 to 1 from its lower-left corner), the pivot is the element's own
/// fixed point (0 to 1 from its lower-left corner), the anchored position moves the pivot away from the
/// anchors, and the size delta is what the element's size adds to the area between the anchors.
/// The anchored position is the object's local position (x and y), so moves and tweens of the transform
/// move the element; the local scale scales it about its pivot. Rotation is not drawn.
/// A root canvas's rectangle is the whole screen.
/// </summary>
public sealed class RectTransform : Component
{
    private static readonly Vector2 Half = new(0.5f);

    /// <summary>A new element called <paramref name="name"/>, the last child of <paramref name="parent"/>.</summary>
    public static RectTransform Create(string name, GameObject parent) =>
        new GameObject(name, parent).AddComponent<RectTransform>();

    /// <summary>A new element of the given size, anchored and pivoted at the centre of its parent.</summary>
    public static RectTransform Create(string name, RectTransform parent, Vector2 size)
    {
        var rect = Create(name, parent.GameObject);
        rect.SizeDelta = size;
        return rect;
    }

    public Vector2 AnchorMin { get; set; } = Half;

    public Vector2 AnchorMax { get; set; } = Half;

    public Vector2 Pivot { get; set; } = Half;

    /// <summary>The element's size minus the size of the area between its anchors.</summary>
    public Vector2 SizeDelta { get; set; } = new(100f, 100f);

    /// <summary>The pivot's offset from the anchors' reference point; the transform's local x and y.</summary>
    public Vector2 AnchoredPosition
    {
        get => new(Transform.LocalPosition.X, Transform.LocalPosition.Y);
        set => Transform.LocalPosition = new Vector3(value.X, value.Y, Transform.LocalPosition.Z);
    }

    /// <summary>
    /// A scale for show only, on top of the local scale: pointers still meet the element where it is
    /// unscaled, so a pressed button that shrinks a little does not slip from under the pointer.
    /// </summary>
    public Vector2 DisplayScale { get; set; } = Vector2.One;

    /// <summary>The lower-left corner's offset from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - (SizeDelta * Pivot);
        set
        {
            var offset = value - OffsetMin;
            SizeDelta -= offset;
            AnchoredPosition += offset * (Vector2.One - Pivot);
        }
    }

    /// <summary>The upper-right corner's offset from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + (SizeDelta * (Vector2.One - Pivot));
        set
        {
            var offset = value - OffsetMax;
            SizeDelta += offset;
            AnchoredPosition += offset * Pivot;
        }
    }

    /// <summary>The nearest parent's rectangle; null at the top of an interface tree.</summary>
    public RectTransform? Parent => GameObject.Parent?.GetComponent<RectTransform>();

    /// <summary>The canvas at the top of this element's tree, or null when it is under none.</summary>
    public Canvas? Canvas
    {
        get
        {
            Canvas? found = null;
            for (var go = GameObject; go is not null; go = go.Parent)
            {
                found = go.GetComponent<Canvas>() ?? found;
            }

            return found;
        }
    }

    /// <summary>Width and height in the parent's units (the canvas's reference units).</summary>
    public Vector2 Size
    {
        get
        {
            var frame = Frame(display: false);
            return new Vector2(frame.Width, frame.Height);
        }
    }

    public float Width => Size.X;

    public float Height => Size.Y;

    /// <summary>Where pointers meet the element, in screen pixels (y down).</summary>
    public Rect ScreenRect => Frame(display: false).ScreenRect;

    /// <summary>Where the element is drawn, in screen pixels: <see cref="ScreenRect"/> with the display scale.</summary>
    public Rect DrawRect => Frame(display: true).ScreenRect;

    /// <summary>Screen pixels per unit of this element, across and down.</summary>
    public Vector2 ScreenScale
    {
        get
        {
            var frame = Frame(display: false);
            return new Vector2(MathF.Abs(frame.ScaleX), MathF.Abs(frame.ScaleY));
        }
    }

    /// <summary>Whether pointers at <paramref name="screenPoint"/> meet the element's rectangle.</summary>
    public bool Contains(Vector2 screenPoint) => ScreenRect.Contains(screenPoint);

    /// <summary>A screen point in the element's own units: relative to its pivot, y up.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint)
    {
        var frame = Frame(display: false);
        var u = frame.ScaleX == 0 ? 0 : (screenPoint.X - frame.Left) / frame.ScaleX;
        var v = frame.ScaleY == 0 ? 0 : (frame.Bottom - screenPoint.Y) / frame.ScaleY;
        return new Vector2(u, v) - (Pivot * new Vector2(frame.Width, frame.Height));
    }

    /// <summary>Sets anchors, pivot, anchored position and size in one go.</summary>
    public void Place(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 anchoredPosition, Vector2 sizeDelta)
    {
        AnchorMin = anchorMin;
        AnchorMax = anchorMax;
        Pivot = pivot;
        SizeDelta = sizeDelta;
        AnchoredPosition = anchoredPosition;
    }

    /// <summary>Anchors, pivot and position all at one point of the parent (0.5, 0.5 is its centre).</summary>
    public void PlaceAt(Vector2 anchor, Vector2 anchoredPosition, Vector2 size) =>
        Place(anchor, anchor, anchor, anchoredPosition, size);

    /// <summary>Fills the parent's rectangle, less <paramref name="margin"/> on every side.</summary>
    public void Stretch(float margin = 0f)
    {
        Place(Vector2.Zero, Vector2.One, Half, Vector2.Zero, new Vector2(-2f * margin));
    }

    /// <summary>Makes the element <paramref name="size"/> units along <paramref name="axis"/>, whatever its anchors.</summary>
    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        var i = (int)axis;
        var parentSize = ParentSize(display: false);
        var delta = SizeDelta;
        if (i == 0)
        {
            delta.X = size - (parentSize.X * (AnchorMax.X - AnchorMin.X));
        }
        else
        {
            delta.Y = size - (parentSize.Y * (AnchorMax.Y - AnchorMin.Y));
        }

        SizeDelta = delta;
    }

    /// <summary>Makes the element <paramref name="size"/> units wide and high, whatever its anchors.</summary>
    public void SetSize(Vector2 size)
    {
        SetSizeWithCurrentAnchors(Axis.Horizontal, size.X);
        SetSizeWithCurrentAnchors(Axis.Vertical, size.Y);
    }

    /// <summary>For the root of a tree: what its layout pass visits (a copy gathers its own).</summary>
    internal Layout.LayoutPlan? LayoutPlan { get; set; }

    protected override void OnCloned(CloneMap map)
    {
        base.OnCloned(map);
        LayoutPlan = null;
    }

    /// <summary>This element's frame, worked out from the top of its tree down.</summary>
    internal UiFrame Frame(bool display)
    {
        if (GameObject.GetComponent<Canvas>() is { IsRootCanvas: true } canvas)
        {
            return canvas.RootFrame;
        }

        var parentFrame = ParentFrame(display);
        var parentSize = new Vector2(parentFrame.Width, parentFrame.Height);
        var size = (parentSize * (AnchorMax - AnchorMin)) + SizeDelta;
        var scale = new Vector2(Transform.LocalScale.X, Transform.LocalScale.Y);
        if (display)
        {
            scale *= DisplayScale;
        }

        var pivotInParent = (parentSize * (AnchorMin + ((AnchorMax - AnchorMin) * Pivot))) + AnchoredPosition;
        var lowerLeft = pivotInParent - (Pivot * size * scale);
        return new UiFrame(
            parentFrame.Left + (lowerLeft.X * parentFrame.ScaleX),
            parentFrame.Bottom - (lowerLeft.Y * parentFrame.ScaleY),
            parentFrame.ScaleX * scale.X,
            parentFrame.ScaleY * scale.Y,
            size.X,
            size.Y);
    }

    /// <summary>The size of the rectangle this one is placed in.</summary>
    internal Vector2 ParentSize(bool display)
    {
        var frame = ParentFrame(display);
        return new Vector2(frame.Width, frame.Height);
    }

    private UiFrame ParentFrame(bool display)
    {
        if (Parent is { } parent)
        {
            return parent.Frame(display);
        }

        // Outside any interface tree the screen is the parent, one unit a pixel.
        var screen = Runtime.ScreenSize;
        return new UiFrame(0f, screen.Y, 1f, 1f, screen.X, screen.Y);
    }
}
