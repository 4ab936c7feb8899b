namespace ZanBricks.Engine.Audio;

/// <summary>What a WAV file's header says about its samples.</summary>
/// <param name="FormatTag">1 for integer PCM, 3 for floating point (an extensible header's sub-format).</param>
/// <param name="Channels">Interleaved channels.</param>
/// <param name="SampleRate">Frames per second.</param>
/// <param name="BitsPerSample">Bits of one channel's sample.</param>
/// <param name="BlockAlign">Bytes of one frame.</param>
/// <param name="DataOffset">Where the samples begin in the file.</param>
/// <param name="DataLength">Bytes of samples present.</param>
public readonly record struct WavInfo(
    int FormatTag,
    int Channels,
    int SampleRate,
    int BitsPerSample,
    int BlockAlign,
    long DataOffset,
    long DataLength)
{
    /// <summary>Whole frames in the data.</summary>
    public long Frames => DataLength / BlockAlign;

    public double Length => (double)Frames / SampleRate;
}
