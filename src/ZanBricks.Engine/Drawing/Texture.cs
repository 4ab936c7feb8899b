using System.Numerics;

namespace ZanBricks.Engine.Drawing;

/// <summary>
/// A picture file of the resources, known by its size before anything draws it: a renderer loads the
/// pixels from <see cref="FilePath"/> the first time it draws the texture, a headless one never does.
/// </summary>
public sealed class Texture
{
    public Texture(string resourcePath, string filePath, int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        ResourcePath = resourcePath;
        FilePath = filePath;
        Width = width;
        Height = height;
    }

    /// <summary>The name the game asked for ("UI/Art/ICON/coin").</summary>
    public string ResourcePath { get; }

    /// <summary>The full path of the picture file.</summary>
    public string FilePath { get; }

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    public override string ToString() => $"Texture \"{ResourcePath}\" {Width}×{Height}";
}
