using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI;

namespace ZanBricks.Shell;

/// <summary>One bar of a <see cref="CuruePanel"/>: the bar and its 1-based index.</summary>
public sealed class CurueItem : Component
{
    public Image? barImage;
    public Text? indexText;
}
