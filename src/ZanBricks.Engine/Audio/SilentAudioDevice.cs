namespace ZanBricks.Engine.Audio;

/// <summary>No sound at all: headless runs and machines without an output.</summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    public bool IsAvailable => false;
}
