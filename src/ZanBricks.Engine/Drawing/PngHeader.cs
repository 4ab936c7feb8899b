using System.Buffers.Binary;

namespace ZanBricks.Engine.Drawing;

/// <summary>Reads a picture's size from the start of a PNG file, without decoding it.</summary>
public static class PngHeader
{
    /// <summary>The signature and the IHDR chunk up to its height: all a size needs.</summary>
    public const int Length = 24;

    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    private static ReadOnlySpan<byte> HeaderChunk => [(byte)'I', (byte)'H', (byte)'D', (byte)'R'];

    /// <summary>False for anything that is not the start of a PNG with a positive size.</summary>
    public static bool TryReadSize(ReadOnlySpan<byte> start, out int width, out int height)
    {
        width = 0;
        height = 0;
        if (start.Length < Length || !start[..8].SequenceEqual(Signature) || !start[12..16].SequenceEqual(HeaderChunk))
        {
            return false;
        }

        var w = BinaryPrimitives.ReadUInt32BigEndian(start[16..20]);
        var h = BinaryPrimitives.ReadUInt32BigEndian(start[20..24]);
        if (w == 0 || h == 0 || w > int.MaxValue || h > int.MaxValue)
        {
            return false;
        }

        width = (int)w;
        height = (int)h;
        return true;
    }

    /// <summary>The size of the PNG file at <paramref name="path"/>; false when it cannot be read or is no PNG.</summary>
    public static bool TryReadSize(string path, out int width, out int height)
    {
        width = 0;
        height = 0;
        try
        {
            using var file = File.OpenRead(path);
            Span<byte> start = stackalloc byte[Length];
            return file.ReadAtLeast(start, Length, throwOnEndOfStream: false) == Length
                && TryReadSize(start, out width, out height);
        }
        catch (IOException)
        {
            return false;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }
}
