/*
 * Compares two views of the same save around a batch: what the open store answers and what a
 * separate read of the file finds. The constructor writes two values outside a batch, and these
 * are the state that a failed or unfinished batch must leave in the file. The tests read the file
 * inside a batch, after it ends and after it throws, also with batches nested in one another. The
 * store is disposed before its folder, so the file is closed when the folder goes.
 */
using ZanBricks.Engine.Diagnostics;
using ZanBricks.Engine.Storage;

namespace ZanBricks.Engine.Tests.Storage;

/// <summary>A batch of writes reaches the save file whole or not at all.</summary>
public sealed class StoreBatchTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly SqliteKeyValueStore store;

    public StoreBatchTests()
    {
        store = SqliteKeyValueStore.Open(folder.Path, new GameLog());
        store.SetString("cc", "100");
        store.SetInt("ballC0", 1);
    }

    public void Dispose()
    {
        store.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void The_file_shows_a_batch_only_once_it_ends_while_the_game_reads_its_own_writes_at_once()
    {
        // Filled in from inside the batch and compared after it, when the file has already moved
        // on.
        Dictionary<string, object>? onDiskMidway = null;
        store.Batch(() =>
        {
            store.SetString("cc", "60");
            store.SetInt("ballC0", 2);
            store.SetInt("ballSL0", 3);
            Assert.Equal("60", store.GetString("cc"));
            Assert.Equal(2, store.GetInt("ballC0"));
            onDiskMidway = ReadFile();
        });

        // The file still holds the constructor's two rows, with no ballSL0. Integers come back
        // from SQLite as long, hence 1L.
        Assert.Equal(new Dictionary<string, object> { ["cc"] = "100", ["ballC0"] = 1L }, onDiskMidway);
        Assert.Equal(new Dictionary<string, object> { ["cc"] = "60", ["ballC0"] = 2L, ["ballSL0"] = 3L }, ReadFile());

        // Back to one write at a time.
        store.SetInt("ballC0", 4);
        Assert.Equal(4L, ReadFile()["ballC0"]);
    }

    [Fact]
    public void A_batch_that_throws_leaves_the_file_and_the_reads_as_they_were()
    {
        var thrown = Assert.Throws<InvalidOperationException>(() => store.Batch(() =>
        {
            store.SetString("cc", "60");
            store.SetInt("ballC1", 1);
            throw new InvalidOperationException("placing the ball failed");
        }));

        Assert.Equal("placing the ball failed", thrown.Message);
        Assert.Equal("100", store.GetString("cc"));
        // The unlikely default -5 shows that the row is absent, not merely set back to some value.
        Assert.Equal(-5, store.GetInt("ballC1", -5));
        Assert.Equal(new Dictionary<string, object> { ["cc"] = "100", ["ballC0"] = 1L }, ReadFile());

        // A write after the failure must reach the file at once, so the thrown batch may not leave
        // a transaction open.
        store.SetInt("ballC1", 1);
        Assert.Equal(1L, ReadFile()["ballC1"]);
    }

    [Fact]
    public void A_nested_batch_joins_the_outer_one_and_a_failing_one_undoes_only_its_own_writes()
    {
        Dictionary<string, object>? afterInner = null;
        store.Batch(() =>
        {
            store.SetString("cc", "60");
            store.Batch(() => store.SetInt("ballC0", 2));
            // The inner batch has ended but the outer one has not, so the file must still show the
            // old values.
            afterInner = ReadFile();
            // The exception is caught here, inside the outer batch, which therefore goes on and
            // can commit.
            Assert.Throws<InvalidOperationException>(() => store.Batch(() =>
            {
                store.SetInt("ballC0", 3);
                store.SetInt("ballPl0", 9);
                throw new InvalidOperationException();
            }));
            // Undoing goes back to where the failed batch began: 2 from the earlier nested batch,
            // neither 3 nor the constructor's 1.
            Assert.Equal(2, store.GetInt("ballC0"));
            Assert.Equal(1, store.GetInt("ballPl0", 1));
        });

        Assert.Equal(new Dictionary<string, object> { ["cc"] = "100", ["ballC0"] = 1L }, afterInner);
        Assert.Equal(new Dictionary<string, object> { ["cc"] = "60", ["ballC0"] = 2L }, ReadFile());
    }

    [Fact]
    public void An_outer_batch_that_throws_also_undoes_the_nested_batches_that_ended_well()
    {
        Assert.Throws<InvalidOperationException>(() => store.Batch(() =>
        {
            // This nested batch ends well, yet its write depends on the outer batch, which throws
            // next.
            store.Batch(() => store.SetString("cc", "60"));
            throw new InvalidOperationException();
        }));

        Assert.Equal("100", store.GetString("cc"));
        Assert.Equal("100", ReadFile()["cc"]);
    }

    private Dictionary<string, object> ReadFile() => SaveRows.Read(store.Path);
}
