using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI;

namespace ZanBricks.Playfield;

/// <summary>Chooses at start-up whether the layout canvas scales by the screen's width or its height.</summary>
public sealed class UICanvasScaler : Component
{
    public Canvas? canvasScaler;
    public RectTransform? canvasRectTransform;
    public float ScreenMiddleRate = 1.778f;

    protected override void Awake()
    {
        canvasScaler ??= GameObject.GetComponent<Canvas>();
        canvasRectTransform ??= GameObject.GetComponent<RectTransform>();
        SetCanvasScaler();
    }

    public void SetCanvasScaler()
    {
        if (canvasScaler is null)
        {
            return;
        }

        var screen = Runtime.ScreenSize;
        if (Match(screen.X, screen.Y, ScreenMiddleRate) is { } match)
        {
            canvasScaler.MatchWidthOrHeight = match;
        }
    }

    /// <summary>0 to scale by width, 1 by height; none for a square screen, which keeps its setting.</summary>
    public static float? Match(float width, float height, float middleRate) =>
        height > width ? (height / width >= middleRate ? 0f : 1f)
        : width > height ? (width / height >= middleRate ? 1f : 0f)
        : null;

    public float CanvasWidth() => canvasRectTransform?.Width ?? 0f;

    public float CanvasHeight() => canvasRectTransform?.Height ?? 0f;
}
