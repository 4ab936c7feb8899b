using ZanBricks.Engine.Core;

namespace ZanBricks.Engine.UI.Layout;

/// <summary>
/// Sizes its element to what the list or text on the same object would like, along the axes asked;
/// the layout pass runs it before the lists place their children. The content of a scroll view
/// carries one, so it grows with its rows.
/// </summary>
public sealed class ContentSizeFitter : Component
{
    public FitMode HorizontalFit { get; set; } = FitMode.Unconstrained;

    public FitMode VerticalFit { get; set; } = FitMode.Unconstrained;
}
