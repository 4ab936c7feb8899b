using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.Hosting;
using ZanBricks.Engine.Input;
using ZanBricks.Engine.Mathematics;
using ZanBricks.Engine.UI;

namespace ZanBricks.Engine.Tests.UI;

/// <summary>A headless game with a canvas, scripted input and a recording renderer.</summary>
internal sealed class UiFixture : IDisposable
{
    public const float FrameDelta = 1f / 30f;

    /// <param name="screenWidth">The virtual screen's width in pixels.</param>
    /// <param name="screenHeight">The virtual screen's height in pixels.</param>
    /// <param name="resourcesFolder">Where pictures load from; the packaged resources when null.</param>
    /// <param name="pixelScale">The renderer's stand-in for the scale a window shows the screen at.</param>
    /// <param name="renderer">A renderer of the test's own; one with <paramref name="pixelScale"/> when null.</param>
    public UiFixture(float screenWidth = 1080, float screenHeight = 1920, string? resourcesFolder = null, float pixelScale = 1f, HeadlessRenderer? renderer = null)
    {
        Renderer = renderer ?? new HeadlessRenderer { PixelScale = pixelScale };
        Game = new TestGame(new TestGameOptions
        {
            FrameDelta = FrameDelta,
            Renderer = Renderer,
            ScreenSize = new Vector2(screenWidth, screenHeight),
            ResourcesFolder = resourcesFolder,
        });
        Canvas = Canvas.Create();
    }

    public TestGame Game { get; }

    public ScriptedInput Input => Game.Input;

    public HeadlessRenderer Renderer { get; }

    public GameRuntime Runtime => Game.Runtime;

    public HeadlessHost Host => Game.Host;

    public Canvas Canvas { get; }

    public RectTransform Root => Canvas.RectTransform;

    /// <summary>An element centred on its parent's centre plus <paramref name="offset"/>.</summary>
    public static RectTransform Element(string name, RectTransform parent, Vector2 size, Vector2 offset = default)
    {
        var rect = RectTransform.Create(name, parent, size);
        rect.AnchoredPosition = offset;
        return rect;
    }

    /// <summary>A button with an image, centred on its parent plus <paramref name="offset"/>.</summary>
    public static Button MakeButton(string name, RectTransform parent, Vector2 size, Vector2 offset = default)
    {
        var rect = Element(name, parent, size, offset);
        rect.GameObject.AddComponent<Image>();
        return rect.GameObject.AddComponent<Button>();
    }

    public void Step(int frames = 1) => Host.RunFrames(frames);

    /// <summary>Down at <paramref name="at"/> in one frame, up in the next.</summary>
    public void Click(Vector2 at)
    {
        Input.PressPointer(at);
        Step();
        Input.ReleasePointer();
        Step();
    }

    /// <summary>Down at <paramref name="from"/>, moved in <paramref name="steps"/> frames to <paramref name="to"/>, then up.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 5)
    {
        Input.PressPointer(from);
        Step();
        for (var i = 1; i <= steps; i++)
        {
            Input.MovePointer(Vector2.Lerp(from, to, i / (float)steps));
            Step();
        }

        Input.ReleasePointer();
        Step();
    }

    public static Vector2 CenterOf(RectTransform rect) => rect.ScreenRect.Center;

    public static Rect ScreenRect(float x, float y, float w, float h) => new(x, y, w, h);

    public void Dispose() => Game.Dispose();
}
