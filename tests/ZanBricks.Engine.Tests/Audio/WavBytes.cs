using System.Buffers.Binary;
using System.Text;

namespace ZanBricks.Engine.Tests.Audio;

/// <summary>Builds small WAV files chunk by chunk, well-formed or deliberately not.</summary>
internal static class WavBytes
{
    /// <summary>A plain PCM file of <paramref name="frames"/> silent frames.</summary>
    public static byte[] Pcm(int frames, int rate = 8000, int channels = 1, int bits = 16) =>
        Riff(Fmt(1, channels, rate, bits), Chunk("data", new byte[frames * channels * bits / 8]));

    /// <summary>"RIFF", the size, "WAVE" and the chunks as given.</summary>
    public static byte[] Riff(params byte[][] chunks)
    {
        var body = chunks.SelectMany(c => c).ToArray();
        var bytes = new byte[12 + body.Length];
        Encoding.ASCII.GetBytes("RIFF", bytes);
        BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(4), (uint)(4 + body.Length));
        Encoding.ASCII.GetBytes("WAVE", bytes.AsSpan(8));
        body.CopyTo(bytes, 12);
        return bytes;
    }

    /// <summary>A chunk with its id and size; an odd body gets its pad byte.</summary>
    public static byte[] Chunk(string id, byte[] body, uint? declaredSize = null)
    {
        var bytes = new byte[8 + body.Length + (body.Length & 1)];
        Encoding.ASCII.GetBytes(id, bytes);
        BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(4), declaredSize ?? (uint)body.Length);
        body.CopyTo(bytes, 8);
        return bytes;
    }

    /// <summary>A 16-byte format chunk; <paramref name="blockAlign"/> defaults to the consistent value.</summary>
    public static byte[] Fmt(int tag, int channels, int rate, int bits, int? blockAlign = null)
    {
        var body = new byte[16];
        FillFormat(body, tag, channels, rate, bits, blockAlign ?? (channels * bits / 8));
        return Chunk("fmt ", body);
    }

    /// <summary>A 40-byte extensible format chunk whose sub-format is <paramref name="subFormat"/>.</summary>
    public static byte[] ExtensibleFmt(int subFormat, int channels, int rate, int bits)
    {
        var body = new byte[40];
        FillFormat(body, 0xFFFE, channels, rate, bits, channels * bits / 8);
        BinaryPrimitives.WriteUInt16LittleEndian(body.AsSpan(16), 22);
        BinaryPrimitives.WriteUInt16LittleEndian(body.AsSpan(18), (ushort)bits);
        BinaryPrimitives.WriteUInt16LittleEndian(body.AsSpan(24), (ushort)subFormat);
        return Chunk("fmt ", body);
    }

    private static void FillFormat(Span<byte> body, int tag, int channels, int rate, int bits, int blockAlign)
    {
        BinaryPrimitives.WriteUInt16LittleEndian(body, (ushort)tag);
        BinaryPrimitives.WriteUInt16LittleEndian(body[2..], (ushort)channels);
        BinaryPrimitives.WriteUInt32LittleEndian(body[4..], (uint)rate);
        BinaryPrimitives.WriteUInt32LittleEndian(body[8..], (uint)(rate * blockAlign));
        BinaryPrimitives.WriteUInt16LittleEndian(body[12..], (ushort)blockAlign);
        BinaryPrimitives.WriteUInt16LittleEndian(body[14..], (ushort)bits);
    }
}
