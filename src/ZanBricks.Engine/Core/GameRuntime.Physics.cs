using ZanBricks.Engine.Physics;

namespace ZanBricks.Engine.Core;

public sealed partial class GameRuntime
{
    private PhysicsWorld? physics;

    /// <summary>The game's physics, made the first time a body or collider (or anything else) asks for it.</summary>
    public PhysicsWorld Physics => physics ??= new PhysicsWorld(this);
}
