using System.Numerics;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.Mathematics;

namespace ZanBricks.Engine.World;

/// <summary>
/// A picture or a flat shape of a given world size centred on its object, multiplied by the object's
/// scale (its rotation is not drawn). With a <see cref="Texture"/> the picture is stretched over the size
/// and tinted by <see cref="Color"/>; without one the <see cref="Shape"/> is filled with it.
/// </summary>
public sealed class SpriteRenderer : WorldRenderer
{
    /// <summary>Width and height in world units, before the object's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The fill colour, or the tint of the texture.</summary>
    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    /// <summary>The part of the texture to draw, in its pixels (y down); null is the whole picture.</summary>
    public Rect? SourceRect { get; set; }

    public SpriteShape Shape { get; set; } = SpriteShape.Rectangle;

    /// <summary>World units, before the object's scale, for <see cref="SpriteShape.RoundedRectangle"/>.</summary>
    public float CornerRadius { get; set; } = 0.1f;

    /// <summary>The drawn size in world units: <see cref="Size"/> times the object's scale.</summary>
    public Vector2 WorldSize
    {
        get
        {
            var scale = Transform.LossyScale;
            return Size * new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        }
    }

    protected override void Draw(IRenderer renderer, Camera camera)
    {
        var position = Transform.Position;
        var pixels = camera.PixelsPerUnit;
        var size = WorldSize * pixels;
        if (size.X <= 0f || size.Y <= 0f || Color.A <= 0f)
        {
            return;
        }

        var centre = camera.ToScreen(new Vector2(position.X, position.Y));
        var rect = Rect.FromCenter(centre, size);
        var world = Runtime.WorldDrawing;
        if (world.Hides(rect))
        {
            return;
        }

        if (Texture is { } texture)
        {
            renderer.DrawTexture(texture, SourceRect ?? new Rect(0, 0, texture.Width, texture.Height), rect, Color, false);
            return;
        }

        switch (Shape)
        {
            case SpriteShape.Circle:
                renderer.FillCircle(centre, MathF.Min(size.X, size.Y) / 2f, Color);
                break;
            case SpriteShape.RoundedRectangle:
                var scale = Transform.LossyScale;
                var radius = CornerRadius * MathF.Min(MathF.Abs(scale.X), MathF.Abs(scale.Y)) * pixels;
                if (!(Color.A >= 1f && world.TryGetHole(rect, out var covered) && FillRoundedAround(renderer, rect, radius, covered)))
                {
                    renderer.FillRoundedRectangle(rect, radius, Color);
                }

                break;
            default:
                if (Color.A >= 1f && world.TryGetHole(rect, out var hole))
                {
                    Span<Rect> parts = stackalloc Rect[4];
                    foreach (var part in parts[..rect.SplitAround(hole, parts)])
                    {
                        renderer.FillRectangle(part, Color);
                    }
                }
                else
                {
                    renderer.FillRectangle(rect, Color);
                }

                break;
        }
    }

    /// <summary>
    /// Fills an opaque rounded rectangle but for <paramref name="hole"/>, which the interface paints over:
    /// a rounded piece above it and one below it, each reaching a corner radius into the hole's rows, so
    /// that their inner corners fall where the pieces beside the hole fill them in. False, having drawn
    /// nothing, when the hole comes too near the corners for that.
    /// </summary>
    private bool FillRoundedAround(IRenderer renderer, Rect rect, float radius, Rect hole)
    {
        var r = Math.Clamp(radius, 0f, MathF.Min(rect.Width, rect.Height) / 2f);
        if (hole.Left < rect.Left + r || hole.Right > rect.Right - r || hole.Height < 2f * r)
        {
            return false;
        }

        renderer.FillRoundedRectangle(rect with { Height = hole.Top - rect.Top + r }, r, Color);
        FillIfAny(renderer, new Rect(rect.Left, hole.Top, hole.Left - rect.Left, hole.Height));
        FillIfAny(renderer, new Rect(hole.Right, hole.Top, rect.Right - hole.Right, hole.Height));
        renderer.FillRoundedRectangle(rect with { Y = hole.Bottom - r, Height = rect.Bottom - hole.Bottom + r }, r, Color);
        return true;
    }

    private void FillIfAny(IRenderer renderer, Rect part)
    {
        if (!part.IsEmpty())
        {
            renderer.FillRectangle(part, Color);
        }
    }
}
