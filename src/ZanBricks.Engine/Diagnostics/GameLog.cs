namespace ZanBricks.Engine.Diagnostics;

/// <summary>
/// The game's log: two levels, information and error, and one switch that silences both.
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
    private readonly Lock gate = new();

    /// <summary>Lines written without a flush at most; a few seconds of a chatty game.</summary>
    public const int FlushEvery = 64;

    private int unflushed;
    private bool flushNext;

    /// <summary>When false, <see cref="Info"/> and <see cref="Error"/> write nothing.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Every line written since start, newest last; tests read it. Bounded.</summary>
    public IReadOnlyList<string> Recent => recent;

    private readonly List<string> recent = [];
    private const int RecentLimit = 2000;

    /// <summary>Adds a writer that receives every later line. The log does not own it.</summary>
    public void Attach(TextWriter writer)
    {
        lock (gate)
        {
            writers.Add(writer);
            flushNext = true;
        }
    }

    public void Detach(TextWriter writer)
    {
        lock (gate)
        {
            writers.Remove(writer);
        }
    }

    public void Info(string message) => Write("INFO", message);

    public void Error(string message) => Write("ERROR", message);

    /// <summary>Pushes what the writers buffer to their files. Never throws; a writer that fails is dropped.</summary>
    public void Flush()
    {
        lock (gate)
        {
            Report(WriteToAll(line: null, flush: true));
        }
    }

    private void Write(string level, string message)
    {
        if (!Enabled)
        {
            return;
        }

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

    private static string Describe(TextWriter writer) => writer switch
    {
        StreamWriter { BaseStream: FileStream file } => file.Name,
        _ when ReferenceEquals(writer, Console.Error) => "standard error",
        _ => writer.GetType().Name,
    };
}
