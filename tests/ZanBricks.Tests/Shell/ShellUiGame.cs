/*
 * Gives tests of interface helpers a headless game with one canvas, and short ways to its input,
 * runtime and host. A test adds rectangles with Panel, scripts the input and moves time on with
 * Step. Disposing it ends the game beneath.
 */
using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Hosting;
using ZanBricks.Engine.Input;
using ZanBricks.Engine.UI;

namespace ZanBricks.Tests.Shell;

/// <summary>A headless game with a canvas and scripted input, for the shell's interface helpers.</summary>
internal sealed class ShellUiGame : IDisposable
{
    public ShellUiGame()
    {
        Game = new TestGame(HeadlessHost.DefaultFrameDelta);
        Canvas = Canvas.Create();
    }

    public TestGame Game { get; }

    public ScriptedInput Input => Game.Input;

    public GameRuntime Runtime => Game.Runtime;

    public HeadlessHost Host => Game.Host;

    public Canvas Canvas { get; }

    public RectTransform Panel(string name, Vector2 size, Vector2 offset = default)
    {
        // The Image gives the rectangle a graphic; the offset is counted from its anchor on the
        // canvas.
        var rect = RectTransform.Create(name, Canvas.RectTransform, size);
        rect.AnchoredPosition = offset;
        rect.GameObject.AddComponent<Image>();
        return rect;
    }

    public void Step(int frames = 1) => Host.RunFrames(frames);

    public void Dispose() => Game.Dispose();
}
