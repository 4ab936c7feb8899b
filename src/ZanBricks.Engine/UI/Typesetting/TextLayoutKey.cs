using ZanBricks.Engine.Drawing;

namespace ZanBricks.Engine.UI.Typesetting;

/// <summary>Everything a laid-out text depends on; null <see cref="Width"/> means unwrapped.</summary>
internal readonly record struct TextLayoutKey(string Content, float FontSize, float LineSpacing, float? Width, bool RichText, IRenderer Measurer);
