using Raylib_cs;
using EngineTexture = ZanBricks.Engine.Drawing.Texture;

namespace ZanBricks.Desktop.Raylib;

/// <summary>
/// The pictures on the graphics card, loaded from their files the first time they are drawn and kept;
/// a file that does not load is remembered as missing and skipped from then on.
/// </summary>
internal sealed class RaylibTextures : IDisposable
{
    private readonly Dictionary<string, Texture2D?> loaded = new(StringComparer.Ordinal);
    private readonly Action<string> warn;

    public RaylibTextures(Action<string> warn)
    {
        this.warn = warn;
    }

    public Texture2D? Get(EngineTexture texture)
    {
        if (loaded.TryGetValue(texture.FilePath, out var known))
        {
            return known;
        }

        var gpu = Raylib_cs.Raylib.LoadTexture(texture.FilePath);
        Texture2D? result = null;
        if (Raylib_cs.Raylib.IsTextureValid(gpu))
        {
            Raylib_cs.Raylib.GenTextureMipmaps(ref gpu);
            Raylib_cs.Raylib.SetTextureFilter(gpu, TextureFilter.Trilinear);
            Raylib_cs.Raylib.SetTextureWrap(gpu, TextureWrap.Clamp);
            result = gpu;
        }
        else
        {
            warn($"The picture {texture.FilePath} could not be loaded.");
        }

        loaded[texture.FilePath] = result;
        return result;
    }

    public void Dispose()
    {
        foreach (var texture in loaded.Values)
        {
            if (texture is { } t)
            {
                Raylib_cs.Raylib.UnloadTexture(t);
            }
        }

        loaded.Clear();
    }
}
