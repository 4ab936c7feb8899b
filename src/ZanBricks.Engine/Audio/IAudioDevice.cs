namespace ZanBricks.Engine.Audio;

/// <summary>
/// The sound output of a host. Every <see cref="AudioSource"/> keeps its own state (clip, loop,
/// volume, pitch, mute, when it started and how long it stays busy) on the game clock; a device only
/// turns those changes into sound, so a game behaves the same with or without a speaker. The source
/// calls these on the game's thread, right after its own state changed; a device must not throw.
/// </summary>
public interface IAudioDevice
{
    /// <summary>False when the machine has no usable sound output (or sound was switched off).</summary>
    bool IsAvailable { get; }

    /// <summary>Starts the source's clip from its beginning with the source's loop, volume, pitch and mute.</summary>
    void Play(AudioSource source);

    /// <summary>Silences the source; a later <see cref="Play"/> starts over.</summary>
    void Stop(AudioSource source);

    /// <summary>Holds (true) or continues (false) the source's sound where it is, while the game is in the background.</summary>
    void SetPaused(AudioSource source, bool paused);

    /// <summary>The source's volume, pitch, mute or loop flag changed while it may be sounding.</summary>
    void Refresh(AudioSource source);

    /// <summary>The source is gone; whatever the device keeps for it can go.</summary>
    void Release(AudioSource source);
}
