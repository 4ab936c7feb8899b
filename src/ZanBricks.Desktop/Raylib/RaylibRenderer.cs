using System.Numerics;
using Raylib_cs;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.Mathematics;
using ZanBricks.Engine.Resources;
using EngineColor = ZanBricks.Engine.Drawing.Color;
using RaylibColor = Raylib_cs.Color;

namespace ZanBricks.Desktop.Raylib;

/// <summary>
/// Draws the engine's calls with Raylib straight into the window: between <see cref="BeginFrame"/> and
/// <see cref="EndFrame"/> the virtual screen's coordinates go through a scale-and-offset transform to
/// the letterboxed area, so every pixel is filled at the size it is shown.
/// </summary>
internal sealed class RaylibRenderer : IRenderer, IDisposable
{
    // A rounded corner takes as many straight segments as keep it within half a window pixel of the
    // true arc, between these: each segment is a triangle more for a software rasteriser to set up.
    private const int MinCornerSegments = 4;
    private const int MaxCornerSegments = 8;
    private const float CornerError = 0.5f;

    private readonly ScissorStack scissors = new();
    private readonly RaylibTextures textures;
    private readonly GreyShader grey = new();
    private readonly CircleTexture circle = new();
    private readonly string resourcesRoot;
    private readonly FontLocator locator;
    private readonly Action<string> warn;
    private readonly List<string> registered = [];
    private FontSet? fonts;
    private Letterbox box = new(1, 1, 1, 1);
    private bool fontsTried;

    /// <param name="resourcesRoot">The game's resources, scanned for the characters to put in the glyph atlas; the packaged ones by default.</param>
    /// <param name="warn">Where a missing font or picture is reported; standard error by default.</param>
    /// <param name="locator">Finds the font files.</param>
    public RaylibRenderer(string? resourcesRoot = null, Action<string>? warn = null, FontLocator? locator = null)
    {
        this.resourcesRoot = resourcesRoot ?? ResourceLoader.Packaged().Root;
        this.warn = warn ?? (message => Console.Error.WriteLine(message));
        this.locator = locator ?? new FontLocator();
        textures = new RaylibTextures(this.warn);
    }

    /// <summary>
    /// The fonts, loaded the first time text is drawn or measured (a window must exist by then); null
    /// when the system has no usable font and Raylib's own stands in.
    /// </summary>
    internal FontSet? Fonts
    {
        get
        {
            if (!fontsTried)
            {
                fontsTried = true;
                fonts = TextFonts.Load(resourcesRoot, locator, warn);
                foreach (var text in registered)
                {
                    AddCharacters(text);
                }
            }

            return fonts;
        }
    }

    public float PixelScale => box.Scale > 0f ? box.Scale : 1f;

    /// <summary>Puts the characters of <paramref name="text"/> in the glyph atlas ahead of their first use.</summary>
    public void AddCharacters(string text)
    {
        if (!fontsTried)
        {
            registered.Add(text);
            return;
        }

        var codepoints = new HashSet<int>();
        CharacterSet.AddText(codepoints, text);
        fonts?.Add(codepoints);
    }

    /// <summary>Starts drawing the virtual screen into the window's area <paramref name="box"/>.</summary>
    public void BeginFrame(Letterbox box)
    {
        this.box = box;
        scissors.Box = box;
        fonts?.BeginFrame();
        Rlgl.PushMatrix();
        Rlgl.Translatef(box.OffsetX, box.OffsetY, 0f);
        Rlgl.Scalef(box.Scale, box.Scale, 1f);
    }

    /// <summary>Ends the frame's transform and covers whatever was drawn beyond the screen's edges with the bars.</summary>
    public void EndFrame()
    {
        scissors.Reset();
        Rlgl.PopMatrix();
        var width = Raylib_cs.Raylib.GetScreenWidth();
        var height = Raylib_cs.Raylib.GetScreenHeight();
        var right = box.OffsetX + box.DrawnWidth;
        var bottom = box.OffsetY + box.DrawnHeight;
        FillBar(new Rectangle(0, 0, width, box.OffsetY));
        FillBar(new Rectangle(0, bottom, width, height - bottom));
        FillBar(new Rectangle(0, 0, box.OffsetX, height));
        FillBar(new Rectangle(right, 0, width - right, height));
    }

    // The whole window, bars included, takes the clear colour; the bars are painted over afterwards.
    public void Clear(EngineColor color)
    {
        scissors.Reset();
        Raylib_cs.Raylib.ClearBackground(ToRaylib(color));
    }

    public void FillRectangle(Rect rect, EngineColor color) =>
        Raylib_cs.Raylib.DrawRectangleRec(ToRaylib(rect), ToRaylib(color));

    public void FillRoundedRectangle(Rect rect, float radius, EngineColor color)
    {
        var shortSide = MathF.Min(rect.Width, rect.Height);
        if (shortSide <= 0f)
        {
            return;
        }

        // Raylib takes the roundness as a share of the short side.
        var roundness = Math.Clamp(2f * radius / shortSide, 0f, 1f);
        Raylib_cs.Raylib.DrawRectangleRounded(ToRaylib(rect), roundness, CornerSegments(roundness * shortSide / 2f * PixelScale), ToRaylib(color));
    }

    public void DrawRectangleLines(Rect rect, float thickness, EngineColor color) =>
        Raylib_cs.Raylib.DrawRectangleLinesEx(ToRaylib(rect), thickness, ToRaylib(color));

    // One textured quad per circle: consecutive circles share the texture, so they go in one batch.
    public void FillCircle(Vector2 center, float radius, EngineColor color)
    {
        var texture = circle.Get();
        var size = texture.Width;
        Raylib_cs.Raylib.DrawTexturePro(
            texture,
            new Rectangle(0, 0, size, size),
            new Rectangle(center.X - radius, center.Y - radius, 2 * radius, 2 * radius),
            Vector2.Zero,
            0f,
            ToRaylib(color));
    }

    public void DrawText(string text, Vector2 position, float fontSize, EngineColor color) =>
        DrawText(text.AsSpan(), position, fontSize, color);

    public void DrawText(ReadOnlySpan<char> text, Vector2 position, float fontSize, EngineColor color)
    {
        if (Fonts is { } set)
        {
            set.Draw(text, position, fontSize, ToRaylib(color), box);
        }
        else
        {
            Raylib_cs.Raylib.DrawTextEx(Raylib_cs.Raylib.GetFontDefault(), text.ToString(), position, fontSize, Spacing(fontSize), ToRaylib(color));
        }
    }

    public Vector2 MeasureText(string text, float fontSize) => MeasureText(text.AsSpan(), fontSize);

    // Without the game's fonts (a bare test window) raylib's default font needs a string.
    public Vector2 MeasureText(ReadOnlySpan<char> text, float fontSize) =>
        Fonts is { } set
            ? set.Measure(text, fontSize)
            : Raylib_cs.Raylib.MeasureTextEx(Raylib_cs.Raylib.GetFontDefault(), text.ToString(), fontSize, Spacing(fontSize)) with { Y = fontSize };

    public void DrawTexture(Texture texture, Rect source, Rect destination, EngineColor tint, bool grey)
    {
        if (textures.Get(texture) is not { } gpu)
        {
            return;
        }

        if (grey)
        {
            Raylib_cs.Raylib.BeginShaderMode(this.grey.Get());
        }

        Raylib_cs.Raylib.DrawTexturePro(gpu, ToRaylib(source), ToRaylib(destination), Vector2.Zero, 0f, ToRaylib(tint));
        if (grey)
        {
            Raylib_cs.Raylib.EndShaderMode();
        }
    }

    public void PushClip(Rect rect) => scissors.Push(rect);

    public void PopClip() => scissors.Pop();

    public void Dispose()
    {
        fonts?.Dispose();
        textures.Dispose();
        grey.Dispose();
        circle.Dispose();
    }

    private static void FillBar(Rectangle bar)
    {
        if (bar.Width > 0 && bar.Height > 0)
        {
            Raylib_cs.Raylib.DrawRectangleRec(bar, RaylibColor.Black);
        }
    }

    private static float Spacing(float fontSize) => fontSize / 10f;

    /// <summary>Segments for a quarter circle of <paramref name="pixels"/> radius, each straying at most <see cref="CornerError"/> from the arc.</summary>
    internal static int CornerSegments(float pixels)
    {
        if (pixels <= CornerError)
        {
            return MinCornerSegments;
        }

        // A segment spanning angle a strays r(1 - cos(a/2)) from its arc.
        var widest = 2f * MathF.Acos(1f - (CornerError / pixels));
        return Math.Clamp((int)MathF.Ceiling(MathF.PI / 2f / widest), MinCornerSegments, MaxCornerSegments);
    }

    private static Rectangle ToRaylib(Rect rect) => new(rect.X, rect.Y, rect.Width, rect.Height);

    private static RaylibColor ToRaylib(EngineColor color) =>
        new(EngineColor.ToByte(color.R), EngineColor.ToByte(color.G), EngineColor.ToByte(color.B), EngineColor.ToByte(color.A));

    // World drawing: trails are strips of triangles.
    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, EngineColor color)
    {
        // Raylib fills a triangle only when its corners run counter-clockwise on the (y-down) screen.
        var cross = ((b.X - a.X) * (c.Y - a.Y)) - ((b.Y - a.Y) * (c.X - a.X));
        if (cross > 0)
        {
            (b, c) = (c, b);
        }

        Raylib_cs.Raylib.DrawTriangle(a, b, c, ToRaylib(color));
    }

    public void DrawLine(Vector2 from, Vector2 to, float thickness, EngineColor color) =>
        Raylib_cs.Raylib.DrawLineEx(from, to, thickness, ToRaylib(color));
}
