using ZanBricks.Engine.Physics;
using ZanBricks.Progress;

namespace ZanBricks.Playfield;

/// <summary>
/// The physics layers of the field and who meets whom: balls bounce off walls, bumps and bricks but
/// never off each other; the pierce ball only meets walls and bumps and hurts bricks through its
/// trigger; rings only look for bricks.
/// </summary>
public static class PlayfieldLayers
{
    public const int Wall = 0;
    public const int Ball = ZanUtil.BallLayerNumber;
    public const int Pierce = ZanUtil.PierceLayerNumber;
    public const int Brick = 10;
    public const int Ring = 11;
    public const int PierceArea = 12;

    public static void Apply(PhysicsWorld world)
    {
        world.IgnoreLayerCollision(Ball, Ball);
        world.IgnoreLayerCollision(Ball, Pierce);
        world.IgnoreLayerCollision(Pierce, Pierce);
        world.IgnoreLayerCollision(Pierce, Brick);
        foreach (var area in new[] { Ring, PierceArea })
        {
            foreach (var other in new[] { Wall, Ball, Pierce, Ring, PierceArea })
            {
                world.IgnoreLayerCollision(area, other);
            }
        }
    }
}
