namespace ZanBricks.Engine.Storage;

/// <summary>
/// Writes kept together: inside a batch values reach the cache at once but the disk only when the
/// outermost batch ends, in the one transaction <see cref="Flush"/> makes of everything held. A disk
/// that refuses it holds the whole batch, so it is later written whole or not at all.
/// </summary>
public sealed partial class SqliteKeyValueStore
{
    /// <summary>What the cache and the held writes had for a key before a write in the open batch.</summary>
    private readonly record struct Undo(string Key, bool Cached, StoredValue CachedBefore, bool Held, StoredValue HeldBefore);

    private readonly List<Undo> undoLog = [];
    private int batchDepth;

    public void Batch(Action writes)
    {
        ArgumentNullException.ThrowIfNull(writes);
        var mark = undoLog.Count;
        batchDepth++;
        try
        {
            writes();
        }
        catch
        {
            // A nested batch that throws undoes only its own writes; the outer one goes on.
            UndoTo(mark);
            throw;
        }
        finally
        {
            batchDepth--;
        }

        if (batchDepth == 0)
        {
            undoLog.Clear();
            Flush();
        }
    }

    /// <summary>Called before every write, so a batch that fails can give reads their old values back.</summary>
    private void RememberForUndo(string key)
    {
        if (batchDepth > 0)
        {
            undoLog.Add(new Undo(key, cache.TryGetValue(key, out var cached), cached, pending.TryGetValue(key, out var held), held));
        }
    }

    private void UndoTo(int mark)
    {
        for (var i = undoLog.Count - 1; i >= mark; i--)
        {
            var undo = undoLog[i];
            Restore(cache, undo.Key, undo.Cached, undo.CachedBefore);
            Restore(pending, undo.Key, undo.Held, undo.HeldBefore);
        }

        undoLog.RemoveRange(mark, undoLog.Count - mark);
    }

    private static void Restore(Dictionary<string, StoredValue> values, string key, bool existed, StoredValue before)
    {
        if (existed)
        {
            values[key] = before;
        }
        else
        {
            values.Remove(key);
        }
    }
}
