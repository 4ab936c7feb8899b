using Microsoft.Extensions.Time.Testing;
using ZanBricks.Engine.Audio;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Hosting;
using ZanBricks.Engine.Resources;

namespace ZanBricks.Engine.Tests.Audio;

/// <summary>A headless game stepping an eighth of a second per frame, so clip ends fall on frames exactly.</summary>
internal sealed class AudioGame
{
    public const float Frame = 0.125f;

    public AudioGame(IAudioDevice? device = null, string? resources = null)
    {
        Runtime = new GameRuntime(new GameRuntimeOptions
        {
            WallClock = new FakeTimeProvider(),
            Audio = device ?? new SilentAudioDevice(),
            Resources = new ResourceLoader(resources ?? Path.GetTempPath()),
        });
        Host = new HeadlessHost(Runtime, Frame);
    }

    public GameRuntime Runtime { get; }

    public HeadlessHost Host { get; }

    public AudioSource NewChannel() => new GameObject("Speaker").AddComponent<AudioSource>();

    /// <summary>A clip of <paramref name="seconds"/> that exists only as a length.</summary>
    public static AudioClip Clip(double seconds, string name = "clip") => new(name, "", 1000, 1, (long)(seconds * 1000));

    public void Run(double seconds) => Host.RunFor(seconds);
}
