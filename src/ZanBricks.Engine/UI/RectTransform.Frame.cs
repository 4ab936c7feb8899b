using System.Numerics;
using ZanBricks.Engine.Core;

namespace ZanBricks.Engine.UI;

public sealed partial class RectTransform
{
    /// <summary>This element's frame, worked out from the top of its tree down.</summary>
    internal UiFrame Frame(bool display)
    {
        if (GameObject.GetComponent<Canvas>() is { IsRootCanvas: true } canvas)
        {
            return canvas.RootFrame;
        }

        var parentFrame = ParentFrame(display);
        var parentSize = new Vector2(parentFrame.Width, parentFrame.Height);
        var size = (parentSize * (anchorMax - anchorMin)) + sizeDelta;
        var scale = new Vector2(Transform.LocalScale.X, Transform.LocalScale.Y);
        if (display)
        {
            scale *= DisplayScale;
        }

        var pivotInParent = (parentSize * (anchorMin + ((anchorMax - anchorMin) * pivot))) + AnchoredPosition;
        var lowerLeft = pivotInParent - (pivot * size * scale);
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
