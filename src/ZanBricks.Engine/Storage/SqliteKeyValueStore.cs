using Microsoft.Data.Sqlite;
using ZanBricks.Engine.Diagnostics;

namespace ZanBricks.Engine.Storage;

/// <summary>
/// The save file: one SQLite database in WAL mode with the table
/// <c>prefs(key TEXT PRIMARY KEY, kind TEXT NOT NULL, value)</c>, kind <c>int</c> or <c>text</c>,
/// so any SQLite client can read it. Every value is also kept in memory, so reads never touch
/// the disk; every write is committed with a full sync before the call returns.
/// A file that cannot be opened as a save is moved aside, never deleted, and a fresh one is made.
/// </summary>
public sealed partial class SqliteKeyValueStore : IKeyValueStore, IDisposable
{
    public const string FileName = "save.db";

    private readonly Dictionary<string, StoredValue> cache = new(StringComparer.Ordinal);
    private readonly SqliteConnection connection;
    private readonly SqliteCommand upsert;
    private readonly SqliteParameter keyParameter;
    private readonly SqliteParameter kindParameter;
    private readonly SqliteParameter valueParameter;

    private SqliteKeyValueStore(SqliteConnection connection)
    {
        this.connection = connection;
        upsert = connection.CreateCommand();
        upsert.CommandText =
            "INSERT INTO prefs(key, kind, value) VALUES ($key, $kind, $value) " +
            "ON CONFLICT(key) DO UPDATE SET kind = excluded.kind, value = excluded.value";
        keyParameter = upsert.Parameters.Add("$key", SqliteType.Text);
        kindParameter = upsert.Parameters.Add("$kind", SqliteType.Text);
        valueParameter = upsert.Parameters.Add("$value", SqliteType.Text);
        upsert.Prepare();
    }

    /// <summary>Path of the database file.</summary>
    public string Path { get; private init; } = "";

    /// <summary>Where a damaged file was moved at open, or null when the file was sound.</summary>
    public string? SetAsidePath { get; private set; }

    /// <summary>
    /// Opens (or creates) <c>save.db</c> in <paramref name="dataFolder"/>. A damaged file is
    /// renamed aside with an error line naming both paths, and the game goes on with a new file.
    /// </summary>
    public static SqliteKeyValueStore Open(string dataFolder, GameLog log)
    {
        Directory.CreateDirectory(dataFolder);
        var path = System.IO.Path.Combine(dataFolder, FileName);
        try
        {
            return OpenFile(path);
        }
        catch (Exception e) when (e is SqliteException or InvalidDataException)
        {
            SqliteConnection.ClearAllPools();
            var aside = MoveAside(path);
            log.Error($"The save file {path} could not be read ({e.Message}); it was kept as {aside} and a new save was started.");
            var store = OpenFile(path);
            store.SetAsidePath = aside;
            return store;
        }
    }

    private static SqliteKeyValueStore OpenFile(string path)
    {
        var builder = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
        };
        var connection = new SqliteConnection(builder.ToString());
        try
        {
            connection.Open();
            Execute(connection, "PRAGMA journal_mode=WAL");
            Execute(connection, "PRAGMA synchronous=FULL");
            Execute(connection, "CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, kind TEXT NOT NULL, value)");
            var store = new SqliteKeyValueStore(connection) { Path = path };
            store.LoadAll();
            return store;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private void LoadAll()
    {
        using var select = connection.CreateCommand();
        select.CommandText = "SELECT key, kind, value FROM prefs";
        using var reader = select.ExecuteReader();
        while (reader.Read())
        {
            if (reader.IsDBNull(0) || reader.IsDBNull(2))
            {
                continue;
            }

            var key = reader.GetString(0);
            switch (reader.GetString(1))
            {
                case StoredValue.IntKind when reader.GetFieldType(2) == typeof(long):
                    var number = reader.GetInt64(2);
                    if (number is >= int.MinValue and <= int.MaxValue)
                    {
                        cache[key] = StoredValue.FromInt((int)number);
                    }

                    break;
                case StoredValue.TextKind:
                    cache[key] = StoredValue.FromText(reader.GetString(2));
                    break;

                    // A row of another kind is left in the file untouched and reads as absent.
            }
        }
    }

    private static string MoveAside(string path)
    {
        var aside = path + ".damaged";
        for (var n = 1; File.Exists(aside); n++)
        {
            aside = $"{path}.damaged.{n}";
        }

        File.Move(path, aside);
        foreach (var suffix in new[] { "-wal", "-shm" })
        {
            if (File.Exists(path + suffix))
            {
                File.Move(path + suffix, aside + suffix, overwrite: true);
            }
        }

        return aside;
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    public int GetInt(string key, int defaultValue = 0) =>
        cache.TryGetValue(key, out var v) && v.IsInt ? v.Int : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        cache.TryGetValue(key, out var v) && !v.IsInt ? v.Text! : defaultValue;

    public void SetInt(string key, int value)
    {
        Write(key, StoredValue.IntKind, value);
        cache[key] = StoredValue.FromInt(value);
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Write(key, StoredValue.TextKind, value);
        cache[key] = StoredValue.FromText(value);
    }

    private void Write(string key, string kind, object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        RememberForUndo(key);
        keyParameter.Value = key;
        kindParameter.Value = kind;
        valueParameter.SqliteType = value is int ? SqliteType.Integer : SqliteType.Text;
        valueParameter.Value = value;
        upsert.ExecuteNonQuery();
    }

    public void Dispose()
    {
        upsert.Dispose();
        connection.Dispose();
    }
}
