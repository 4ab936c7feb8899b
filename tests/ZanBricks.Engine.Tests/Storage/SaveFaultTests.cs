/*
 * Drives the store through full disks, write-protected files, damaged files and rows it cannot
 * read. Most tests follow one path: write a known save and close it, bring on the fault, reopen,
 * and look at the values, the files and the error lines. Where the fault can pass, the test then
 * lifts it, asks the store to retry, disposes it and opens a second one, so that the values
 * checked last come from the file and not from memory. The stores of a test share one log, so a
 * count of its errors covers the whole test.
 */
using Microsoft.Data.Sqlite;
using ZanBricks.Engine.Diagnostics;
using ZanBricks.Engine.Storage;

namespace ZanBricks.Engine.Tests.Storage;

/// <summary>
/// A real save on a small real filesystem, faulted the ways a player's machine faults it. For each
/// fault the store opens or refuses with one line, changes no file it was handed, and the values
/// come back once the fault is gone.
/// </summary>
public sealed class SaveFaultTests : IDisposable
{
    private readonly SmallDisk disk = new();
    private readonly GameLog log = new();

    public void Dispose() => disk.Dispose();

    private string SavePath => disk.File(SqliteKeyValueStore.FileName);

    /// <summary>
    /// Filters the log anew at each read, so a later check also sees lines written since an earlier
    /// one.
    /// </summary>
    private List<string> Errors => [.. log.Recent.Where(l => l.StartsWith("[ERROR]", StringComparison.Ordinal))];

    /// <summary>
    /// The baseline the tests compare with: level 37 and \"12.5M\". The store is closed on return,
    /// so a fault brought on afterwards meets a save at rest.
    /// </summary>
    private void SaveProgress()
    {
        using var store = SqliteKeyValueStore.Open(disk.Path, log);
        store.SetInt("curLevel", 37);
        store.SetString("cc", "12.5M");
    }

    private SqliteKeyValueStore Reopen() => SqliteKeyValueStore.Open(disk.Path, log);

    [Fact]
    public void A_disk_that_fills_during_play_holds_every_write_in_memory_and_writes_it_all_once_space_returns()
    {
        SaveProgress();
        var store = Reopen();
        disk.Fill();

        // More than the disk could take, then a stream of small writes, as a game makes them.
        store.SetString("big", new string('x', 256 * 1024));
        // Levels 38 to 299 make 262 writes, each followed by a retry that fails. Together they may
        // log one error line, not one per attempt.
        for (var level = 38; level < 300; level++)
        {
            store.SetInt("curLevel", level);
            store.RetryPendingWrites();
        }

        Assert.Equal(SaveFault.DiskFull, store.WriteProblem?.Fault);
        Assert.Equal(299, store.GetInt("curLevel"));
        Assert.Single(Errors);
        // No path here means that the store did not take the full disk for a damaged save and move
        // the file away.
        Assert.Null(store.SetAsidePath);

        disk.Free();
        store.RetryPendingWrites();

        Assert.Null(store.WriteProblem);
        Assert.Equal(0, store.PendingWriteCount);
        // Closed before reopening, so the values below can come only from what reached the file.
        store.Dispose();
        using var reopened = Reopen();
        Assert.Equal(299, reopened.GetInt("curLevel"));
        Assert.Equal("12.5M", reopened.GetString("cc"));
        Assert.Equal(256 * 1024, reopened.GetString("big").Length);
    }

    [Fact]
    public void A_full_disk_at_start_is_not_taken_for_damage_and_the_save_plays_on_until_space_returns()
    {
        SaveProgress();
        var before = FolderSnapshot.Take(disk.Path);
        disk.Fill();

        var store = Reopen();
        Assert.Equal(SaveOpenReport.Sound, store.OpenReport);
        // Reading needs no free space, so the level saved earlier is there even though the next
        // write has to wait in memory.
        Assert.Equal(37, store.GetInt("curLevel"));
        store.SetInt("curLevel", 38);
        Assert.Equal(SaveFault.DiskFull, store.WriteProblem?.Fault);
        FolderSnapshot.AssertKept(before, disk.Path);

        disk.Free();
        store.RetryPendingWrites();
        Assert.Null(store.WriteProblem);
        store.Dispose();
        using var reopened = Reopen();
        Assert.Equal(38, reopened.GetInt("curLevel"));
        // The one error is the failed write of level 38. The second open uses the same log and
        // must add none.
        Assert.Single(Errors);
    }

    [Fact]
    public void A_game_that_ends_on_a_full_disk_leaves_a_sound_save_though_its_journal_could_not_be_folded_back()
    {
        SaveProgress();
        var store = Reopen();
        // Forty values of 1000 characters, written while there is still room, leave the journal
        // with some 40 KB that closing has to fold back.
        for (var row = 0; row < 40; row++)
        {
            store.SetString("row" + row, new string('x', 1000));
        }

        // Closing folds the journal back into the file, which cannot grow now: the file keeps its
        // new header and only some of its pages, and the journal still holds them all.
        disk.Fill();
        store.SetInt("curLevel", 38);
        store.Dispose();

        using var reopened = Reopen();
        Assert.Equal(SaveOpenReport.Sound, reopened.OpenReport);
        // Level 38 was set when the disk was already full and lived only in memory, so it ends
        // with the first store. The last level that reached the disk is 37.
        Assert.Equal(37, reopened.GetInt("curLevel"));
        Assert.Equal(new string('x', 1000), reopened.GetString("row39"));
        Assert.False(File.Exists(SavePath + ".damaged"));
    }

    [Fact]
    public void An_immutable_save_plays_on_with_one_error_line_and_takes_the_held_values_once_writable()
    {
        SaveProgress();
        var before = FolderSnapshot.Take(disk.Path);
        SmallDisk.Immutable(SavePath, true);

        var store = Reopen();
        Assert.Equal(37, store.GetInt("curLevel"));
        // The value and the fault stay the same for 1200 rounds, so a store that logged each
        // failed retry would fail the single-line check below.
        for (var i = 0; i < 1200; i++)
        {
            store.SetInt("curLevel", 38);
            store.RetryPendingWrites();
        }

        Assert.Equal(SaveFault.ReadOnly, store.WriteProblem?.Fault);
        Assert.Equal(38, store.GetInt("curLevel"));
        Assert.Single(Errors);
        FolderSnapshot.AssertKept(before, disk.Path);

        // The same store must recover by itself: the flag is lifted while it is open, and one
        // retry has to write the held level.
        SmallDisk.Immutable(SavePath, false);
        store.RetryPendingWrites();

        Assert.Null(store.WriteProblem);
        Assert.Contains(log.Recent, l => l.StartsWith("[INFO] The save", StringComparison.Ordinal) && l.Contains("written again", StringComparison.Ordinal));
        store.Dispose();
        using var reopened = Reopen();
        Assert.Equal(38, reopened.GetInt("curLevel"));
    }

    [Fact]
    public void A_new_save_in_a_folder_that_refuses_files_is_one_clear_line()
    {
        SmallDisk.Immutable(disk.Path, true);

        var refused = Assert.Throws<SaveUnavailableException>(Reopen);

        // Lifted before the checks, so that one of them failing does not leave a locked folder for
        // Dispose to remove.
        SmallDisk.Immutable(disk.Path, false);
        Assert.Contains(SavePath, refused.Message);
        Assert.DoesNotContain('\n', refused.Message);
        // The refused open may leave nothing behind, not even an empty database file.
        Assert.Empty(Directory.EnumerateFileSystemEntries(disk.Path));
    }

    [Fact]
    public void A_folder_in_the_saves_place_is_refused_with_one_line_and_left_alone()
    {
        // The inner folder makes the outer one non-empty, so a store that deleted or replaced it
        // would be found out below.
        Directory.CreateDirectory(Path.Combine(SavePath, "inside"));

        var refused = Assert.Throws<SaveUnavailableException>(Reopen);

        Assert.Equal($"The save {SavePath} cannot be used: it is a folder, not a file", refused.Message);
        Assert.True(Directory.Exists(Path.Combine(SavePath, "inside")));
        Assert.Single(Directory.EnumerateFileSystemEntries(disk.Path));
    }

    [Fact]
    public void A_save_one_byte_short_is_set_aside_as_the_player_had_it()
    {
        SaveProgress();
        var bytes = File.ReadAllBytes(SavePath);
        // A SQLite file is a whole number of pages long, so dropping one byte leaves the last page
        // incomplete while the header stays intact.
        File.WriteAllBytes(SavePath, bytes[..^1]);

        using var store = Reopen();

        Assert.Equal(SavePath + ".damaged", store.SetAsidePath);
        Assert.Equal(bytes[..^1], File.ReadAllBytes(SavePath + ".damaged"));
        // No backup was made, so a new save starts and the default 1 is read instead of 37.
        Assert.Equal(1, store.GetInt("curLevel", 1));
    }

    [Fact]
    public void A_damaged_save_moves_aside_with_its_journal_byte_for_byte_and_is_never_switched_to_wal_first()
    {
        // A rollback-journal database with a hot journal beside it: opening it for writing would
        // roll the journal back into the file and turn it to WAL; a damaged one must move as it is.
        var main = "SQLite format 3\0"u8.ToArray().Concat(Enumerable.Repeat((byte)0xEE, 4080)).ToArray();
        // The main file is the 16 bytes of SQLite's header string and 4080 bytes of filler, 4096
        // in all, so only its opening looks like a database.
        var wal = Enumerable.Repeat((byte)0x5A, 1000).ToArray();
        File.WriteAllBytes(SavePath, main);
        File.WriteAllBytes(SavePath + "-wal", wal);

        using var store = Reopen();

        Assert.Equal(main, File.ReadAllBytes(SavePath + ".damaged"));
        Assert.Equal(wal, File.ReadAllBytes(SavePath + ".damaged-wal"));
        var error = Assert.Single(Errors);
        Assert.Contains(SavePath + ".damaged", error);
    }

    /// <summary>
    /// The first five rows hold something unusable in themselves: 99999999999, for one, is above
    /// the largest int, 2147483647. The last two are sound rows read as the wrong type, and for
    /// these the line names the value but no kind.
    /// </summary>
    public static TheoryData<string, string, string, string> UnusableRows => new()
    {
        // row written by another tool, how the game reads it, what the error line says
        { "('lvl', NULL, 5)", "int", "no kind (NULL) with the value 5", "the default 1" },
        { "('lvl', 'float', 1.5)", "int", "kind \"float\" with the value 1.5", "the default 1" },
        { "('lvl', 'int', 99999999999)", "int", "kind \"int\" with the value 99999999999", "the default 1" },
        { "('lvl', 'int', 'ten')", "int", "kind \"int\" with the value ten", "the default 1" },
        { "('lvl', 'text', NULL)", "text", "kind \"text\" with the value NULL", "the default \"d\"" },
        { "('lvl', 'text', 'x')", "int", "the text \"x\"", "the default 1" },
        { "('lvl', 'int', 7)", "text", "the integer 7", "the default \"d\"" },
    };

    [Theory]
    [MemberData(nameof(UnusableRows))]
    public void A_row_the_store_cannot_use_reads_as_the_default_with_one_line_naming_it(string row, string readAs, string found, string used)
    {
        SaveProgress();
        // This connection must be closed before the store opens. Without pooling, disposing it
        // really releases the file.
        using (var other = new SqliteConnection($"Data Source={SavePath};Pooling=False"))
        {
            other.Open();
            using var command = other.CreateCommand();
            // The table is rebuilt without constraints on kind or value, so a NULL is accepted,
            // and the untyped value column keeps 1.5 or 'ten' as given. The old rows are copied
            // across, so level 37 is still there to be checked.
            command.CommandText = "CREATE TABLE p2 AS SELECT * FROM prefs; DROP TABLE prefs; " +
                "CREATE TABLE prefs(key TEXT PRIMARY KEY, kind TEXT, value); INSERT INTO prefs SELECT * FROM p2; DROP TABLE p2; " +
                $"INSERT INTO prefs VALUES {row}";
            command.ExecuteNonQuery();
        }

        using var store = Reopen();
        // Three reads of the same bad row must give one error line, since a game may read a key
        // again and again.
        for (var i = 0; i < 3; i++)
        {
            _ = readAs == "int" ? store.GetInt("lvl", 1).ToString(System.Globalization.CultureInfo.InvariantCulture) : store.GetString("lvl", "d");
        }

        var error = Assert.Single(Errors);
        Assert.Contains("\"lvl\"", error);
        Assert.Contains(found, error);
        Assert.Contains(used, error);
        // One unusable row must not cost the player the others.
        Assert.Equal(37, store.GetInt("curLevel"));

        // The game's next write replaces the row; reading it is then quiet.
        store.SetInt("lvl", 4);
        Assert.Equal(4, store.GetInt("lvl", 1));
        Assert.Single(Errors);
    }
}
