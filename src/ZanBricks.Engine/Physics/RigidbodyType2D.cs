namespace ZanBricks.Engine.Physics;

/// <summary>How a <see cref="Rigidbody2D"/> moves.</summary>
public enum RigidbodyType2D
{
    /// <summary>Moves by its velocity and is pushed by contacts.</summary>
    Dynamic,

    /// <summary>Moves by its velocity only; contacts never push it.</summary>
    Kinematic,

    /// <summary>Does not move by itself; code may still place it.</summary>
    Static,
}
