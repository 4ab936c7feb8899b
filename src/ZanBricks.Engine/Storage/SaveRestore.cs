/*
 * Replaces a save that failed its check with the newest sound backup, before the store opens a
 * writing connection. The backup is copied to a temporary name, the save and its journals are
 * renamed to a free name, and only then does the copy take the save's path. With no sound backup
 * the path stays empty, and the store's later open creates a new database there.
 */
using ZanBricks.Engine.Diagnostics;

namespace ZanBricks.Engine.Storage;

/// <summary>Moves a damaged save aside, byte for byte with its journal, and puts the newest sound backup in its place.</summary>
internal static class SaveRestore
{
    /// <summary>
    /// SQLite finds a journal by the database's name, so these files must move with the save; a
    /// -wal left behind would sit beside the restored backup.
    /// </summary>
    private static readonly string[] JournalSuffixes = ["-wal", "-shm", "-journal"];

    public static SaveOpenReport SetAsideAndRestore(string path, string damage, GameLog log)
    {
        var backup = SaveBackupFolder.NewestSound(path);

        // The backup is copied before anything moves, so a copy that fails leaves the folder as it was.
        var restoring = path + ".restoring";
        if (backup is not null)
        {
            try
            {
                File.Copy(backup, restoring, overwrite: true);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                TryDelete(restoring);
                throw new SaveUnavailableException(path, $"it is damaged ({damage}) and the backup {backup} could not be copied ({e.Message})", e);
            }
        }

        string aside;
        try
        {
            aside = MoveAside(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(restoring);
            throw new SaveUnavailableException(path, $"it is damaged ({damage}) and could not be moved aside ({e.Message})", e);
        }

        if (backup is null)
        {
            log.Failure($"The save file {path} is damaged ({damage}); it was kept as {aside}, no sound backup was found, and a new save was started.");
            return new SaveOpenReport(aside, null, null);
        }

        File.Move(restoring, path);
        log.Failure($"The save file {path} is damaged ({damage}); it was kept as {aside} and the backup {backup} was restored.");
        return new SaveOpenReport(aside, backup, SaveBackupFolder.TimeOf(backup));
    }

    private static string MoveAside(string path)
    {
        var aside = path + ".damaged";
        // When save.db.damaged is taken, this tries save.db.damaged.1, then .2, so a file set
        // aside earlier is not overwritten.
        for (var n = 1; Taken(aside); n++)
        {
            aside = $"{path}.damaged.{n}";
        }

        File.Move(path, aside);
        foreach (var suffix in JournalSuffixes)
        {
            if (File.Exists(path + suffix))
            {
                File.Move(path + suffix, aside + suffix);
            }
        }

        return aside;
    }

    /// <summary>
    /// A journal alone also blocks a name, because a database moved beside it would be paired with
    /// it.
    /// </summary>
    private static bool Taken(string aside) =>
        File.Exists(aside) || JournalSuffixes.Any(suffix => File.Exists(aside + suffix));

    /// <summary>
    /// Swallows its own failures so the caller's SaveUnavailableException still goes out with the
    /// first cause. A missing file is fine: File.Delete ignores it.
    /// </summary>
    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A leftover copy does no harm: the next restore overwrites it.
        }
    }
}
