using System.Numerics;
using Microsoft.Extensions.Time.Testing;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Hosting;
using ZanBricks.Engine.Input;
using ZanBricks.Engine.UI;

namespace ZanBricks.Tests.Shell;

/// <summary>A headless game with a canvas and scripted input, for the shell's interface helpers.</summary>
internal sealed class ShellUiGame
{
    public ShellUiGame()
    {
        Runtime = new GameRuntime(new GameRuntimeOptions { WallClock = new FakeTimeProvider(), Input = Input });
        Host = new HeadlessHost(Runtime);
        Canvas = Canvas.Create();
    }

    public ScriptedInput Input { get; } = new();

    public GameRuntime Runtime { get; }

    public HeadlessHost Host { get; }

    public Canvas Canvas { get; }

    public RectTransform Panel(string name, Vector2 size, Vector2 offset = default)
    {
        var rect = RectTransform.Create(name, Canvas.RectTransform, size);
        rect.AnchoredPosition = offset;
        rect.GameObject.AddComponent<Image>();
        return rect;
    }

    public void Step(int frames = 1) => Host.RunFrames(frames);
}
