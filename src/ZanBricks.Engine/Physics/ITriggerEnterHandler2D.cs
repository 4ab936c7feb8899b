namespace ZanBricks.Engine.Physics;

/// <summary>
/// Implemented by a component that wants to know when a trigger and another collider began to overlap, and is given the collider on the other side. Called on the main
/// thread during the fixed step, after the physics step, for live components of the collider's
/// object and, when that differs, of its body's object.
/// </summary>
public interface ITriggerEnterHandler2D
{
    void OnTriggerEnter2D(Collider2D other);
}
