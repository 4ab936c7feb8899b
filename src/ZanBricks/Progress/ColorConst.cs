namespace ZanBricks.Progress;

/// <summary>
/// Colour tags, a six-digit hexadecimal colour in square brackets. Game texts use rich-text
/// colour tags instead; these remain for texts written in the bracket form.
/// </summary>
public static class ColorConst
{
    public const string RED = "[FF0000]";
    public const string GREEN = "[01FF00]";
    public const string BLUE = "[0100FF]";
    public const string WHITE = "[FFFFFF]";
    public const string BLACK = "[010000]";
    public const string GRAY = "[888888]";
    public const string BROWN = "[3F2A11]";
    public const string YELLOW = "[FFFF00]";
    public const string MIDDLE_YELLOW = "[F3BF6A]";
    public const string EASY_YELLOW = "[F8E1B5]";
    public const string BROWN_YELLOW = "[FFD800]";
}
