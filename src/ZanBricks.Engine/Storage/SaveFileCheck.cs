using Microsoft.Data.Sqlite;

namespace ZanBricks.Engine.Storage;

/// <summary>
/// Looks at a save without changing a byte of it: a read-only connection, so nothing is switched
/// to WAL, checkpointed or rolled back before we know whether the file is damaged.
/// </summary>
internal static class SaveFileCheck
{
    private const int CorruptCode = 11;
    private const int NotADatabaseCode = 26;

    /// <summary>SQLite's own verdict that a file is not a sound database.</summary>
    public static bool IsDamage(SqliteException e) => e.SqliteErrorCode is CorruptCode or NotADatabaseCode;

    /// <summary>
    /// The damage SQLite reports, or null when the file passes <c>quick_check</c> or cannot be
    /// read for another reason (busy, locked, unreadable) — which is not damage.
    /// </summary>
    public static string? FindDamage(string path)
    {
        if (SaveFileLength.FindShortfall(path) is { } shortfall)
        {
            return shortfall;
        }

        try
        {
            using var connection = OpenReadOnly(path);
            var verdict = QuickCheck(connection);
            return verdict == "ok" ? null : $"quick_check: {verdict}";
        }
        catch (SqliteException e) when (IsDamage(e))
        {
            return SaveText.Cause(e);
        }
        catch (SqliteException)
        {
            return null;
        }
    }

    /// <summary>Whether the file reads and passes <c>quick_check</c>; used to choose a backup.</summary>
    public static bool IsSound(string path)
    {
        try
        {
            using var connection = OpenReadOnly(path);
            return QuickCheck(connection) == "ok";
        }
        catch (SqliteException)
        {
            return false;
        }
    }

    /// <summary>
    /// A read-only connection that writes nothing, not even a <c>-shm</c> file: with no journal
    /// content SQLite is told the file is immutable, so a full or read-only disk can still be read.
    /// </summary>
    public static SqliteConnection OpenReadOnly(string path)
    {
        var journal = new FileInfo(path + "-wal");
        var source = journal.Exists && journal.Length > 0 ? path : new Uri(System.IO.Path.GetFullPath(path)).AbsoluteUri + "?immutable=1";
        return Connect(source, SqliteOpenMode.ReadOnly);
    }

    /// <summary>An open connection without pooling, so closing it really closes the file.</summary>
    public static SqliteConnection Connect(string source, SqliteOpenMode mode)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = source,
            Mode = mode,
            Pooling = false,
        }.ToString());
        try
        {
            connection.Open();
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private static string QuickCheck(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA quick_check";
        return command.ExecuteScalar() as string ?? "no answer";
    }
}
