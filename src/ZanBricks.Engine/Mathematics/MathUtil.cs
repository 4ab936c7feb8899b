namespace ZanBricks.Engine.Mathematics;

/// <summary>The few scalar helpers the engine and the game share.</summary>
public static class MathUtil
{
    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>Straight interpolation; <paramref name="t"/> is not clamped, so eases may overshoot.</summary>
    public static float Lerp(float from, float to, float t) => from + ((to - from) * t);

    public static float DegreesToRadians(float degrees) => degrees * (MathF.PI / 180f);
}
