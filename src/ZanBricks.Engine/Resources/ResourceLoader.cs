using System.Text.Json;

namespace ZanBricks.Engine.Resources;

/// <summary>
/// Loads packaged assets by path under the <c>Resources</c> folder, the way the game names them:
/// without an extension ("Sound/Button1", "LevelDataList", "Tables/BallDB"). A name that does not
/// resolve gives null; callers decide what a missing asset means.
/// </summary>
public sealed class ResourceLoader
{
    private static readonly string[] TextExtensions = [".txt", ".json", ""];

    public ResourceLoader(string root)
    {
        Root = System.IO.Path.GetFullPath(root);
    }

    /// <summary>The resources next to the running program.</summary>
    public static ResourceLoader Packaged() => new(System.IO.Path.Combine(AppContext.BaseDirectory, "Resources"));

    public string Root { get; }

    /// <summary>
    /// The full path of the first file named <paramref name="path"/> plus one of
    /// <paramref name="extensions"/> (in order), or null. Paths that leave the root never resolve.
    /// </summary>
    public string? FindFile(string path, IReadOnlyList<string> extensions)
    {
        if (string.IsNullOrWhiteSpace(path) || System.IO.Path.IsPathRooted(path))
        {
            return null;
        }

        var basePath = System.IO.Path.GetFullPath(System.IO.Path.Combine(Root, path));
        if (!basePath.StartsWith(Root + System.IO.Path.DirectorySeparatorChar, StringComparison.Ordinal))
        {
            return null;
        }

        foreach (var extension in extensions)
        {
            var candidate = basePath + extension;
            if (File.Exists(candidate))
            {
                return candidate;
            }
        }

        return null;
    }

    /// <summary>A text asset (.txt, .json or the exact name), or null.</summary>
    public string? LoadText(string path)
    {
        var file = FindFile(path, TextExtensions);
        return file is null ? null : File.ReadAllText(file);
    }

    /// <summary>The bytes of an asset with one of the given extensions, or null.</summary>
    public byte[]? LoadBytes(string path, IReadOnlyList<string> extensions)
    {
        var file = FindFile(path, extensions);
        return file is null ? null : File.ReadAllBytes(file);
    }

    /// <summary>
    /// A JSON data asset read into <typeparamref name="T"/>, or null when it is missing.
    /// A file that is not valid JSON for the type throws <see cref="JsonException"/>.
    /// </summary>
    public T? LoadJson<T>(string path, JsonSerializerOptions options)
        where T : class
    {
        var text = LoadText(path);
        return text is null ? null : JsonSerializer.Deserialize<T>(text, options);
    }
}
