using System.Buffers.Binary;

namespace ZanBricks.Engine.Storage;

/// <summary>
/// A database file cut short: SQLite reads missing bytes as zeros and <c>quick_check</c> can pass,
/// but it always writes whole pages, so a length that is not one is damage.
/// </summary>
internal static class SaveFileLength
{
    private const int HeaderLength = 100;

    /// <summary>What is missing, or null when the length fits the header (or the file is not one SQLite would open).</summary>
    public static string? FindShortfall(string path)
    {
        var header = new byte[HeaderLength];
        long length;
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            length = file.Length;
            if (length < HeaderLength || file.ReadAtLeast(header, HeaderLength, throwOnEndOfStream: false) < HeaderLength
                || !header.AsSpan(0, 16).SequenceEqual("SQLite format 3\0"u8))
            {
                return null;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }

        var rawPageSize = BinaryPrimitives.ReadUInt16BigEndian(header.AsSpan(16));
        long pageSize = rawPageSize == 1 ? 65536 : rawPageSize;
        if (pageSize < 512 || length % pageSize != 0)
        {
            return $"the file is {length} bytes long, not a whole number of {pageSize}-byte pages";
        }

        // The page count in the header is valid when the version-valid-for number matches the change counter.
        // Pages still in a write-ahead log or a rollback journal are not in the file yet: a save whose
        // last writes could not be checkpointed (a full disk) is shorter than its header says, and sound.
        var pages = BinaryPrimitives.ReadUInt32BigEndian(header.AsSpan(28));
        var valid = BinaryPrimitives.ReadUInt32BigEndian(header.AsSpan(92)) == BinaryPrimitives.ReadUInt32BigEndian(header.AsSpan(24));
        return valid && pages > 0 && length < pages * pageSize && !HasJournal(path)
            ? $"the file holds {length / pageSize} pages, its header says {pages}"
            : null;
    }

    private static bool HasJournal(string path) =>
        File.Exists(path + "-journal") || (new FileInfo(path + "-wal") is { Exists: true, Length: > 0 });
}
