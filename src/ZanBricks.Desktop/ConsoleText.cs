using System.Globalization;
using System.Text;

namespace ZanBricks.Desktop;

/// <summary>
/// Text from outside the program (an argument, a path, a system message) made safe to print on one
/// terminal line: a control character could break the line or drive the terminal (an ESC starts a
/// command), so each is shown as an escape instead ("\n", "\u001B").
/// </summary>
public static class ConsoleText
{
    public static string Escape(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (!text.Any(NeedsEscape))
        {
            return text;
        }

        var escaped = new StringBuilder(text.Length + 8);
        foreach (var c in text)
        {
            escaped.Append(c switch
            {
                '\n' => "\\n",
                '\r' => "\\r",
                '\t' => "\\t",
                _ when NeedsEscape(c) => $"\\u{(int)c:X4}",
                _ => c.ToString(),
            });
        }

        return escaped.ToString();
    }

    /// <summary><paramref name="text"/> escaped and in single quotes, as an error echoes what it was given.</summary>
    public static string Quote(string text) => $"'{Escape(text)}'";

    // Line and paragraph separators end a line in some terminals and viewers, like a newline.
    private static bool NeedsEscape(char c) =>
        char.IsControl(c)
        || char.GetUnicodeCategory(c) is UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;
}
