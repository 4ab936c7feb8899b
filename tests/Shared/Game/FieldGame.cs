using ZanBricks.Engine.Core;
using ZanBricks.Engine.Hosting;
using ZanBricks.Engine.Input;
using ZanBricks.Engine.Storage;
using ZanBricks.Playfield;
using ZanBricks.Progress;
using ZanBricks.Scenes;
using ZanBricks.Shell;

namespace ZanBricks.Testing;

/// <summary>The real main scene on a <see cref="TestGame"/>, started up and made current for the test.</summary>
internal sealed class FieldGame : IDisposable
{
    /// <summary>Builds and starts the scene; with <paramref name="autoplay"/> the auto-player plays, clicking through an input laid over <see cref="Input"/>.</summary>
    public FieldGame(float frameDelta = HeadlessHost.DefaultFrameDelta, IKeyValueStore? prefs = null, bool autoplay = false)
        : this(new TestGameOptions { FrameDelta = frameDelta, Prefs = prefs }, autoplay)
    {
    }

    /// <param name="options">The game's setup; the scene's seed and input are set here, and the game is made current.</param>
    /// <param name="autoplay">Let the auto-player play.</param>
    /// <param name="deviceLanguage">The device language, which decides the language at first start.</param>
    /// <param name="buildSettings">The build the game is; the shipped desktop build when null.</param>
    public FieldGame(TestGameOptions options, bool autoplay = false, SystemLanguage deviceLanguage = SystemLanguage.Unknown, BuildSettings? buildSettings = null)
    {
        InjectedInput? injected = null;
        Game = new TestGame(options with
        {
            RandomSeed = 11,
            MakeCurrent = true,
            InputOver = autoplay ? player => injected = new InjectedInput(player) : null,
        });
        ZanBricksGame.Start(Runtime, new GameLaunch { Autoplay = injected, DeviceLanguage = deviceLanguage, BuildSettings = buildSettings ?? BuildSettings.Desktop, SkipSplash = true });
        Host.RunFrames(1);
    }

    public TestGame Game { get; }

    public IKeyValueStore Prefs => Game.Prefs;

    public ScriptedInput Input => Game.Input;

    public GameRuntime Runtime => Game.Runtime;

    public HeadlessHost Host => Game.Host;

    public ZanGamePlay Play => ZanGamePlay.Instance;

    public ZanDataManager Data => ZanDataManager.Instance;

    public ZanPool Pool => ZanPool.Instance;

    /// <summary>Takes every ball off the field, so nothing but the test touches the bricks.</summary>
    public void TakeBallsOff()
    {
        foreach (var ball in Play.ballList)
        {
            Pool.RecycleBallZan(ball);
        }

        Play.ballList.Clear();
    }

    public void Dispose() => Game.Dispose();
}
