namespace ZanBricks.Engine.UI.Typesetting;

/// <summary>Laid-out text: its lines from the top, the widest line's width and the total height.</summary>
public sealed record TextBlock(IReadOnlyList<TextLine> Lines, float Width, float Height)
{
    public static readonly TextBlock Empty = new([], 0f, 0f);
}
