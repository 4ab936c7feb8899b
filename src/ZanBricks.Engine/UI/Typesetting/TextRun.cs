using ZanBricks.Engine.Drawing;

namespace ZanBricks.Engine.UI.Typesetting;

/// <summary>
/// A stretch of text in one style. A null colour or size means the text element's own; a size is in
/// the element's units.
/// </summary>
public readonly record struct TextRun(string Text, Color? Color = null, float? Size = null, bool Bold = false, bool Italic = false)
{
    /// <summary>Same colour, size and weight: two such runs can be drawn as one.</summary>
    public bool SameStyle(TextRun other) =>
        Color == other.Color && Size == other.Size && Bold == other.Bold && Italic == other.Italic;
}
