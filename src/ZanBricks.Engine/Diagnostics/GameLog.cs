namespace ZanBricks.Engine.Diagnostics;

/// <summary>
/// The game's log: two levels, information and error, and one switch that silences both.
/// Lines go to every attached writer (standard error and the log file in the data folder).
/// Writing a line never throws: a writer that fails (a full disk, a closed stream) is dropped,
/// and the others get one line saying so. One instance belongs to one running game.
/// </summary>
public sealed class GameLog
{
    private readonly List<TextWriter> writers = [];
    private readonly Lock gate = new();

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

    private void Write(string level, string message)
    {
        if (!Enabled)
        {
            return;
        }

        lock (gate)
        {
            var failures = WriteToAll($"[{level}] {message}");

            // Said once per failed writer, on the writers still working.
            foreach (var (writer, error) in failures)
            {
                WriteToAll($"[ERROR] The log stops writing to {Describe(writer)}: {error.Message}");
            }
        }
    }

    private List<(TextWriter Writer, Exception Error)> WriteToAll(string line)
    {
        if (recent.Count == RecentLimit)
        {
            recent.RemoveAt(0);
        }

        recent.Add(line);
        var failures = new List<(TextWriter, Exception)>();
        foreach (var writer in writers.ToArray())
        {
            try
            {
                writer.WriteLine(line);
                writer.Flush();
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
