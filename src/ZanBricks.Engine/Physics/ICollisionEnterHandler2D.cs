namespace ZanBricks.Engine.Physics;

/// <summary>
/// Implemented by a component that wants to know when a solid contact of this object's collider (or of a collider of its body) began. Called on the main
/// thread during the fixed step, after the physics step, for live components of the collider's
/// object and, when that differs, of its body's object.
/// </summary>
public interface ICollisionEnterHandler2D
{
    void OnCollisionEnter2D(Collision2D collision);
}
