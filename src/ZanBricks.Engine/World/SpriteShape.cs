namespace ZanBricks.Engine.World;

/// <summary>How a <see cref="SpriteRenderer"/> without a texture fills its size.</summary>
public enum SpriteShape
{
    Rectangle,

    /// <summary>A rectangle with corners rounded by <see cref="SpriteRenderer.CornerRadius"/>.</summary>
    RoundedRectangle,

    /// <summary>The largest circle inside the size.</summary>
    Circle,
}
