using System.Buffers.Binary;

namespace ZanBricks.Engine.Audio;

/// <summary>
/// Reads the header of a RIFF/WAVE file: the format chunk and where the samples are. Only the header
/// is read, so even a long piece of music costs a few hundred bytes. Integer PCM (8, 16, 24, 32 bit)
/// and 32/64-bit floating point are understood, as plain or extensible headers.
/// </summary>
public static class WavFile
{
    public const int PcmFormat = 1;
    public const int FloatFormat = 3;
    private const int ExtensibleFormat = 0xFFFE;

    /// <summary>Reads the header of the file at <paramref name="path"/>; false with the reason when it cannot.</summary>
    public static bool TryReadInfo(string path, out WavInfo info, out string error)
    {
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            return TryReadInfo(stream, out info, out error);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            info = default;
            error = "the file cannot be opened: " + ex.Message;
            return false;
        }
    }

    /// <summary>Reads a header from the start of a seekable <paramref name="stream"/>; false with the reason when it cannot.</summary>
    public static bool TryReadInfo(Stream stream, out WavInfo info, out string error)
    {
        info = default;
        Span<byte> header = stackalloc byte[12];
        if (!ReadFully(stream, header) || !header[..4].SequenceEqual("RIFF"u8))
        {
            error = "not a RIFF file";
            return false;
        }

        if (!header[8..12].SequenceEqual("WAVE"u8))
        {
            error = "a RIFF file but not WAVE audio";
            return false;
        }

        WavInfo? format = null;
        (long Offset, long Length)? data = null;
        Span<byte> chunk = stackalloc byte[8];
        while ((format is null || data is null) && ReadFully(stream, chunk))
        {
            var id = chunk[..4];
            long size = BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]);
            var start = stream.Position;
            var remaining = stream.Length - start;
            if (id.SequenceEqual("fmt "u8))
            {
                if (size < 16 || size > remaining)
                {
                    error = size < 16 ? $"the format chunk is {size} bytes, too short" : "the format chunk is cut off by the end of the file";
                    return false;
                }

                var body = new byte[Math.Min(size, 40)];
                ReadFully(stream, body);
                format = ParseFormat(body);
            }
            else if (id.SequenceEqual("data"u8))
            {
                // Writers that stream (or stopped early) leave a size past the end; take what is there.
                data = (start, Math.Min(size, remaining));
            }

            stream.Position = Math.Min(stream.Length, start + size + (size & 1));
        }

        if (format is not { } f)
        {
            error = "no format chunk";
            return false;
        }

        if (data is not { } d)
        {
            error = "no data chunk";
            return false;
        }

        if (Validate(f) is { } problem)
        {
            error = problem;
            return false;
        }

        info = f with { DataOffset = d.Offset, DataLength = d.Length };
        error = "";
        return true;
    }

    private static WavInfo ParseFormat(ReadOnlySpan<byte> body)
    {
        int tag = BinaryPrimitives.ReadUInt16LittleEndian(body);
        if (tag == ExtensibleFormat && body.Length >= 26)
        {
            // The sub-format GUID starts with the plain format code.
            tag = BinaryPrimitives.ReadUInt16LittleEndian(body[24..]);
        }

        return new WavInfo(
            FormatTag: tag,
            Channels: BinaryPrimitives.ReadUInt16LittleEndian(body[2..]),
            SampleRate: (int)Math.Min(int.MaxValue, BinaryPrimitives.ReadUInt32LittleEndian(body[4..])),
            BitsPerSample: BinaryPrimitives.ReadUInt16LittleEndian(body[14..]),
            BlockAlign: BinaryPrimitives.ReadUInt16LittleEndian(body[12..]),
            DataOffset: 0,
            DataLength: 0);
    }

    private static string? Validate(WavInfo f)
    {
        var supported = f.FormatTag switch
        {
            PcmFormat => f.BitsPerSample is 8 or 16 or 24 or 32,
            FloatFormat => f.BitsPerSample is 32 or 64,
            _ => false,
        };
        if (!supported)
        {
            return $"unsupported sample format {f.FormatTag} with {f.BitsPerSample} bits";
        }

        if (f.Channels == 0 || f.SampleRate == 0)
        {
            return $"{f.Channels} channels at {f.SampleRate} Hz";
        }

        if (f.BlockAlign != f.Channels * f.BitsPerSample / 8)
        {
            return $"frames of {f.BlockAlign} bytes do not fit {f.Channels} channels of {f.BitsPerSample} bits";
        }

        return null;
    }

    private static bool ReadFully(Stream stream, Span<byte> buffer)
    {
        var read = 0;
        while (read < buffer.Length)
        {
            var n = stream.Read(buffer[read..]);
            if (n == 0)
            {
                return false;
            }

            read += n;
        }

        return true;
    }
}
