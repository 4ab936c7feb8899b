using ZanBricks.Engine.Audio;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Hosting;

namespace ZanBricks.Engine.Tests.Audio;

/// <summary>A headless game stepping an eighth of a second per frame, so clip ends fall on frames exactly.</summary>
internal sealed class AudioGame : IDisposable
{
    public const float Frame = 0.125f;

    public AudioGame(IAudioDevice? device = null, string? resources = null)
    {
        Game = new TestGame(new TestGameOptions
        {
            FrameDelta = Frame,
            Audio = device,
            ResourcesFolder = resources ?? Path.GetTempPath(),
        });
    }

    public TestGame Game { get; }

    public GameRuntime Runtime => Game.Runtime;

    public HeadlessHost Host => Game.Host;

    public AudioSource NewChannel() => new GameObject("Speaker").AddComponent<AudioSource>();

    /// <summary>A clip of <paramref name="seconds"/> that exists only as a length.</summary>
    public static AudioClip Clip(double seconds, string name = "clip") => new(name, "", 1000, 1, (long)(seconds * 1000));

    public void Run(double seconds) => Host.RunFor(seconds);

    public void Dispose() => Game.Dispose();
}
