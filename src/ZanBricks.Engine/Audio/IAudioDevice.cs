namespace ZanBricks.Engine.Audio;

/// <summary>The sound output of a host. Playing comes with the sound system; this is its root.</summary>
public interface IAudioDevice
{
    /// <summary>False when the machine has no usable sound output (or sound was switched off).</summary>
    bool IsAvailable { get; }
}
