using Microsoft.Extensions.Time.Testing;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Hosting;
using ZanBricks.Engine.Storage;
using ZanBricks.Shell.Sound;

namespace ZanBricks.Tests.Shell.Sound;

/// <summary>A headless game with the shipped sounds, silent, whose sound manager has started.</summary>
internal sealed class SoundGame
{
    public SoundGame(IKeyValueStore? prefs = null, float frame = HeadlessHost.DefaultFrameDelta)
    {
        Prefs = prefs ?? new MemoryKeyValueStore();
        Runtime = new GameRuntime(new GameRuntimeOptions { WallClock = new FakeTimeProvider(), Prefs = Prefs });
        Host = new HeadlessHost(Runtime, frame);
        using (Runtime.MakeCurrent())
        {
            Sound = SoundManager.Instance;
        }

        Host.RunFrames(1);
    }

    public IKeyValueStore Prefs { get; }

    public GameRuntime Runtime { get; }

    public HeadlessHost Host { get; }

    public SoundManager Sound { get; }

    public IEnumerable<string> Errors => Runtime.Log.Recent.Where(l => l.StartsWith("[ERROR]", StringComparison.Ordinal));

    public double ClipLength(string name) =>
        Engine.Audio.AudioClipLoading.LoadAudioClip(Runtime, SoundManager.SoundFolder + name)!.Length;
}
