using Raylib_cs;

namespace ZanBricks.Desktop.Raylib;

/// <summary>
/// A white disc with a soft one-pixel rim, made once on the graphics card: a circle of any size and
/// colour is this picture drawn tinted, with mipmaps so that small balls stay round and smooth.
/// </summary>
internal sealed class CircleTexture : IDisposable
{
    private const int Size = 128;

    private Texture2D? texture;

    /// <summary>The texture, made on first use (a window must exist by then).</summary>
    public unsafe Texture2D Get()
    {
        if (texture is { } ready)
        {
            return ready;
        }

        var pixels = new Color[Size * Size];
        var radius = Size / 2f;
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var dx = x + 0.5f - radius;
                var dy = y + 0.5f - radius;
                var coverage = Math.Clamp(radius - MathF.Sqrt((dx * dx) + (dy * dy)), 0f, 1f);
                pixels[(y * Size) + x] = new Color((byte)255, (byte)255, (byte)255, (byte)(coverage * 255f));
            }
        }

        fixed (Color* data = pixels)
        {
            var image = new Image { Data = data, Width = Size, Height = Size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            var made = Raylib_cs.Raylib.LoadTextureFromImage(image);
            Raylib_cs.Raylib.GenTextureMipmaps(ref made);
            Raylib_cs.Raylib.SetTextureFilter(made, TextureFilter.Trilinear);
            Raylib_cs.Raylib.SetTextureWrap(made, TextureWrap.Clamp);
            texture = made;
            return made;
        }
    }

    public void Dispose()
    {
        if (texture is { } loaded)
        {
            Raylib_cs.Raylib.UnloadTexture(loaded);
            texture = null;
        }
    }
}
