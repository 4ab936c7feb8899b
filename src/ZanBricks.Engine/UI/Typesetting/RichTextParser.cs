/*
 * Parses markup in three passes over one list of pieces: Tokenize cuts the text into plain
 * stretches and well-formed tags, Pair marks the tags that have a partner, and Emit turns the list
 * into styled runs with a stack. The order matters, since Emit opens and closes styles by the
 * Matched flags alone. Bad markup is not an error: whatever fails to read as a tag or finds no
 * partner keeps its source characters and is shown.
 */
using System.Globalization;
using System.Text;
using ZanBricks.Engine.Drawing;

namespace ZanBricks.Engine.UI.Typesetting;

/// <summary>
/// Splits text with markup into runs of one style. Understood: &lt;color=#RRGGBB&gt;, &lt;color=#RRGGBBAA&gt;,
/// &lt;color=name&gt;, &lt;size=N&gt;, &lt;b&gt; and &lt;i&gt;, each closed by its &lt;/name&gt;, nested in any
/// depth. A tag that is malformed, unknown, or has no partner is shown as it was written.
/// </summary>
public static class RichTextParser
{
    public static IReadOnlyList<TextRun> Parse(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return [];
        }

        var pieces = Tokenize(text);
        Pair(pieces);
        return Emit(pieces);
    }

    /// <summary>The text with every understood tag taken out, as it would be shown.</summary>
    public static string StripTags(string? text)
    {
        var builder = new StringBuilder();
        foreach (var run in Parse(text))
        {
            builder.Append(run.Text);
        }

        return builder.ToString();
    }

    private static List<RichTextTag> Tokenize(string text)
    {
        var pieces = new List<RichTextTag>();
        var plainStart = 0;
        for (var i = 0; i < text.Length; i++)
        {
            // A '<' that opens no tag stays in the current plain stretch and the scan moves on by
            // one character, so in "a<<b>" the second '<' still starts a tag.
            if (text[i] != '<' || ReadTag(text, i) is not { } tag)
            {
                continue;
            }

            if (i > plainStart)
            {
                pieces.Add(new RichTextTag { Source = text[plainStart..i] });
            }

            pieces.Add(tag);
            // Leaves i on the tag's '>' for the loop's i++ to step past: "<b>" at 4 sets i to 6,
            // and the next plain stretch starts at 7.
            i += tag.Source.Length - 1;
            plainStart = i + 1;
        }

        if (plainStart < text.Length)
        {
            pieces.Add(new RichTextTag { Source = text[plainStart..] });
        }

        return pieces;
    }

    /// <summary>
    /// Reads the tag that starts at the '&lt;' at start, or gives null when it is not one. Spaces
    /// are not trimmed, so "&lt;b &gt;" is no tag.
    /// </summary>
    private static RichTextTag? ReadTag(string text, int start)
    {
        var end = text.IndexOf('>', start + 1);
        if (end < 0)
        {
            return null;
        }

        var body = text[(start + 1)..end];
        if (body.Contains('<', StringComparison.Ordinal))
        {
            return null;
        }

        var source = text[start..(end + 1)];
        if (body.StartsWith('/'))
        {
            var closing = body[1..].ToLowerInvariant();
            return closing is "color" or "size" or "b" or "i"
                ? new RichTextTag { Source = source, Name = closing, IsClosing = true }
                : null;
        }

        var equals = body.IndexOf('=', StringComparison.Ordinal);
        var name = (equals < 0 ? body : body[..equals]).ToLowerInvariant();
        var value = equals < 0 ? null : Unquote(body[(equals + 1)..]);
        // Null means rejected, so b and i store true merely to pass as valid. A tag with a value
        // it does not take ("<b=1>") or without one it needs ("<color>") ends up null.
        object? parsed = (name, value) switch
        {
            ("b" or "i", null) => true,
            ("color", { } v) when RichTextColors.TryParse(v, out var color) => color,
            ("size", { } v) when TryParseSize(v, out var size) => size,
            _ => null,
        };
        return parsed is null ? null : new RichTextTag { Source = source, Name = name, Value = parsed };
    }

    /// <summary>
    /// Strips one surrounding pair of double quotes. The length check keeps a lone quote from
    /// counting as both ends, which would make the slice throw.
    /// </summary>
    private static string Unquote(string value) =>
        value.Length >= 2 && value[0] == '"' && value[^1] == '"' ? value[1..^1] : value;

    /// <summary>
    /// Only digits and a '.' decimal point are allowed, whatever the system's culture: "12.5"
    /// passes, while "-3", "1e2" and "0" fail.
    /// </summary>
    private static bool TryParseSize(string value, out float size) =>
        float.TryParse(value, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out size) && size > 0;

    /// <summary>A closing tag closes the nearest open tag of its name; tags opened inside it stay unpaired.</summary>
    private static void Pair(List<RichTextTag> pieces)
    {
        var open = new List<RichTextTag>();
        foreach (var piece in pieces)
        {
            if (!piece.IsTag)
            {
                continue;
            }

            if (!piece.IsClosing)
            {
                open.Add(piece);
                continue;
            }

            var at = open.FindLastIndex(o => o.Name == piece.Name);
            if (at < 0)
            {
                continue;
            }

            open[at].Matched = true;
            piece.Matched = true;
            // Also drops the tags opened after the matched one, so they can no longer be closed:
            // in "<b><i></b></i>" the b pair matches and both i tags stay text. Matched pairs
            // therefore nest properly, which Emit's stack depends on.
            open.RemoveRange(at, open.Count - at);
        }
    }

    private static List<TextRun> Emit(List<RichTextTag> pieces)
    {
        var runs = new List<TextRun>();
        var styles = new Stack<TextRun>();
        var style = new TextRun("");
        foreach (var piece in pieces)
        {
            if (!piece.Matched)
            {
                Append(runs, style with { Text = piece.Source });
            }
            else if (piece.IsClosing)
            {
                // The stack cannot be empty here, because Pair marks a closing tag only together
                // with an earlier opening one.
                style = styles.Pop();
            }
            else
            {
                // Saves the surrounding style so that closing restores it: in
                // "<size=20>a<size=30>b</size>c</size>", c is back at 20. The casts below hold
                // because ReadTag stores the type that belongs to each name.
                styles.Push(style);
                style = piece.Name switch
                {
                    "color" => style with { Color = (Color)piece.Value! },
                    "size" => style with { Size = (float)piece.Value! },
                    "b" => style with { Bold = true },
                    _ => style with { Italic = true },
                };
            }
        }

        return runs;
    }

    /// <summary>
    /// Joins neighbours of equal style, so an unpaired tag melts into the text around it:
    /// "a&lt;b&gt;c" becomes one run.
    /// </summary>
    private static void Append(List<TextRun> runs, TextRun run)
    {
        if (runs.Count > 0 && runs[^1].SameStyle(run))
        {
            runs[^1] = runs[^1] with { Text = runs[^1].Text + run.Text };
        }
        else
        {
            runs.Add(run);
        }
    }
}
