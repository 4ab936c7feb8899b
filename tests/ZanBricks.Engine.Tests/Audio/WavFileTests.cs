/*
 * Checks what the WAV header reader accepts, what it computes, and how it refuses bad input. The
 * files are built in memory by WavBytes, chunk by chunk, so a row can put chunks out of order,
 * declare false sizes or leave parts out. Readable files are compared by frame count and length,
 * refused ones by a fragment of the error text.
 */
using ZanBricks.Engine.Audio;

namespace ZanBricks.Engine.Tests.Audio;

public class WavFileTests
{
    /// <summary>
    /// Each row holds a description, the file, the expected frames and the expected seconds. Frames
    /// are data bytes divided by the frame size, rounded down: the extensible row has 2 channels of
    /// 3 bytes, so 72000 / 6 = 12000 frames, or 0.25 seconds at 48000 Hz. With an overlong declared
    /// size the 500 bytes present count, giving 250 frames of 2 bytes, and 42 bytes of 4-byte
    /// frames give 10.
    /// </summary>
    public static TheoryData<string, byte[], long, double> ReadableFiles => new()
    {
        { "16-bit mono", WavBytes.Pcm(frames: 4000, rate: 8000), 4000, 0.5 },
        { "8-bit stereo", WavBytes.Pcm(frames: 22050, rate: 44100, channels: 2, bits: 8), 22050, 0.5 },
        { "32-bit float", WavBytes.Riff(WavBytes.Fmt(3, 1, 1000, 32), WavBytes.Chunk("data", new byte[3000 * 4])), 3000, 3.0 },
        {
            "extensible 24-bit, odd-sized chunk before the format",
            WavBytes.Riff(
                WavBytes.Chunk("LIST", new byte[7]),
                WavBytes.ExtensibleFmt(1, 2, 48000, 24),
                WavBytes.Chunk("data", new byte[12000 * 6])),
            12000,
            0.25
        },
        {
            "format after the data",
            WavBytes.Riff(WavBytes.Chunk("data", new byte[2000]), WavBytes.Fmt(1, 1, 1000, 16)),
            1000,
            1.0
        },
        {
            "data size past the end of the file counts what is there",
            WavBytes.Riff(WavBytes.Fmt(1, 1, 1000, 16), WavBytes.Chunk("data", new byte[500], declaredSize: 0xFFFFFFFF)),
            250,
            0.25
        },
        {
            "a half frame at the end is not a frame",
            WavBytes.Riff(WavBytes.Fmt(1, 2, 1000, 16), WavBytes.Chunk("data", new byte[4 * 10 + 2])),
            10,
            0.01
        },
    };

    [Theory]
    [MemberData(nameof(ReadableFiles))]
    public void Header_gives_the_frames_and_the_length(string what, byte[] file, long frames, double seconds)
    {
        Assert.True(WavFile.TryReadInfo(new MemoryStream(file), out var info, out var error), $"{what}: {error}");
        Assert.Equal(frames, info.Frames);
        Assert.Equal(seconds, info.Length, 9);
    }

    [Fact]
    public void Data_offset_points_at_the_first_sample()
    {
        // The 3-byte chunk is followed by a pad byte, so a reader that ignores padding loses its
        // place. The first sample lies at 12 + 12 + 24 + 8 = 56, and its value 1 differs from the
        // bytes around it.
        var file = WavBytes.Riff(WavBytes.Chunk("junk", new byte[3]), WavBytes.Fmt(1, 1, 8000, 16), WavBytes.Chunk("data", [1, 2, 3, 4]));

        Assert.True(WavFile.TryReadInfo(new MemoryStream(file), out var info, out _));

        Assert.Equal(4, info.DataLength);
        Assert.Equal((byte)1, file[info.DataOffset]);
    }

    /// <summary>
    /// Each row ends with a fragment of the expected reason. The short format chunk is complete but
    /// has 12 bytes, whereas the cut-off one declares 16 and has 8. Stereo at 16 bits needs 4 bytes
    /// per frame, so a declared frame size of 2 does not fit.
    /// </summary>
    public static TheoryData<string, byte[], string> BrokenFiles => new()
    {
        { "empty", [], "not a RIFF file" },
        { "other container", "RIFX\0\0\0\0WAVE"u8.ToArray(), "not a RIFF file" },
        { "RIFF but not audio", "RIFF\x04\0\0\0AVI "u8.ToArray(), "not WAVE" },
        { "no format", WavBytes.Riff(WavBytes.Chunk("data", new byte[8])), "no format chunk" },
        { "no data", WavBytes.Riff(WavBytes.Fmt(1, 1, 8000, 16)), "no data chunk" },
        { "short format", WavBytes.Riff(WavBytes.Chunk("fmt ", new byte[12]), WavBytes.Chunk("data", new byte[8])), "too short" },
        { "format cut off by the end", WavBytes.Riff(WavBytes.Chunk("fmt ", new byte[8], declaredSize: 16)), "cut off" },
        { "compressed", WavBytes.Riff(WavBytes.Fmt(2, 1, 8000, 4, blockAlign: 256), WavBytes.Chunk("data", new byte[8])), "unsupported sample format 2" },
        { "12-bit integer", WavBytes.Riff(WavBytes.Fmt(1, 1, 8000, 12, blockAlign: 2), WavBytes.Chunk("data", new byte[8])), "unsupported" },
        { "no channels", WavBytes.Riff(WavBytes.Fmt(1, 0, 8000, 16), WavBytes.Chunk("data", new byte[8])), "0 channels" },
        { "no rate", WavBytes.Riff(WavBytes.Fmt(1, 1, 0, 16), WavBytes.Chunk("data", new byte[8])), "0 Hz" },
        { "frame size wrong", WavBytes.Riff(WavBytes.Fmt(1, 2, 8000, 16, blockAlign: 2), WavBytes.Chunk("data", new byte[8])), "do not fit" },
    };

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void Broken_header_is_refused_with_its_reason(string what, byte[] file, string reason)
    {
        Assert.False(WavFile.TryReadInfo(new MemoryStream(file), out _, out var error), what);
        Assert.Contains(reason, error, StringComparison.Ordinal);
    }

    [Fact]
    public void Missing_file_is_refused_without_throwing()
    {
        using var folder = new TempFolder();

        // This overload takes a path; the file was never created, and the failure must come back
        // as a result and a reason, not as an exception.
        Assert.False(WavFile.TryReadInfo(folder.File("none.wav"), out _, out var error));
        Assert.Contains("cannot be opened", error, StringComparison.Ordinal);
    }
}
