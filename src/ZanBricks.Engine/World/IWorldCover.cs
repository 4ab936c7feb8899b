using ZanBricks.Engine.Mathematics;

namespace ZanBricks.Engine.World;

/// <summary>A part of the interface that, when it is drawn, paints part of the screen opaque over the world.</summary>
public interface IWorldCover
{
    /// <summary>The screen rectangle it paints opaque this frame; false when it paints none.</summary>
    bool TryGetSolid(out Rect solid);
}
