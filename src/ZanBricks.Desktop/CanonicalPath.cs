namespace ZanBricks.Desktop;

/// <summary>
/// A path as the file system will take it: absolute, without "." or "..", and with every symbolic
/// link along it that exists replaced by what it points to. The part that does not exist yet is
/// kept as written, so a file to be created compares equal to the same file reached another way.
/// </summary>
public static class CanonicalPath
{
    // As many links as Linux follows in one path before it gives up (ELOOP).
    private const int MaxLinks = 40;

    public static string Of(string path)
    {
        var links = 0;
        // Not Path.GetFullPath: it drops "a/.." before "a" is known, and "a" may be a link.
        return Resolve(Path.IsPathRooted(path) ? path : Path.Join(Directory.GetCurrentDirectory(), path), ref links);
    }

    private static string Resolve(string full, ref int links)
    {
        var root = Path.GetPathRoot(full)!;
        var current = root;
        var parts = full[root.Length..].Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries);
        foreach (var part in parts)
        {
            if (part == ".")
            {
                continue;
            }

            // A ".." after a link goes up from where the link leads, as the system reads it.
            var next = part == ".." ? Path.GetDirectoryName(current) ?? current : Path.Join(current, part);
            current = LinkTarget(next, ref links) ?? next;
        }

        return current;
    }

    /// <summary>The canonical target when <paramref name="path"/> is a symbolic link, else null.</summary>
    private static string? LinkTarget(string path, ref int links)
    {
        var info = new FileInfo(path);
        if (info.LinkTarget is not { } target || ++links > MaxLinks)
        {
            return null;
        }

        var parent = Path.GetDirectoryName(path) ?? path;
        return Resolve(Path.IsPathRooted(target) ? target : Path.Join(parent, target), ref links);
    }
}
