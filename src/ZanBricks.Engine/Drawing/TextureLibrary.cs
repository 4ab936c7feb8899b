using ZanBricks.Engine.Diagnostics;
using ZanBricks.Engine.Resources;

namespace ZanBricks.Engine.Drawing;

/// <summary>
/// The game's pictures by resource path ("UI/Art/ICON/coin" for Resources/UI/Art/ICON/coin.png),
/// each looked up once. Only the size is read here; the pixels are the renderer's business.
/// </summary>
public sealed class TextureLibrary
{
    private static readonly string[] Extensions = [".png"];

    private readonly ResourceLoader resources;
    private readonly GameLog log;
    private readonly Dictionary<string, Texture?> known = new(StringComparer.Ordinal);

    public TextureLibrary(ResourceLoader resources, GameLog log)
    {
        this.resources = resources;
        this.log = log;
    }

    /// <summary>
    /// The picture at <paramref name="path"/>, or null when there is none. A file that is there but is
    /// not a readable PNG is logged once and also gives null.
    /// </summary>
    public Texture? Load(string path)
    {
        if (known.TryGetValue(path, out var texture))
        {
            return texture;
        }

        texture = Find(path);
        known[path] = texture;
        return texture;
    }

    private Texture? Find(string path)
    {
        var file = resources.FindFile(path, Extensions);
        if (file is null)
        {
            return null;
        }

        if (!PngHeader.TryReadSize(file, out var width, out var height))
        {
            log.Failure($"The picture \"{path}\" is not a readable PNG file.");
            return null;
        }

        return new Texture(path, file, width, height);
    }
}
