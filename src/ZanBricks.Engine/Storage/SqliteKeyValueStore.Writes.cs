namespace ZanBricks.Engine.Storage;

/// <summary>The one write path: every value goes through <see cref="Flush"/>, which holds what the disk refuses.</summary>
public sealed partial class SqliteKeyValueStore
{
    // Values written by the game and not yet on disk, newest value per key.
    private readonly Dictionary<string, StoredValue> pending = new(StringComparer.Ordinal);
    private SaveWriter? writer;

    /// <summary>Why the save cannot be written now, or null while writes succeed.</summary>
    public SaveWriteProblem? WriteProblem { get; private set; }

    /// <summary>Values held in memory because the disk refused them.</summary>
    public int PendingWriteCount => pending.Count;

    public void SetInt(string key, int value) => Write(key, StoredValue.FromInt(value));

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Write(key, StoredValue.FromText(value));
    }

    /// <summary>
    /// Tries again to write what the disk refused. The game calls it about once a second; it does
    /// nothing while every write has gone through.
    /// </summary>
    public void RetryPendingWrites()
    {
        if (pending.Count > 0)
        {
            Flush();
        }
    }

    private void Write(string key, StoredValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        RememberForUndo(key);
        cache[key] = value;
        unreadable.Remove(key);
        kindReported.Remove(key);
        pending[key] = value;
        if (batchDepth == 0)
        {
            Flush();
        }
    }

    private void Flush()
    {
        if (pending.Count == 0)
        {
            return;
        }

        try
        {
            writer ??= SaveWriter.Open(Path);
            writer.WriteAll(pending);
        }
        catch (Exception e) when (IsWriteFailure(e))
        {
            // A new connection next time: one opened while the file was read-only stays read-only.
            CloseWriter();
            FailedWrite(e);
            return;
        }

        var held = pending.Count;
        pending.Clear();
        if (WriteProblem is not null)
        {
            WriteProblem = null;
            log.Info($"The save {Path} is written again ({held} held values saved).");
        }
    }

    // Only the first failure of a run of them is logged; retries stay quiet until one succeeds.
    private void FailedWrite(Exception e)
    {
        var first = WriteProblem is null;
        WriteProblem = SaveWriteProblem.From(e, Path);
        if (first)
        {
            log.Failure($"The save {Path} cannot be written ({WriteProblem.Detail}); progress is kept in memory and written as soon as the file takes it.");
        }
    }

    private void CloseWriter()
    {
        try
        {
            writer?.Dispose();
        }
        catch (Exception e) when (IsWriteFailure(e))
        {
            // Closing tries a checkpoint, which a full disk refuses; the journal keeps the data.
        }

        writer = null;
    }
}
