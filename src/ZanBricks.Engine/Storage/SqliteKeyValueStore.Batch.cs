using Microsoft.Data.Sqlite;

namespace ZanBricks.Engine.Storage;

public sealed partial class SqliteKeyValueStore
{
    /// <summary>What the cache held for a key before a write in the open batch: restored when it is undone.</summary>
    private readonly record struct Undo(string Key, bool Existed, StoredValue Before);

    private readonly List<Undo> undoLog = [];
    private SqliteTransaction? batch;
    private int batchDepth;

    public void Batch(Action writes)
    {
        ArgumentNullException.ThrowIfNull(writes);
        if (batch is null)
        {
            RunOutermost(writes);
        }
        else
        {
            RunNested(writes);
        }
    }

    private void RunOutermost(Action writes)
    {
        batch = connection.BeginTransaction();
        upsert.Transaction = batch;
        batchDepth = 1;
        try
        {
            writes();
            batch.Commit();
        }
        catch
        {
            RollBackQuietly(batch.Rollback);
            UndoCacheTo(0);
            throw;
        }
        finally
        {
            upsert.Transaction = null;
            batch.Dispose();
            batch = null;
            batchDepth = 0;
            undoLog.Clear();
        }
    }

    /// <summary>Joins the open transaction; a savepoint lets a failure undo only its own writes.</summary>
    private void RunNested(Action writes)
    {
        var open = batch!;
        var savepoint = "nested" + batchDepth;
        var mark = undoLog.Count;
        open.Save(savepoint);
        batchDepth++;
        try
        {
            writes();
            open.Release(savepoint);
        }
        catch
        {
            RollBackQuietly(() =>
            {
                open.Rollback(savepoint);
                open.Release(savepoint);
            });
            UndoCacheTo(mark);
            throw;
        }
        finally
        {
            batchDepth--;
        }
    }

    /// <summary>
    /// A failed commit may already have ended the transaction inside SQLite, and then the rollback
    /// fails too; the first exception is the one worth telling.
    /// </summary>
    private static void RollBackQuietly(Action rollBack)
    {
        try
        {
            rollBack();
        }
        catch (SqliteException)
        {
        }
    }

    /// <summary>Called before every write, so a batch that fails can give reads their old values back.</summary>
    private void RememberForUndo(string key)
    {
        if (batch is not null)
        {
            undoLog.Add(new Undo(key, cache.TryGetValue(key, out var before), before));
        }
    }

    private void UndoCacheTo(int mark)
    {
        for (var i = undoLog.Count - 1; i >= mark; i--)
        {
            var undo = undoLog[i];
            if (undo.Existed)
            {
                cache[undo.Key] = undo.Before;
            }
            else
            {
                cache.Remove(undo.Key);
            }
        }

        undoLog.RemoveRange(mark, undoLog.Count - mark);
    }
}
