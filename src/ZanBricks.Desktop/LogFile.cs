using System.Text;

namespace ZanBricks.Desktop;

/// <summary>
/// The log file in the data folder, kept to a bounded size: once it holds <see cref="RotateAt"/>
/// bytes it becomes "NAME.1" (the older ones move to ".2" and ".3", the oldest is dropped) and a new
/// file starts, so an idle game left running for weeks never fills the disk. A file already over
/// the limit at start is rotated first. What the writer buffers reaches the file on
/// <see cref="Flush"/>, which the game's log calls; closing flushes too. That last flush may meet a
/// full disk; the tail of the log is then given up rather than ending the game with an error at the
/// very moment it has just written the save.
/// </summary>
internal sealed class LogFile : TextWriter
{
    /// <summary>The size at which the file is set aside and a new one begun.</summary>
    public const long DefaultRotateAt = 1024 * 1024;

    /// <summary>How many set-aside files are kept beside the current one.</summary>
    public const int KeptFiles = 3;

    private readonly string path;
    private StreamWriter writer;
    private long length;

    private LogFile(string path, long rotateAt)
    {
        this.path = path;
        RotateAt = rotateAt;
        if (File.Exists(path) && new FileInfo(path).Length >= rotateAt)
        {
            SetAside();
        }

        writer = Open(path, out length);
    }

    public long RotateAt { get; }

    public override Encoding Encoding => writer.Encoding;

    /// <summary>Opens (or continues) the log at <paramref name="path"/>; throws what opening the file throws.</summary>
    public static LogFile Open(string path, long rotateAt = DefaultRotateAt) => new(path, rotateAt);

    /// <summary>The name of the <paramref name="age"/>-th set-aside file (1 is the newest).</summary>
    public static string Older(string path, int age) => $"{path}.{age}";

    public override void Write(char value)
    {
        writer.Write(value);
        length += Encoding.GetByteCount(new ReadOnlySpan<char>(in value));
    }

    public override void Write(string? value)
    {
        writer.Write(value);
        length += value is null ? 0 : Encoding.GetByteCount(value);
    }

    /// <summary>Writes one whole line; the file is rotated only between lines, never inside one.</summary>
    public override void WriteLine(string? value)
    {
        Write(value);
        Write(CoreNewLine);
        if (length >= RotateAt)
        {
            Rotate();
        }
    }

    public override void Flush() => writer.Flush();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            try
            {
                writer.Dispose();
            }
            catch (IOException)
            {
                // The stream is closed even when its last flush fails.
            }
        }

        base.Dispose(disposing);
    }

    private void Rotate()
    {
        writer.Dispose();
        SetAside();
        writer = Open(path, out length);
    }

    private void SetAside()
    {
        File.Delete(Older(path, KeptFiles));
        for (var age = KeptFiles - 1; age >= 1; age--)
        {
            if (File.Exists(Older(path, age)))
            {
                File.Move(Older(path, age), Older(path, age + 1));
            }
        }

        File.Move(path, Older(path, 1));
    }

    private static StreamWriter Open(string path, out long length)
    {
        var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
        length = stream.Length;
        return new StreamWriter(stream, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false));
    }
}
