using System.Runtime.CompilerServices;

namespace ZanBricks.Engine.Diagnostics;

/// <summary>
/// The game's log: two levels, information and error, and one switch that silences both. A third
/// kind of line, <see cref="Failure"/>, is for errors of the program itself (a damaged save, a missing
/// resource, a failed write) and is written whatever the switch says: a player who turned the game's
/// chatter off must still be able to find why progress was not saved.
/// Lines go to every attached writer (standard error and the log file in the data folder).
/// Writing a line never throws: a writer that fails (a full disk, a closed stream) is dropped,
/// and the others get one line saying so. One instance belongs to one running game.
/// Writes are buffered: the writers are flushed on an error line, every <see cref="FlushEvery"/>
/// lines, on <see cref="Flush"/> (hosts call it at the end of a frame batch) and at quit; the first line
/// after a writer is attached goes out at once, so a file shows the game started even if it dies soon.
/// </summary>
public sealed class GameLog
{
    private readonly List<TextWriter> writers = [];
    private readonly Dictionary<TextWriter, string> names = [];
    private readonly Lock gate = new();

    /// <summary>Lines written without a flush at most; a few seconds of a chatty game.</summary>
    public const int FlushEvery = 64;

    private int unflushed;
    private bool flushNext;

    /// <summary>When false, <see cref="Info(string)"/> and <see cref="Error"/> write nothing; <see cref="Failure"/> still writes.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Every line written since start, newest last; tests read it. Bounded.</summary>
    public IReadOnlyList<string> Recent => recent;

    private readonly List<string> recent = [];
    private const int RecentLimit = 2000;

    /// <summary>
    /// Adds a writer that receives every later line. The log does not own it. <paramref name="name"/>
    /// (a file's path, say) names it in the line that says the log stopped writing to it.
    /// </summary>
    public void Attach(TextWriter writer, string? name = null)
    {
        lock (gate)
        {
            writers.Add(writer);
            if (name is not null)
            {
                names[writer] = name;
            }

            flushNext = true;
        }
    }

    public void Detach(TextWriter writer)
    {
        lock (gate)
        {
            writers.Remove(writer);
            names.Remove(writer);
        }
    }

    public void Info(string message)
    {
        if (Enabled)
        {
            Write("INFO", message);
        }
    }

    /// <summary>An interpolated line, formatted only while the log is on.</summary>
    public void Info([InterpolatedStringHandlerArgument("")] ref GameLogLine message)
    {
        if (Enabled)
        {
            Write("INFO", message.ToStringAndClear());
        }
    }

    public void Error(string message)
    {
        if (Enabled)
        {
            Write("ERROR", message);
        }
    }

    /// <summary>An error of the program itself, written as an error line even while the log is switched off.</summary>
    public void Failure(string message) => Write("ERROR", message);

    /// <summary>
    /// Pushes what the writers buffer to their files; does nothing when no line came since the last
    /// flush, so a host may call it every frame. Never throws; a writer that fails is dropped.
    /// </summary>
    public void Flush()
    {
        lock (gate)
        {
            if (unflushed > 0)
            {
                Report(WriteToAll(line: null, flush: true));
            }
        }
    }

    private void Write(string level, string message)
    {
        lock (gate)
        {
            var flush = level == "ERROR" || flushNext || ++unflushed >= FlushEvery;
            flushNext = false;
            Report(WriteToAll($"[{level}] {message}", flush));
        }
    }

    // Said once per failed writer, on the writers still working.
    private void Report(List<(TextWriter Writer, Exception Error)> failures)
    {
        foreach (var (writer, error) in failures)
        {
            WriteToAll($"[ERROR] The log stops writing to {Describe(writer)}: {error.Message}", flush: true);
        }
    }

    private List<(TextWriter Writer, Exception Error)> WriteToAll(string? line, bool flush)
    {
        if (line is not null)
        {
            if (recent.Count == RecentLimit)
            {
                recent.RemoveAt(0);
            }

            recent.Add(line);
        }

        if (flush)
        {
            unflushed = 0;
        }

        var failures = new List<(TextWriter, Exception)>();
        foreach (var writer in writers.ToArray())
        {
            try
            {
                if (line is not null)
                {
                    writer.WriteLine(line);
                }

                if (flush)
                {
                    writer.Flush();
                }
            }
            catch (Exception e) when (e is IOException or ObjectDisposedException or UnauthorizedAccessException or NotSupportedException)
            {
                writers.Remove(writer);
                failures.Add((writer, e));
            }
        }

        return failures;
    }

    private string Describe(TextWriter writer) => names.TryGetValue(writer, out var name) ? name : writer switch
    {
        StreamWriter { BaseStream: FileStream file } => file.Name,
        _ when ReferenceEquals(writer, Console.Error) => "standard error",
        _ => writer.GetType().Name,
    };
}
