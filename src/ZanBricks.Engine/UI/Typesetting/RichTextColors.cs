/*
 * Turns the value of a color tag into a Color for RichTextParser: a leading '#' sends it to the
 * hex reader, anything else to a fixed name table. A false result makes the parser show the tag as
 * plain text.
 */
using ZanBricks.Engine.Drawing;

namespace ZanBricks.Engine.UI.Typesetting;

/// <summary>The colour names rich text understands, as the common engines define them.</summary>
public static class RichTextColors
{
    /// <summary>
    /// Keys match in any case, so "Red" and "red" find the same entry; this is needed because the
    /// parser lower-cases tag names but passes values on as written.
    /// </summary>
    private static readonly Dictionary<string, Color> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["aqua"] = Color.FromHex("#00FFFF"),
        ["black"] = Color.FromHex("#000000"),
        ["blue"] = Color.FromHex("#0000FF"),
        ["brown"] = Color.FromHex("#A52A2A"),
        ["cyan"] = Color.FromHex("#00FFFF"),
        ["darkblue"] = Color.FromHex("#0000A0"),
        ["fuchsia"] = Color.FromHex("#FF00FF"),
        ["green"] = Color.FromHex("#008000"),
        ["grey"] = Color.FromHex("#808080"),
        ["lightblue"] = Color.FromHex("#ADD8E6"),
        ["lime"] = Color.FromHex("#00FF00"),
        ["magenta"] = Color.FromHex("#FF00FF"),
        ["maroon"] = Color.FromHex("#800000"),
        ["navy"] = Color.FromHex("#000080"),
        ["olive"] = Color.FromHex("#808000"),
        ["orange"] = Color.FromHex("#FFA500"),
        ["purple"] = Color.FromHex("#800080"),
        ["red"] = Color.FromHex("#FF0000"),
        ["silver"] = Color.FromHex("#C0C0C0"),
        ["teal"] = Color.FromHex("#008080"),
        ["white"] = Color.FromHex("#FFFFFF"),
        ["yellow"] = Color.FromHex("#FFFF00"),
    };

    /// <summary>Reads "#RRGGBB", "#RRGGBBAA" or a colour name; anything else gives false.</summary>
    public static bool TryParse(string value, out Color color)
    {
        // The '#' alone picks the path: a malformed hex value fails here and is not tried as a
        // name.
        if (value.StartsWith('#'))
        {
            return Color.TryFromHex(value, out color);
        }

        return Named.TryGetValue(value, out color);
    }
}
