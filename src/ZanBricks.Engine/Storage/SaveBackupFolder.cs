using System.Globalization;

namespace ZanBricks.Engine.Storage;

/// <summary>
/// The <c>backups/</c> folder beside the save: consistent copies named by their time in UTC
/// (<c>save-20270115-083000.db</c>), so names sort by age; the newest <see cref="Keep"/> stay.
/// </summary>
internal static class SaveBackupFolder
{
    public const string FolderName = "backups";
    public const int Keep = 10;

    private const string Prefix = "save-";
    private const string Suffix = ".db";
    private const string TimeFormat = "yyyyMMdd-HHmmss";

    public static string FolderOf(string savePath) => Path.Combine(Path.GetDirectoryName(savePath)!, FolderName);

    /// <summary>Writes a copy of the database at <paramref name="savePath"/> as it is on disk now and drops the oldest copies.</summary>
    public static string Write(string savePath, DateTimeOffset now)
    {
        var folder = FolderOf(savePath);
        Directory.CreateDirectory(folder);
        var target = Path.Combine(folder, Prefix + now.UtcDateTime.ToString(TimeFormat, CultureInfo.InvariantCulture) + Suffix);

        // A copy cut short by a full disk never takes a backup's name.
        var partial = target + ".partial";
        File.Delete(partial);
        try
        {
            using (var connection = SaveFileCheck.OpenReadOnly(savePath))
            using (var vacuum = connection.CreateCommand())
            {
                vacuum.CommandText = "VACUUM INTO $target";
                vacuum.Parameters.AddWithValue("$target", partial);
                vacuum.ExecuteNonQuery();
            }

            File.Move(partial, target, overwrite: true);
        }
        finally
        {
            File.Delete(partial);
        }

        foreach (var old in Backups(folder).Skip(Keep))
        {
            File.Delete(old);
        }

        return target;
    }

    /// <summary>The backups in <paramref name="folder"/>, newest first.</summary>
    public static IEnumerable<string> Backups(string folder) =>
        Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder, Prefix + "*" + Suffix).Where(f => TimeOf(f) is not null).OrderDescending(StringComparer.Ordinal)
            : [];

    /// <summary>When a backup was made, read from its name; null for a file that is not one of ours.</summary>
    public static DateTimeOffset? TimeOf(string backupPath)
    {
        var name = Path.GetFileName(backupPath);
        if (!name.StartsWith(Prefix, StringComparison.Ordinal) || !name.EndsWith(Suffix, StringComparison.Ordinal))
        {
            return null;
        }

        var stamp = name[Prefix.Length..^Suffix.Length];
        return DateTime.TryParseExact(stamp, TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out var time)
            ? new DateTimeOffset(time, TimeSpan.Zero)
            : null;
    }

    /// <summary>The newest backup that passes <c>quick_check</c>, or null.</summary>
    public static string? NewestSound(string savePath) =>
        Backups(FolderOf(savePath)).FirstOrDefault(SaveFileCheck.IsSound);
}
