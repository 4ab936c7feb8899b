using System.Globalization;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.UI;

namespace ZanBricks.Services.Dialogs;

/// <summary>
/// A text with clickable phrases. Each registered phrase, at its first place in the text, is drawn in
/// its own colour and runs its callback with the phrase when tapped. The links are laid anew each
/// time the text is set.
/// </summary>
public sealed class PrivacyHyperText : Component
{
    /// <summary>One registered phrase: the words to find, their colour, and what a tap runs.</summary>
    public sealed record Entry(string ClickStr, Color Color, Action<string> Callback);

    public List<Entry> entries = [];

    public Text? text;

    public TextLinks? links;

    private string content = "";

    /// <summary>The text as set, before the phrases were coloured.</summary>
    public string Content => content;

    /// <summary>Registers a phrase in the text's own colour.</summary>
    public void OnClick(string? clickStr, Action<string>? onClick) => OnClick(clickStr, text?.Color ?? Color.White, onClick);

    /// <summary>Registers a phrase; an empty phrase or a missing callback registers nothing.</summary>
    public void OnClick(string? clickStr, Color color, Action<string>? onClick)
    {
        if (!string.IsNullOrEmpty(clickStr) && onClick is not null)
        {
            entries.Add(new Entry(clickStr, color, onClick));
        }
    }

    /// <summary>Shows <paramref name="value"/> and lays the links of the registered phrases over it.</summary>
    public void SetContent(string? value)
    {
        content = value ?? string.Empty;
        AddListeners();
    }

    /// <summary>Marks the first place of every registered phrase, in order, as a link in the phrase's colour.</summary>
    public void AddListeners()
    {
        if (text is null || links is null)
        {
            return;
        }

        links.Clear();
        var coloured = content;
        foreach (var entry in entries)
        {
            var at = coloured.IndexOf(entry.ClickStr, StringComparison.Ordinal);
            if (at >= 0)
            {
                coloured = coloured[..at] + $"<color={Hex(entry.Color)}>" + entry.ClickStr + "</color>" + coloured[(at + entry.ClickStr.Length)..];
            }
        }

        text.Content = coloured;
        var shown = links.ShownText;
        foreach (var entry in entries)
        {
            var start = shown.IndexOf(entry.ClickStr, StringComparison.Ordinal);
            if (start >= 0)
            {
                links.Add(start, entry.ClickStr.Length, () => entry.Callback(entry.ClickStr));
            }
        }
    }

    /// <summary>Takes the links off the text and forgets every registered phrase.</summary>
    public void RemoveListeners()
    {
        links?.Clear();
        entries.Clear();
        if (text is not null)
        {
            text.Content = content;
        }
    }

    private static string Hex(Color color) => string.Create(
        CultureInfo.InvariantCulture,
        $"#{Color.ToByte(color.R):X2}{Color.ToByte(color.G):X2}{Color.ToByte(color.B):X2}{Color.ToByte(color.A):X2}");
}
