using Microsoft.Data.Sqlite;
using ZanBricks.Engine.Diagnostics;

namespace ZanBricks.Engine.Storage;

/// <summary>
/// The save file: one SQLite database in WAL mode with the table
/// <c>prefs(key TEXT PRIMARY KEY, kind TEXT NOT NULL, value)</c>, kind <c>int</c> or <c>text</c>,
/// so any SQLite client can read it. Every value is also kept in memory, so reads never touch
/// the disk; every write is committed with a full sync before the call returns (inside a
/// <see cref="Batch"/>, when the batch ends).
/// Only SQLite's own verdict of damage sets a file aside (moved, never deleted or rewritten), and
/// the newest sound backup takes its place. A write the disk refuses is held in memory and tried
/// again (<see cref="RetryPendingWrites"/>); <see cref="WriteProblem"/> says why meanwhile.
/// </summary>
public sealed partial class SqliteKeyValueStore : IKeyValueStore, IDisposable
{
    public const string FileName = "save.db";

    /// <summary>The folder beside the save that holds its backups.</summary>
    public const string BackupFolderName = SaveBackupFolder.FolderName;

    private readonly Dictionary<string, StoredValue> cache = new(StringComparer.Ordinal);
    private readonly GameLog log;

    private SqliteKeyValueStore(string path, GameLog log, SaveOpenReport report)
    {
        Path = path;
        this.log = log;
        OpenReport = report;
    }

    /// <summary>Path of the database file.</summary>
    public string Path { get; }

    /// <summary>Whether a damaged save was set aside at open, and which backup replaced it.</summary>
    public SaveOpenReport OpenReport { get; }

    /// <summary>Where a damaged file was moved at open, or null when the file was sound.</summary>
    public string? SetAsidePath => OpenReport.SetAsidePath;

    /// <summary>The folder the backups go to.</summary>
    public string BackupFolder => SaveBackupFolder.FolderOf(Path);

    /// <summary>
    /// Opens (or creates) <c>save.db</c> in <paramref name="dataFolder"/>. A file SQLite calls
    /// damaged is set aside with an error line and replaced by the newest sound backup, else by a
    /// new save. A file that can be read but not written opens with its writes held
    /// (<see cref="WriteProblem"/>). Anything that leaves no save to play on throws
    /// <see cref="SaveUnavailableException"/> and leaves the file as it was.
    /// </summary>
    public static SqliteKeyValueStore Open(string dataFolder, GameLog log)
    {
        var path = System.IO.Path.Combine(dataFolder, FileName);
        try
        {
            Directory.CreateDirectory(dataFolder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new SaveUnavailableException(path, $"its folder cannot be made ({e.Message})", e);
        }

        if (Directory.Exists(path))
        {
            throw new SaveUnavailableException(path, "it is a folder, not a file");
        }

        var report = SaveOpenReport.Sound;
        if (File.Exists(path) && SaveFileCheck.FindDamage(path) is { } damage)
        {
            report = SaveRestore.SetAsideAndRestore(path, damage, log);
        }

        var store = new SqliteKeyValueStore(path, log, report);
        store.Load();
        return store;
    }

    private void Load()
    {
        try
        {
            writer = SaveWriter.Open(Path);
            LoadAll(writer.Connection);
            return;
        }
        catch (SqliteException e)
        {
            CloseWriter();
            if (!File.Exists(Path))
            {
                throw new SaveUnavailableException(Path, SaveText.Cause(e), e);
            }

            FailedWrite(e);
        }

        // The file reads but refuses writes: play on what it holds, and keep trying to write.
        try
        {
            using var reader = SaveFileCheck.OpenReadOnly(Path);
            LoadAll(reader);
        }
        catch (SqliteException e)
        {
            throw new SaveUnavailableException(Path, SaveText.Cause(e), e);
        }
    }

    /// <summary>
    /// Writes a consistent copy of the save as it is on disk to <see cref="BackupFolder"/>, named by
    /// <paramref name="now"/>, and keeps the newest ten. Returns the copy's path, or null when it
    /// could not be made (logged; the save itself is untouched).
    /// </summary>
    public string? BackUp(DateTimeOffset now)
    {
        try
        {
            return SaveBackupFolder.Write(Path, now);
        }
        catch (Exception e) when (IsWriteFailure(e))
        {
            log.Failure($"No backup of {Path} could be made in {BackupFolder}: {SaveText.Cause(e)}");
            return null;
        }
    }

    private static bool IsWriteFailure(Exception e) => e is SqliteException or IOException or UnauthorizedAccessException;

    public void Dispose()
    {
        Flush();
        if (pending.Count > 0)
        {
            log.Failure($"{pending.Count} values could not be written to {Path} before the game ended: {WriteProblem?.Detail}");
        }

        CloseWriter();
    }
}
