namespace ZanBricks.Engine.UI.Typesetting;

/// <summary>
/// A piece of one line drawn in one style: its text, where it starts from the line's left edge, how
/// wide it is, and the height of a line of its size.
/// </summary>
public readonly record struct TextSegment(TextRun Run, float X, float Width, float Height, float Size);
