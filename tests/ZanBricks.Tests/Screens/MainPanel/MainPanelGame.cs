using ZanBricks.Engine.Storage;
using ZanBricks.Engine.UI;
using ZanBricks.Progress;
using ZanBricks.Screens;
using ZanBricks.Screens.MainPanel;
using ZanBricks.Shell.Panels;
using ZanBricks.Shell.Sound;

namespace ZanBricks.Tests.Screens.MainPanel;

/// <summary>
/// The real main scene with half-second frames, so one heartbeat is two frames; it presses the
/// main panel's buttons with the pointer and reads the fly tips and sounds that follow.
/// </summary>
internal sealed class MainPanelGame : IDisposable
{
    public MainPanelGame(IKeyValueStore? prefs = null) => Game = new FieldGame(frameDelta: 0.5f, prefs: prefs);

    public FieldGame Game { get; }

    public ZanMainPanel Panel => ZanUIManager.Instance.mainPanel!;

    public ZanDataManager Data => Game.Data;

    /// <summary>Heartbeats so far: the driver beats once when it starts and then every second.</summary>
    public int Beats { get; private set; } = 1;

    /// <summary>Runs until heartbeat number <paramref name="beat"/> has happened.</summary>
    public void RunToBeat(int beat)
    {
        Game.Host.RunFor(beat - Beats);
        Beats = beat;
    }

    /// <summary>Game time of the last press; sounds started since then came from it.</summary>
    public double LastClickAt { get; private set; }

    /// <summary>
    /// A press and release of the pointer at the middle of <paramref name="button"/>: two frames,
    /// so one heartbeat goes by.
    /// </summary>
    public void Click(Button? button)
    {
        Assert.NotNull(button);
        Assert.True(button.GameObject.ActiveInHierarchy, button.GameObject.Name + " is not shown");
        ClickAt(button.GameObject.GetComponent<RectTransform>()!.ScreenRect.Center);
    }

    /// <summary>A press and release of the pointer at <paramref name="at"/> on the screen, as <see cref="Click"/>.</summary>
    public void ClickAt(System.Numerics.Vector2 at)
    {
        LastClickAt = Game.Runtime.Clock.UnscaledTime;
        Game.Input.PressPointer(at);
        Game.Host.RunFrames(1);
        Game.Input.ReleasePointer();
        Game.Host.RunFrames(1);
        Beats++;
    }

    public List<string> VisibleTips() =>
        [.. Game.Runtime.FindObjectsOfType<MessageTipUI>().Where(t => t.IsShow()).Select(t => t.content!.Content)];

    /// <summary>The sound effects started since the last press, in the order they started.</summary>
    public List<string> SoundsSinceClick() =>
        [.. SoundManager.Instance.audioChannels
            .Where(c => c.Clip is not null && c.StartedAt >= LastClickAt)
            .OrderBy(c => c.StartedAt)
            .Select(c => c.Clip!.Name)];

    public void Dispose() => Game.Dispose();
}
