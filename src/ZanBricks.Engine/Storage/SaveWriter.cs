/*
 * Puts the store's values into the prefs table over one connection that stays open between
 * flushes. Open prepares the file, the store loads its rows through Connection, and each flush
 * hands the held values to WriteAll. After a failed write the store disposes of this object and
 * opens another at the next flush.
 */
using Microsoft.Data.Sqlite;

namespace ZanBricks.Engine.Storage;

/// <summary>The read-write connection to the save, with its prepared upsert. Opened only after the file passed its check.</summary>
internal sealed class SaveWriter : IDisposable
{
    private readonly SqliteCommand upsert;
    private readonly SqliteParameter keyParameter;
    private readonly SqliteParameter kindParameter;
    private readonly SqliteParameter valueParameter;

    private SaveWriter(SqliteConnection connection)
    {
        Connection = connection;
        upsert = connection.CreateCommand();
        // A key already present has its kind and value replaced together, so the two columns stay
        // in step; excluded names the row that was being inserted.
        upsert.CommandText =
            "INSERT INTO prefs(key, kind, value) VALUES ($key, $kind, $value) " +
            "ON CONFLICT(key) DO UPDATE SET kind = excluded.kind, value = excluded.value";
        keyParameter = upsert.Parameters.Add("$key", SqliteType.Text);
        kindParameter = upsert.Parameters.Add("$kind", SqliteType.Text);
        valueParameter = upsert.Parameters.Add("$value", SqliteType.Text);
        upsert.Prepare();
    }

    public SqliteConnection Connection { get; }

    public static SaveWriter Open(string path)
    {
        var connection = SaveFileCheck.Connect(path, SqliteOpenMode.ReadWriteCreate);
        try
        {
            Execute(connection, "PRAGMA journal_mode=WAL");
            // This setting belongs to the connection, not the file, so each open must repeat it.
            // In WAL mode FULL syncs the log at each commit.
            Execute(connection, "PRAGMA synchronous=FULL");
            // The table must exist before the constructor prepares the upsert against it. The
            // value column has no declared type, so integers and texts are stored as they are
            // bound.
            Execute(connection, "CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, kind TEXT NOT NULL, value)");
            return new SaveWriter(connection);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Writes every value in one transaction: all of them are on disk when this returns, or none.</summary>
    public void WriteAll(IEnumerable<KeyValuePair<string, StoredValue>> values)
    {
        // Leaving before Commit, as when a row throws, disposes of the transaction and rolls back
        // the rows already written.
        using var transaction = Connection.BeginTransaction();
        upsert.Transaction = transaction;
        foreach (var (key, value) in values)
        {
            keyParameter.Value = key;
            kindParameter.Value = value.IsInt ? StoredValue.IntKind : StoredValue.TextKind;
            // One parameter serves both kinds, so its type is set again for each row.
            valueParameter.SqliteType = value.IsInt ? SqliteType.Integer : SqliteType.Text;
            valueParameter.Value = value.IsInt ? value.Int : value.Text;
            upsert.ExecuteNonQuery();
        }

        transaction.Commit();
        upsert.Transaction = null;
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    public void Dispose()
    {
        upsert.Dispose();
        Connection.Dispose();
    }
}
