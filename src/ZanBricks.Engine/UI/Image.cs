using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.Mathematics;

namespace ZanBricks.Engine.UI;

/// <summary>
/// A rectangle of colour, or a picture tinted by the colour; corners can be rounded, and a filled
/// image shows only part of itself (a progress bar).
/// </summary>
public sealed class Image : Graphic
{
    private float fillAmount = 1f;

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
        else if (CornerRadius > 0f)
        {
            renderer.FillRoundedRectangle(rect, CornerRadius * DrawScale(rect), shown);
        }
        else
        {
            renderer.FillRectangle(rect, shown);
        }
    }

    private static Rect Fit(Rect rect, Texture sprite)
    {
        var scale = MathF.Min(rect.Width / sprite.Width, rect.Height / sprite.Height);
        return Rect.FromCenter(rect.Center, new System.Numerics.Vector2(sprite.Width * scale, sprite.Height * scale));
    }
}
