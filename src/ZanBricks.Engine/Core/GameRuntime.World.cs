using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.World;

namespace ZanBricks.Engine.Core;

public sealed partial class GameRuntime
{
    private WorldDrawing? worldDrawing;

    /// <summary>The game's cameras and world renderers.</summary>
    public WorldDrawing WorldDrawing => worldDrawing ??= new WorldDrawing();

    /// <summary>The world goes first, so the interface lies on top of it.</summary>
    private void DrawWorld(IRenderer renderer) => worldDrawing?.Draw(renderer);
}
