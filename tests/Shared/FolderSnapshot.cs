using System.Security.Cryptography;

namespace ZanBricks.Testing;

/// <summary>Every file and folder under a folder with a hash of each file's bytes, to show that nothing was deleted or changed.</summary>
internal static class FolderSnapshot
{
    public static SortedDictionary<string, string> Take(string root)
    {
        var files = new SortedDictionary<string, string>(StringComparer.Ordinal);
        var options = new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = FileAttributes.ReparsePoint };
        foreach (var file in Directory.EnumerateFiles(root, "*", options))
        {
            files[Path.GetRelativePath(root, file)] = Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file)));
        }

        foreach (var folder in Directory.EnumerateDirectories(root, "*", options))
        {
            files[Path.GetRelativePath(root, folder) + "/"] = "folder";
        }

        return files;
    }

    /// <summary>Fails unless every file of <paramref name="before"/> is still there with the same bytes; new files may have come.</summary>
    public static void AssertKept(SortedDictionary<string, string> before, string folder)
    {
        var now = Take(folder);
        Assert.All(before, file => Assert.Equal(file.Value, now.GetValueOrDefault(file.Key)));
    }
}
