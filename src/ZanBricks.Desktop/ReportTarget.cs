using ZanBricks.Engine.Storage;

namespace ZanBricks.Desktop;

/// <summary>
/// Keeps <c>--report</c> off the game's own files: the report is written over whatever its path
/// names, and the save, its journal, a save kept aside or a backup would be lost. Paths are compared
/// as the file system resolves them, so "..", a symbolic link or a relative path reach no further.
/// </summary>
public static class ReportTarget
{
    /// <summary>Why <paramref name="report"/> may not be written, or null when it may.</summary>
    public static string? Refusal(string report, string dataFolder)
    {
        var target = CanonicalPath.Of(report);
        var folder = CanonicalPath.Of(dataFolder);
        var backups = Path.Join(folder, SqliteKeyValueStore.BackupFolderName);
        if (Same(target, backups) || target.StartsWith(backups + Path.DirectorySeparatorChar, Comparison))
        {
            return $"--report cannot write into the save's backups ({backups})";
        }

        if (Same(Path.GetDirectoryName(target) ?? "", folder) && IsGameFile(Path.GetFileName(target)))
        {
            return $"--report cannot overwrite the game's own file {target}";
        }

        return Directory.Exists(target) ? $"--report needs a file, and {target} is a folder" : null;
    }

    /// <summary>
    /// The save and every file SQLite keeps beside it (-wal, -shm, -journal), the saves kept aside as
    /// damaged, the log with the older logs set aside beside it, and the lock.
    /// </summary>
    private static bool IsGameFile(string name) =>
        name.StartsWith(SqliteKeyValueStore.FileName, Comparison)
        || name.StartsWith(Program.LogFileName, Comparison)
        || Same(name, DataFolder.LockFileName);

    // Linux names differ by case; the other systems' usual file systems fold it.
    private static StringComparison Comparison =>
        OperatingSystem.IsLinux() ? StringComparison.Ordinal : StringComparison.OrdinalIgnoreCase;

    private static bool Same(string a, string b) => string.Equals(a, b, Comparison);
}
