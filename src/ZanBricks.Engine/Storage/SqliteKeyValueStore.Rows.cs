using System.Globalization;
using Microsoft.Data.Sqlite;

namespace ZanBricks.Engine.Storage;

/// <summary>Reading the rows at open, and what a read does with a row the game cannot use.</summary>
public sealed partial class SqliteKeyValueStore
{
    // Rows found at open that hold no value of ours: key → what the row holds, for the error line.
    private readonly Dictionary<string, string> unreadable = new(StringComparer.Ordinal);

    // Keys whose wrong kind was already reported, so a key read every frame gives one line.
    private readonly HashSet<string> kindReported = new(StringComparer.Ordinal);

    public int GetInt(string key, int defaultValue = 0)
    {
        if (cache.TryGetValue(key, out var v) && v.IsInt)
        {
            return v.Int;
        }

        ReportUnusable(key, v.Text is null ? null : $"the text \"{v.Text}\"", "an integer", defaultValue.ToString(CultureInfo.InvariantCulture));
        return defaultValue;
    }

    public string GetString(string key, string defaultValue = "")
    {
        if (cache.TryGetValue(key, out var v) && !v.IsInt)
        {
            return v.Text!;
        }

        var found = v.IsInt ? $"the integer {v.Int.ToString(CultureInfo.InvariantCulture)}" : null;
        ReportUnusable(key, found, "a text", $"\"{defaultValue}\"");
        return defaultValue;
    }

    private void ReportUnusable(string key, string? otherKind, string wanted, string used)
    {
        var found = otherKind ?? (unreadable.TryGetValue(key, out var row) ? row : null);
        if (found is not null && kindReported.Add(key))
        {
            log.Failure(SaveText.OneLine($"The save key \"{key}\" holds {found} where {wanted} is read; the default {used} is used."));
        }
    }

    private void LoadAll(SqliteConnection connection)
    {
        cache.Clear();
        unreadable.Clear();
        using var select = connection.CreateCommand();
        select.CommandText = "SELECT key, kind, value FROM prefs";
        using var reader = select.ExecuteReader();
        while (reader.Read())
        {
            if (reader.IsDBNull(0))
            {
                log.Failure("A row of the save with no key is ignored.");
                continue;
            }

            var key = reader.GetString(0);
            if (Read(reader) is { } value)
            {
                cache[key] = value;
            }
            else
            {
                unreadable[key] = Describe(reader);
            }
        }
    }

    private static StoredValue? Read(SqliteDataReader row)
    {
        var kind = row.IsDBNull(1) ? null : row.GetValue(1) as string;
        return kind switch
        {
            StoredValue.IntKind when row.GetFieldType(2) == typeof(long) && row.GetInt64(2) is >= int.MinValue and <= int.MaxValue and var n => StoredValue.FromInt((int)n),
            StoredValue.TextKind when !row.IsDBNull(2) && row.GetFieldType(2) != typeof(byte[]) => StoredValue.FromText(Convert.ToString(row.GetValue(2), CultureInfo.InvariantCulture)!),
            _ => null,
        };
    }

    // The row as a player reading the log would want it: its kind and its value.
    private static string Describe(SqliteDataReader row)
    {
        var kind = row.IsDBNull(1) ? "no kind (NULL)" : $"kind \"{row.GetValue(1)}\"";
        var value = row.IsDBNull(2) ? "NULL" : Convert.ToString(row.GetValue(2), CultureInfo.InvariantCulture);
        return $"a row of {kind} with the value {value}";
    }
}
