namespace ZanBricks.Engine.Physics;

public sealed partial class PhysicsWorld
{
    /// <summary>Adds what was allocated between its making and its end to <see cref="LibraryAllocatedBytes"/>.</summary>
    private readonly struct LibraryScope(PhysicsWorld world, long start) : IDisposable
    {
        public void Dispose() => world.LibraryAllocatedBytes += GC.GetAllocatedBytesForCurrentThread() - start;
    }
}
