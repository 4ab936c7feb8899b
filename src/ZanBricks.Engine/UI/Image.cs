using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.Mathematics;
using ZanBricks.Engine.World;

namespace ZanBricks.Engine.UI;

/// <summary>
/// A rectangle of colour, or a picture tinted by the colour; corners can be rounded, and a filled
/// image shows only part of itself (a progress bar).
/// </summary>
public sealed class Image : Graphic, IWorldCover
{
    private float fillAmount = 1f;
    private bool hidesWorld;

    /// <summary>The picture; null draws the plain colour.</summary>
    public Texture? Sprite { get; set; }

    public ImageType Type { get; set; } = ImageType.Simple;

    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>0 fills from the left (or the bottom), 1 from the right (or the top).</summary>
    public int FillOrigin { get; set; }

    /// <summary>The shown share of a <see cref="ImageType.Filled"/> image, 0 to 1.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Radius of the corners in layout units; 0 for square corners. Pictures are drawn square.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Draws the picture as large as fits without changing its proportions.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>
    /// An image drawn over this one. While it is a plain opaque colour, what it hides of this one is not
    /// painted: of a drop shadow of its size and corners, lying straight above or below it, only the band
    /// that shows beyond its edge; of a plain rectangle behind it (a sheet's dim), all but the part its
    /// straight sides cover.
    /// </summary>
    public Image? CoveredBy { get; set; }

    /// <summary>
    /// Whether the world leaves out what lies under this image's straight part while the image is shown
    /// as a plain opaque colour (a sheet's card over the field), which it would only paint over.
    /// </summary>
    public bool HidesWorld
    {
        get => hidesWorld;
        set
        {
            if (hidesWorld == value)
            {
                return;
            }

            hidesWorld = value;
            if (IsActiveAndEnabled)
            {
                if (value)
                {
                    Runtime.WorldDrawing.Add(this);
                }
                else
                {
                    Runtime.WorldDrawing.Remove(this);
                }
            }
        }
    }

    /// <summary>The part between the rounded corners' rows, while the image is drawn as a plain opaque colour.</summary>
    bool IWorldCover.TryGetSolid(out Rect solid)
    {
        if (!TryGetOpaque(out var drawn, out var radius))
        {
            solid = default;
            return false;
        }

        solid = Solid(drawn, radius);
        return !solid.IsEmpty();
    }

    /// <summary>Shows the picture at <paramref name="path"/> under the resources; false (and no picture) when there is none.</summary>
    public bool SetSprite(string path)
    {
        Sprite = Runtime.Textures.Load(path);
        return Sprite is not null;
    }

    /// <summary>Makes the rectangle the picture's size in pixels, one pixel a layout unit.</summary>
    public void SetNativeSize()
    {
        if (Sprite is { } sprite)
        {
            RectTransform.SetSize(sprite.Size);
        }
    }

    /// <summary>The part of <paramref name="rect"/> a fill amount shows.</summary>
    public static Rect FillRect(Rect rect, FillMethod method, int origin, float amount)
    {
        amount = Math.Clamp(amount, 0f, 1f);
        if (method == FillMethod.Horizontal)
        {
            var width = rect.Width * amount;
            return origin == 0 ? rect with { Width = width } : new Rect(rect.Right - width, rect.Y, width, rect.Height);
        }

        var height = rect.Height * amount;
        return origin == 0 ? new Rect(rect.X, rect.Bottom - height, rect.Width, height) : rect with { Height = height };
    }

    protected override void DrawGraphic(IRenderer renderer, Rect rect, float groupAlpha)
    {
        var shown = Shade(Color, groupAlpha);
        if (shown.A <= 0f || rect.IsEmpty())
        {
            return;
        }

        var filled = Type == ImageType.Filled && FillAmount < 1f;
        if (filled)
        {
            var part = FillRect(rect, FillMethod, FillOrigin, FillAmount);
            if (part.IsEmpty())
            {
                return;
            }

            renderer.PushClip(part);
        }

        try
        {
            Paint(renderer, rect, shown);
        }
        finally
        {
            if (filled)
            {
                renderer.PopClip();
            }
        }
    }

    private void Paint(IRenderer renderer, Rect rect, Color shown)
    {
        if (Sprite is { } sprite)
        {
            var source = new Rect(0, 0, sprite.Width, sprite.Height);
            renderer.DrawTexture(sprite, source, PreserveAspect ? Fit(rect, sprite) : rect, shown, Grey);
        }
        else
        {
            var radius = CornerRadius > 0f ? CornerRadius * DrawScale(rect) : 0f;
            Span<Rect> parts = stackalloc Rect[4];
            var count = CoveredBy is { } cover ? Uncovered(rect, radius, cover, parts) : -1;
            if (count < 0)
            {
                parts[0] = rect;
                count = 1;
            }

            foreach (var part in parts[..count])
            {
                if (radius > 0f)
                {
                    renderer.FillRoundedRectangle(part, radius, shown);
                }
                else
                {
                    renderer.FillRectangle(part, shown);
                }
            }
        }
    }

    /// <summary>
    /// The parts of <paramref name="rect"/> that show beside <paramref name="cover"/>, written into
    /// <paramref name="parts"/>: their count, or -1 when all of it is to be painted.
    /// </summary>
    private static int Uncovered(Rect rect, float radius, Image cover, Span<Rect> parts)
    {
        if (!cover.TryGetOpaque(out var over, out var coverRadius))
        {
            return -1;
        }

        var ownRadius = MathF.Min(radius, MathF.Min(rect.Width, rect.Height) / 2f);
        if (over.X == rect.X && over.Width == rect.Width && over.Height == rect.Height && MathF.Abs(coverRadius - ownRadius) <= 1e-3f)
        {
            return ShadowBand(rect, ownRadius, rect.Y - over.Y, parts);
        }

        return radius > 0f ? -1 : rect.SplitAround(Solid(over, coverRadius), parts);
    }

    /// <summary>The part of a drawn rounded rectangle between its corners' rows, which it fills edge to edge.</summary>
    private static Rect Solid(Rect drawn, float radius) => drawn with { Y = drawn.Y + radius, Height = drawn.Height - (2f * radius) };

    /// <summary>
    /// Whether the image is drawn now, whole, unclipped, as a plain opaque colour: where, and with corners
    /// of what radius as the renderer draws them (at most half the shorter side).
    /// </summary>
    private bool TryGetOpaque(out Rect drawn, out float radius)
    {
        drawn = default;
        radius = 0f;
        if (!IsActiveAndEnabled || Sprite is not null || (Type == ImageType.Filled && FillAmount < 1f))
        {
            return false;
        }

        drawn = RectTransform.DrawRect;
        var ancestry = UiAncestry.Of(GameObject);
        if (drawn.IsEmpty() || Shade(Color, ancestry.Alpha).A < 1f || (ancestry.Clip is { } clip && !clip.Encloses(drawn)))
        {
            return false;
        }

        radius = CornerRadius > 0f ? MathF.Min(CornerRadius * DrawScale(drawn), MathF.Min(drawn.Width, drawn.Height) / 2f) : 0f;
        return true;
    }

    protected override void OnEnable()
    {
        if (hidesWorld)
        {
            Runtime.WorldDrawing.Add(this);
        }
    }

    protected override void OnDisable()
    {
        if (hidesWorld)
        {
            Runtime.WorldDrawing.Remove(this);
        }
    }

    /// <summary>
    /// Below a cover of the same width and corners, moved down by d, what shows is the strip of height d
    /// under the cover's edge and the corners beside it: a rectangle of the same corners and width,
    /// 2 × radius + d high, ending where this one ends, has the same outline there, and its own upper
    /// corners lie where the cover's straight sides hide them. Above the cover the same holds upside down.
    /// </summary>
    private static int ShadowBand(Rect rect, float radius, float shift, Span<Rect> parts)
    {
        var band = (2f * radius) + MathF.Abs(shift);
        if (shift == 0f)
        {
            return 0;
        }

        if (rect.Height < band + radius)
        {
            return -1;
        }

        parts[0] = shift > 0f ? rect with { Y = rect.Bottom - band, Height = band } : rect with { Height = band };
        return 1;
    }

    private static Rect Fit(Rect rect, Texture sprite)
    {
        var scale = MathF.Min(rect.Width / sprite.Width, rect.Height / sprite.Height);
        return Rect.FromCenter(rect.Center, new System.Numerics.Vector2(sprite.Width * scale, sprite.Height * scale));
    }
}
