using System.Text.Json;
using ZanBricks.Engine.Diagnostics;

namespace ZanBricks.Desktop.Raylib;

/// <summary>
/// Where the window was and how big, in screen pixels, kept in the data folder between runs. A file
/// that is missing means the default place; one that cannot be read is ignored with one log line.
/// </summary>
internal readonly record struct WindowPlacement(int X, int Y, int Width, int Height)
{
    public const string FileName = "window.json";

    /// <summary>Smaller than this the portrait screen is too small to play; a saved size below it is raised.</summary>
    public const int MinimumSide = 120;

    private static readonly JsonSerializerOptions Json = new() { WriteIndented = true };

    /// <summary>The saved placement, or null when there is none or it is damaged.</summary>
    public static WindowPlacement? Read(string path, GameLog log)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            var placement = JsonSerializer.Deserialize<WindowPlacement?>(File.ReadAllText(path), Json);
            if (placement is { Width: > 0, Height: > 0 })
            {
                return placement;
            }

            log.Error($"Window: {path} holds no usable size; the window opens at its default place");
        }
        catch (Exception ex) when (ex is JsonException or IOException or UnauthorizedAccessException)
        {
            log.Error($"Window: {path} could not be read ({ex.Message}); the window opens at its default place");
        }

        return null;
    }

    /// <summary>Saves the placement; a folder that refuses it costs only the memory of the place.</summary>
    public void Write(string path, GameLog log)
    {
        try
        {
            File.WriteAllText(path, JsonSerializer.Serialize(this, Json));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            log.Error($"Window: the place could not be kept in {path} ({ex.Message})");
        }
    }

    /// <summary>
    /// The placement moved and shrunk to lie wholly on <paramref name="screen"/> (a screen that has
    /// changed or gone since): no larger than it, no smaller than <see cref="MinimumSide"/>.
    /// </summary>
    public WindowPlacement ClampTo(WindowPlacement screen)
    {
        var width = Math.Clamp(Width, Math.Min(MinimumSide, screen.Width), screen.Width);
        var height = Math.Clamp(Height, Math.Min(MinimumSide, screen.Height), screen.Height);
        var x = Math.Clamp(X, screen.X, screen.X + screen.Width - width);
        var y = Math.Clamp(Y, screen.Y, screen.Y + screen.Height - height);
        return new WindowPlacement(x, y, width, height);
    }
}
