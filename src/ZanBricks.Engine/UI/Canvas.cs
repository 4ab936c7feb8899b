using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.UI.Layout;

namespace ZanBricks.Engine.UI;

/// <summary>
/// The top of an interface tree. Its rectangle is the whole screen, measured in units of the reference
/// resolution: the screen's size over the scale factor, which follows the screen's width, its height or
/// a mix of the two (<see cref="MatchWidthOrHeight"/>). Elements below it draw in sibling order, parents
/// first, and receive the pointer through the game's <see cref="UI.Events.EventSystem"/>. A canvas below
/// another canvas is an ordinary element of that one's tree.
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 DefaultReferenceResolution = new(1080f, 1920f);

    private float matchWidthOrHeight;
    private RectTransform? rectTransform;

    /// <summary>The screen size the layout is written for.</summary>
    public Vector2 ReferenceResolution { get; set; } = DefaultReferenceResolution;

    /// <summary>0 scales the layout by the screen's width, 1 by its height, values between mix the two.</summary>
    public float MatchWidthOrHeight
    {
        get => matchWidthOrHeight;
        set => matchWidthOrHeight = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Screen pixels per unit of the layout.</summary>
    public float ScaleFactor => ComputeScaleFactor(Runtime.ScreenSize, ReferenceResolution, MatchWidthOrHeight);

    /// <summary>The canvas's rectangle in layout units.</summary>
    public Vector2 Size => Runtime.ScreenSize / ScaleFactor;

    public RectTransform RectTransform => rectTransform ??= UiElement.RequireRect(GameObject);

    /// <summary>No canvas above it: its rectangle is the screen.</summary>
    public bool IsRootCanvas => GameObject.Parent?.GetComponentInParent<Canvas>() is null;

    internal UiFrame RootFrame
    {
        get
        {
            var screen = Runtime.ScreenSize;
            var scale = ScaleFactor;
            return new UiFrame(0f, screen.Y, scale, scale, screen.X / scale, screen.Y / scale);
        }
    }

    /// <summary>A new root object with a canvas.</summary>
    public static Canvas Create(string name = "Canvas")
    {
        var canvas = new GameObject(name).AddComponent<Canvas>();
        _ = canvas.RectTransform;
        return canvas;
    }

    /// <summary>
    /// The scale factor of the common engines' canvas scaler: the screen-to-reference ratios of width
    /// and height, mixed in log space, so that halfway between a ratio of 2 and one of 0.5 is 1.
    /// </summary>
    public static float ComputeScaleFactor(Vector2 screen, Vector2 reference, float match)
    {
        if (screen.X <= 0 || screen.Y <= 0 || reference.X <= 0 || reference.Y <= 0)
        {
            return 1f;
        }

        var logWidth = MathF.Log2(screen.X / reference.X);
        var logHeight = MathF.Log2(screen.Y / reference.Y);
        var t = Math.Clamp(match, 0f, 1f);
        return MathF.Pow(2f, logWidth + ((logHeight - logWidth) * t));
    }

    /// <summary>Lays out the lists, grids and fitted sizes of the tree now, as drawing would.</summary>
    public void ForceUpdateLayout() => LayoutRebuilder.Rebuild(RectTransform, Runtime.EventSystem.TextMeasurer);

    protected override void Awake() => _ = RectTransform;

    protected override void OnEnable() => Runtime.EventSystem.AddCanvas(this);

    protected override void OnDisable() => Runtime.EventSystem.RemoveCanvas(this);

    protected override void OnDraw(IRenderer renderer)
    {
        // The canvas draws before its elements: lay them out with the renderer that will draw them.
        if (IsRootCanvas)
        {
            Runtime.EventSystem.TextMeasurer = renderer;
            LayoutRebuilder.Rebuild(RectTransform, renderer);
        }
    }
}
