using ZanBricks.Engine.Core;
using ZanBricks.Engine.Hosting;
using ZanBricks.Engine.Input;
using ZanBricks.Engine.Storage;
using ZanBricks.Engine.UI;
using ZanBricks.Platform.Links;
using ZanBricks.Scenes;
using ZanBricks.Shell;
using ZanBricks.Shell.Panels;
using ZanBricks.Shell.Sound;

namespace ZanBricks.Testing;

/// <summary>
/// The real main scene started as the host starts it, with what the host knows (channel, network,
/// languages) given by the test, half-second frames, and a browser that only records. It presses
/// buttons with the pointer and reads the tips and sounds that follow.
/// </summary>
internal sealed class BootstrapGame : IDisposable
{
    public BootstrapGame(GameLaunch? launch = null, IKeyValueStore? prefs = null, TestGameOptions? options = null)
    {
        Game = new TestGame((options ?? new TestGameOptions()) with
        {
            FrameDelta = 0.5f,
            Prefs = prefs ?? options?.Prefs,
            RandomSeed = 11,
            MakeCurrent = true,
        });
        Launch = (launch ?? new GameLaunch()) with { UrlOpener = Opener, SkipSplash = true };
        ZanBricksGame.Start(Runtime, Launch);
        Host.RunFrames(1);
    }

    public TestGame Game { get; }

    public GameLaunch Launch { get; }

    public RecordingUrlOpener Opener { get; } = new();

    public IKeyValueStore Prefs => Game.Prefs;

    public ScriptedInput Input => Game.Input;

    public GameRuntime Runtime => Game.Runtime;

    public HeadlessHost Host => Game.Host;

    public Main Main => Main.Instance;

    /// <summary>Unscaled game time of the last press; sounds started since came from it.</summary>
    public double LastClickAt { get; private set; }

    /// <summary>A press and release of the pointer at the middle of <paramref name="button"/>, one frame each.</summary>
    public void Click(Button? button)
    {
        Assert.NotNull(button);
        Assert.True(button.GameObject.ActiveInHierarchy, button.GameObject.Name + " is not shown");
        Click(button.GameObject.GetComponent<RectTransform>()!.ScreenRect.Center);
    }

    public void Click(System.Numerics.Vector2 at)
    {
        LastClickAt = Runtime.Clock.UnscaledTime;
        Input.PressPointer(at);
        Host.RunFrames(1);
        Input.ReleasePointer();
        Host.RunFrames(1);
    }

    public List<string> VisibleTips() =>
        [.. Runtime.FindObjectsOfType<MessageTipUI>().Where(t => t.IsShow()).Select(t => t.content!.Content)];

    /// <summary>The effects started since the last press that a player hears: on a channel that is not muted.</summary>
    public List<string> HeardSinceClick() =>
        [.. SoundManager.Instance.audioChannels
            .Where(c => c.Clip is not null && !c.Mute && c.StartedAt >= LastClickAt)
            .Select(c => c.Clip!.Name)];

    /// <summary>The information and error lines logged so far, without their level.</summary>
    public List<string> LogLines => [.. Runtime.Log.Recent.Select(l => l[(l.IndexOf(' ', StringComparison.Ordinal) + 1)..])];

    public MessageBoxUI Box => UIManager.Instance.messageBoxUI!;

    public void Dispose() => Game.Dispose();
}
