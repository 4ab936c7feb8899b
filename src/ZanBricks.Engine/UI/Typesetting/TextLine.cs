namespace ZanBricks.Engine.UI.Typesetting;

/// <summary>One laid-out line: its segments left to right, its width, height, and top from the block's top.</summary>
public sealed record TextLine(IReadOnlyList<TextSegment> Segments, float Width, float Height, float Top)
{
    /// <summary>The line's text as shown.</summary>
    public string Text => string.Concat(Segments.Select(s => s.Run.Text));
}
