using ZanBricks.Engine.Audio;

namespace ZanBricks.Engine.Tests.Audio;

/// <summary>A device that writes down what it was asked to do, with the source's state at that moment.</summary>
internal sealed class RecordingAudioDevice : IAudioDevice
{
    public List<string> Calls { get; } = [];

    public bool IsAvailable => true;

    public void Play(AudioSource source) => Calls.Add($"play {source.Clip?.Name} loop={source.Loop} vol={source.Volume} mute={source.Mute}");

    public void Stop(AudioSource source) => Calls.Add("stop");

    public void SetPaused(AudioSource source, bool paused) => Calls.Add(paused ? "pause" : "resume");

    public void Refresh(AudioSource source) => Calls.Add($"refresh vol={source.Volume} mute={source.Mute} pitch={source.Pitch} loop={source.Loop}");

    public void Release(AudioSource source) => Calls.Add("release");
}
