using System.Buffers.Binary;
using System.Text;

namespace ZanBricks.Desktop.Raylib;

/// <summary>
/// The full symbol table (.symtab, local symbols included) of a 64-bit little-endian ELF file, which
/// the dynamic loader does not offer: an unstripped library keeps there the functions it does not export.
/// </summary>
internal sealed class ElfSymbolTable
{
    private const int SectionHeaderSize = 64;
    private const int SymbolSize = 24;
    private const uint SymbolTableSection = 2;
    private const int FunctionType = 2;

    private readonly Dictionary<string, List<(ulong Value, bool IsFunction)>> symbols;

    private ElfSymbolTable(Dictionary<string, List<(ulong Value, bool IsFunction)>> symbols) => this.symbols = symbols;

    /// <summary>Reads the table of <paramref name="path"/>; null with <paramref name="problem"/> saying why when it has none.</summary>
    public static ElfSymbolTable? Read(string path, out string problem)
    {
        byte[] file;
        try
        {
            file = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"{path} cannot be read ({e.Message})";
            return null;
        }

        try
        {
            return Parse(file, path, out problem);
        }
        catch (Exception e) when (e is ArgumentOutOfRangeException or OverflowException)
        {
            problem = $"{path} is cut short or malformed";
            return null;
        }
    }

    /// <summary>
    /// The value (address relative to the load base) of the one defined symbol called
    /// <paramref name="name"/>; null when there is none, when it is not a function though one was
    /// asked for, or when several symbols of that name disagree.
    /// </summary>
    public ulong? Find(string name, bool function)
    {
        if (!symbols.TryGetValue(name, out var found))
        {
            return null;
        }

        var value = found[0].Value;
        foreach (var (v, isFunction) in found)
        {
            if (v != value || (function && !isFunction))
            {
                return null;
            }
        }

        return value;
    }

    private static ElfSymbolTable? Parse(byte[] file, string path, out string problem)
    {
        var data = file.AsSpan();
        if (data.Length < 64 || !data[..4].SequenceEqual("\u007fELF"u8) || data[4] != 2 || data[5] != 1)
        {
            problem = $"{path} is not a 64-bit little-endian ELF file";
            return null;
        }

        var sectionsAt = checked((int)BinaryPrimitives.ReadUInt64LittleEndian(data[0x28..]));
        var sectionCount = BinaryPrimitives.ReadUInt16LittleEndian(data[0x3C..]);
        for (var i = 0; i < sectionCount; i++)
        {
            var header = data.Slice(sectionsAt + (i * SectionHeaderSize), SectionHeaderSize);
            if (BinaryPrimitives.ReadUInt32LittleEndian(header[4..]) != SymbolTableSection)
            {
                continue;
            }

            var strings = Section(data, sectionsAt, (int)BinaryPrimitives.ReadUInt32LittleEndian(header[40..]));
            problem = "";
            return new ElfSymbolTable(Symbols(Section(data, sectionsAt, i), strings));
        }

        problem = $"{path} is stripped (it has no full symbol table)";
        return null;
    }

    private static ReadOnlySpan<byte> Section(ReadOnlySpan<byte> data, int sectionsAt, int index)
    {
        var header = data.Slice(sectionsAt + (index * SectionHeaderSize), SectionHeaderSize);
        var offset = checked((int)BinaryPrimitives.ReadUInt64LittleEndian(header[24..]));
        var size = checked((int)BinaryPrimitives.ReadUInt64LittleEndian(header[32..]));
        return data.Slice(offset, size);
    }

    private static Dictionary<string, List<(ulong Value, bool IsFunction)>> Symbols(ReadOnlySpan<byte> table, ReadOnlySpan<byte> strings)
    {
        var found = new Dictionary<string, List<(ulong, bool)>>(StringComparer.Ordinal);
        for (var at = 0; at + SymbolSize <= table.Length; at += SymbolSize)
        {
            var symbol = table.Slice(at, SymbolSize);
            var nameAt = (int)BinaryPrimitives.ReadUInt32LittleEndian(symbol);
            var definedIn = BinaryPrimitives.ReadUInt16LittleEndian(symbol[6..]);
            if (nameAt == 0 || definedIn == 0)
            {
                continue;
            }

            var rest = strings[nameAt..];
            var name = Encoding.ASCII.GetString(rest[..rest.IndexOf((byte)0)]);
            var isFunction = (symbol[4] & 0xF) == FunctionType;
            var value = BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]);
            if (!found.TryGetValue(name, out var list))
            {
                found[name] = list = [];
            }

            list.Add((value, isFunction));
        }

        return found;
    }
}
