namespace ZanBricks.Engine.Physics;

/// <summary>
/// Implemented by a component that wants to know when a trigger and another collider stopped overlapping while both stayed in the world. Called on the main
/// thread during the fixed step, after the physics step, for live components of the collider's
/// object and, when that differs, of its body's object.
/// </summary>
public interface ITriggerExitHandler2D
{
    void OnTriggerExit2D(Collider2D other);
}
