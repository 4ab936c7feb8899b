using System.Globalization;
using Microsoft.Data.Sqlite;

namespace ZanBricks.Desktop.Tests;

/// <summary>Reads a save the game left behind, straight from the file, the way any SQLite client would.</summary>
internal static class SaveFile
{
    public static Dictionary<string, string> ReadKeys(string database)
    {
        using var connection = Open(database);
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, value FROM prefs";
        using var reader = command.ExecuteReader();
        var keys = new Dictionary<string, string>();
        while (reader.Read())
        {
            keys[reader.GetString(0)] = Convert.ToString(reader.GetValue(1), CultureInfo.InvariantCulture)!;
        }

        return keys;
    }

    /// <summary>SQLite's own verdict on the file: "ok" when it is sound.</summary>
    public static string IntegrityCheck(string database)
    {
        using var connection = Open(database);
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA integrity_check";
        return Convert.ToString(command.ExecuteScalar(), CultureInfo.InvariantCulture)!;
    }

    private static SqliteConnection Open(string database)
    {
        var connection = new SqliteConnection($"Data Source={database};Mode=ReadOnly;Pooling=False");
        connection.Open();
        return connection;
    }
}
