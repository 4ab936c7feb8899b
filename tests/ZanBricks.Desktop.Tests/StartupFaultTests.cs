namespace ZanBricks.Desktop.Tests;

/// <summary>
/// Data folders a game cannot start on. Each refuses with one line naming the path and status 1,
/// and leaves every file it found, the save of an earlier game among them, exactly as it was.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class StartupFaultTests : IDisposable
{
    private readonly TempFolder root = new();

    public void Dispose() => root.Dispose();

    public enum Fault
    {
        FolderIsAFile,
        FolderBelowAFile,
        ReadOnlyFolder,
        SaveIsAFolder,
        LogIsAFolder,
    }

    [Theory]
    [InlineData(Fault.FolderIsAFile, "data", "is a file, not a folder")]
    [InlineData(Fault.FolderBelowAFile, "data/inner", "cannot be created")]
    [InlineData(Fault.ReadOnlyFolder, "data", "cannot be written")]
    [InlineData(Fault.SaveIsAFolder, "data/save.db", "is a folder, not a file")]
    [InlineData(Fault.LogIsAFolder, "data/zanbricks.log", "is a folder, not a file")]
    public void A_start_that_cannot_go_on_gives_one_line_and_status_1(Fault fault, string named, string cause)
    {
        var data = root.File(fault == Fault.FolderBelowAFile ? "data/inner" : "data");
        using var readOnly = Arrange(fault);
        var before = FolderSnapshot.Take(root.Path);

        var result = GameProcess.Run("--headless", "--seconds", "1", "--data-dir", data);

        Assert.Equal(1, result.ExitCode);
        var line = Assert.Single(result.Error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("ZanBricks: ", line);
        Assert.Contains(root.File(named), line);
        Assert.Contains(cause, line);
        Assert.Equal(before, FolderSnapshot.Take(root.Path));
    }

    /// <summary>Lays out the fault, most of them over the folder of a game played before.</summary>
    private ReadOnlyFolder? Arrange(Fault fault)
    {
        var data = root.File("data");
        switch (fault)
        {
            case Fault.FolderIsAFile or Fault.FolderBelowAFile:
                File.WriteAllText(data, "a file where the folder should be");
                return null;
            case Fault.SaveIsAFolder:
                Directory.CreateDirectory(Path.Combine(data, "save.db"));
                File.WriteAllText(Path.Combine(data, "save.db", "keep.txt"), "kept");
                return null;
        }

        var earlier = GameProcess.Run("--headless", "--seconds", "1", "--data-dir", data);
        Assert.True(earlier.ExitCode == 0, earlier.Error);
        if (fault == Fault.LogIsAFolder)
        {
            File.Delete(Path.Combine(data, "zanbricks.log"));
            Directory.CreateDirectory(Path.Combine(data, "zanbricks.log"));
            return null;
        }

        return new ReadOnlyFolder(data);
    }
}
