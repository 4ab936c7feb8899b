using System.Security.Cryptography;

namespace ZanBricks.Desktop.Tests;

/// <summary>Every file under a folder with a hash of its bytes, to show that a run changed nothing.</summary>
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
}
