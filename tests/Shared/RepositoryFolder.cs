namespace ZanBricks.Testing;

/// <summary>The checkout the tests were built from: the nearest folder above the test binaries holding ZanBricks.sln.</summary>
internal static class RepositoryFolder
{
    public static string Root { get; } = Find();

    private static string Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "ZanBricks.sln")))
            {
                return folder.FullName;
            }
        }

        throw new InvalidOperationException($"No ZanBricks.sln above {AppContext.BaseDirectory}; run the tests from a checkout.");
    }
}
