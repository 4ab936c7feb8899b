/*
 * Sets up a headless game whose SoundManager is ready to use, over a key-value store the caller
 * may pass in to carry settings from one game to the next. The manager is obtained with this
 * runtime made current, and one frame then lets it start before a test touches it.
 */
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Hosting;
using ZanBricks.Engine.Storage;
using ZanBricks.Shell.Sound;

namespace ZanBricks.Tests.Shell.Sound;

/// <summary>A headless game with the shipped sounds, silent, whose sound manager has started.</summary>
internal sealed class SoundGame : IDisposable
{
    public SoundGame(IKeyValueStore? prefs = null, float frame = HeadlessHost.DefaultFrameDelta)
    {
        Game = new TestGame(frame, prefs);
        using (Runtime.MakeCurrent())
        {
            Sound = SoundManager.Instance;
        }

        Host.RunFrames(1);
    }

    public TestGame Game { get; }

    public IKeyValueStore Prefs => Game.Prefs;

    public GameRuntime Runtime => Game.Runtime;

    public HeadlessHost Host => Game.Host;

    public SoundManager Sound { get; }

    public IEnumerable<string> Errors => Runtime.Log.Recent.Where(l => l.StartsWith("[ERROR]", StringComparison.Ordinal));

    /// <summary>
    /// Clips are looked up under the manager's own sound folder, so tests pass the same short names
    /// as PlayAudio.
    /// </summary>
    public double ClipLength(string name) =>
        Engine.Audio.AudioClipLoading.LoadAudioClip(Runtime, SoundManager.SoundFolder + name)!.Length;

    public void Dispose() => Game.Dispose();
}
