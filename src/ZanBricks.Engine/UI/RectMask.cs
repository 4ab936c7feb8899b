using ZanBricks.Engine.Core;

namespace ZanBricks.Engine.UI;

/// <summary>
/// Clips everything below its object to its rectangle, for drawing and for the pointer: the window of
/// a scroll view.
/// </summary>
public sealed class RectMask : Component
{
    private RectTransform? rectTransform;

    public RectTransform RectTransform => rectTransform ??= UiElement.RequireRect(GameObject);

    protected override void Awake() => _ = RectTransform;
}
