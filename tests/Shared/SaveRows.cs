using Microsoft.Data.Sqlite;

namespace ZanBricks.Testing;

/// <summary>The rows of a save file as another program sees them, through its own read-only connection.</summary>
internal static class SaveRows
{
    public static Dictionary<string, object> Read(string database)
    {
        using var connection = new SqliteConnection($"Data Source={database};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, value FROM prefs";
        using var rows = command.ExecuteReader();
        var seen = new Dictionary<string, object>();
        while (rows.Read())
        {
            seen[rows.GetString(0)] = rows.GetValue(1);
        }

        return seen;
    }
}
