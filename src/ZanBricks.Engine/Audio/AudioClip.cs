namespace ZanBricks.Engine.Audio;

/// <summary>
/// A sound as the game sees it: its name, its file and how long it plays. The samples stay with the
/// device; the length comes from the file's header, so a silent game knows it too.
/// </summary>
public sealed class AudioClip
{
    /// <param name="name">The asset's name without folder or extension ("Button1").</param>
    /// <param name="filePath">Where a device finds the samples; empty for a clip that only has a length.</param>
    /// <param name="frequency">Sample frames per second.</param>
    /// <param name="channels">Interleaved channels per frame.</param>
    /// <param name="samples">Sample frames in the clip.</param>
    public AudioClip(string name, string filePath, int frequency, int channels, long samples)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(filePath);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frequency);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(channels);
        ArgumentOutOfRangeException.ThrowIfNegative(samples);
        Name = name;
        FilePath = filePath;
        Frequency = frequency;
        Channels = channels;
        Samples = samples;
    }

    public string Name { get; }

    public string FilePath { get; }

    public int Frequency { get; }

    public int Channels { get; }

    public long Samples { get; }

    /// <summary>Seconds the clip plays at pitch 1.</summary>
    public double Length => (double)Samples / Frequency;

    /// <summary>A clip for the WAV file at <paramref name="filePath"/>, or null with the reason in <paramref name="error"/>.</summary>
    public static AudioClip? FromWavFile(string name, string filePath, out string? error)
    {
        if (!WavFile.TryReadInfo(filePath, out var info, out var reason))
        {
            error = reason;
            return null;
        }

        error = null;
        return new AudioClip(name, filePath, info.SampleRate, info.Channels, info.Frames);
    }

    public override string ToString() => $"AudioClip \"{Name}\" ({Length:0.###} s)";
}
