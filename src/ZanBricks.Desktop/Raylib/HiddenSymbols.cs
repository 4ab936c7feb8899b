using System.Globalization;
using System.Runtime.InteropServices;

namespace ZanBricks.Desktop.Raylib;

/// <summary>
/// Finds functions inside the loaded raylib library that it does not export (the windowing library it
/// links in), from the library file's full symbol table and the place it is loaded at. The place is
/// checked first: an exported function found the same way must land where the loader puts it.
/// </summary>
internal static class HiddenSymbols
{
    private const string CheckSymbol = "InitWindow";

    /// <summary>The addresses of the functions <paramref name="names"/> in this process; null with <paramref name="problem"/> when any cannot be trusted.</summary>
    public static nint[]? Resolve(out string problem, params string[] names)
    {
        if (!OperatingSystem.IsLinux())
        {
            problem = "only Linux shows where libraries are loaded";
            return null;
        }

        if (!NativeLibrary.TryLoad(Raylib_cs.Raylib.NativeLibName, typeof(Raylib_cs.Raylib).Assembly, null, out var library)
            || !NativeLibrary.TryGetExport(library, CheckSymbol, out var exported))
        {
            problem = "the raylib library was not found loaded";
            return null;
        }

        if (FindMapping(exported) is not { } mapping)
        {
            problem = "the raylib library is not in /proc/self/maps";
            return null;
        }

        if (ElfSymbolTable.Read(mapping.Path, out problem) is not { } table)
        {
            return null;
        }

        if (table.Find(CheckSymbol, function: true) is not { } check || (nint)(mapping.Base + check) != exported)
        {
            problem = $"{mapping.Path} on disk does not match the library loaded";
            return null;
        }

        var found = new nint[names.Length];
        for (var i = 0; i < names.Length; i++)
        {
            if (table.Find(names[i], function: true) is not { } value)
            {
                problem = $"{mapping.Path} has no single function {names[i]}";
                return null;
            }

            found[i] = (nint)(mapping.Base + value);
        }

        problem = "";
        return found;
    }

    /// <summary>The file mapped at <paramref name="address"/> and the start of its mapping from the file's first byte.</summary>
    private static (string Path, ulong Base)? FindMapping(nint address)
    {
        string[] lines;
        try
        {
            lines = File.ReadAllLines("/proc/self/maps");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }

        var entries = lines.Select(Parse).OfType<(ulong Start, ulong End, ulong Offset, string Path)>().ToList();
        var target = (ulong)address;
        var path = entries.FirstOrDefault(e => e.Start <= target && target < e.End).Path;
        if (string.IsNullOrEmpty(path))
        {
            return null;
        }

        var first = entries.Where(e => e.Path == path && e.Offset == 0).Select(e => (ulong?)e.Start).Min();
        return first is { } start ? (path, start) : null;
    }

    /// <summary>One line of /proc/self/maps: "start-end perms offset dev inode path".</summary>
    private static (ulong Start, ulong End, ulong Offset, string Path)? Parse(string line)
    {
        var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        if (fields.Length < 6 || fields[0].Split('-') is not [var from, var to])
        {
            return null;
        }

        const NumberStyles Hex = NumberStyles.AllowHexSpecifier;
        var ok = ulong.TryParse(from, Hex, CultureInfo.InvariantCulture, out var start)
            & ulong.TryParse(to, Hex, CultureInfo.InvariantCulture, out var end)
            & ulong.TryParse(fields[2], Hex, CultureInfo.InvariantCulture, out var offset);
        return ok ? (start, end, offset, fields[5].Trim()) : null;
    }
}
