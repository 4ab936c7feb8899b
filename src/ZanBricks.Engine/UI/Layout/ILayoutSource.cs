using System.Numerics;
using ZanBricks.Engine.Drawing;

namespace ZanBricks.Engine.UI.Layout;

/// <summary>An element that knows the size it would like: a list of its children, or a text.</summary>
public interface ILayoutSource
{
    /// <summary>The size in layout units; texts are measured with <paramref name="measurer"/>.</summary>
    Vector2 GetPreferredSize(IRenderer measurer);
}
