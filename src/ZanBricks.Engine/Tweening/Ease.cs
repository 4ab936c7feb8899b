namespace ZanBricks.Engine.Tweening;

/// <summary>How a tween's progress maps to its value; <see cref="OutQuad"/> is the default.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,

    /// <summary>Overshoots a little past the target and settles back.</summary>
    OutBack,
}
