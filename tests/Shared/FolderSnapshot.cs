namespace ZanBricks.Testing;

/// <summary>Every file under a folder with its bytes, to show that nothing was deleted or changed.</summary>
internal static class FolderSnapshot
{
    public static SortedDictionary<string, string> Take(string folder) =>
        new(Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .ToDictionary(f => System.IO.Path.GetRelativePath(folder, f), f => Convert.ToHexString(File.ReadAllBytes(f))), StringComparer.Ordinal);

    /// <summary>Fails unless every file of <paramref name="before"/> is still there with the same bytes; new files may have come.</summary>
    public static void AssertKept(SortedDictionary<string, string> before, string folder)
    {
        var now = Take(folder);
        Assert.All(before, file => Assert.Equal(file.Value, now.GetValueOrDefault(file.Key)));
    }
}
