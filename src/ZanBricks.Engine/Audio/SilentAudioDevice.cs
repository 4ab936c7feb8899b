namespace ZanBricks.Engine.Audio;

/// <summary>
/// No sound at all: headless runs, <c>--no-audio</c> and machines without an output. The sources
/// keep their whole state on the game clock, so channels are busy exactly as long as with sound.
/// </summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    public bool IsAvailable => false;

    public void Play(AudioSource source)
    {
    }

    public void Stop(AudioSource source)
    {
    }

    public void SetPaused(AudioSource source, bool paused)
    {
    }

    public void Refresh(AudioSource source)
    {
    }

    public void Release(AudioSource source)
    {
    }
}
