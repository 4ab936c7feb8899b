using System.Text;
using Microsoft.Data.Sqlite;

namespace ZanBricks.Engine.Storage;

/// <summary>How the store words what it found, for log lines and the player's one-line errors.</summary>
internal static class SaveText
{
    /// <summary>Control characters escaped, so a message stays on one line whatever a save holds.</summary>
    public static string OneLine(string text)
    {
        var builder = new StringBuilder(text.Length);
        foreach (var c in text)
        {
            _ = char.IsControl(c) ? builder.Append($"\\u{(int)c:x4}") : builder.Append(c);
        }

        return builder.ToString();
    }

    /// <summary>The cause of a failure in a few words, without SQLite's "Error NN" prefix.</summary>
    public static string Cause(Exception e) => e switch
    {
        SqliteException s => $"{s.Message.Split('\'').ElementAtOrDefault(1) ?? s.Message} (SQLite code {s.SqliteErrorCode})",
        _ => e.Message,
    };
}
