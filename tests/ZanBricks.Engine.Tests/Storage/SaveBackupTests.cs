/*
 * Checks how the key-value store backs up its save and falls back on a backup when the save is
 * unreadable. The tests work on real files in a temp folder, which is new for each test because
 * xUnit builds a new class instance per test. A helper opens the store, writes a level, backs up
 * at a given time and closes again, so the files can then be read or damaged with no store holding
 * them. Recovery happens while the store opens, so a test must put the damage in place first.
 */
using Microsoft.Data.Sqlite;
using ZanBricks.Engine.Diagnostics;
using ZanBricks.Engine.Storage;

namespace ZanBricks.Engine.Tests.Storage;

public sealed class SaveBackupTests : IDisposable
{
    private static readonly DateTimeOffset Noon = new(2027, 1, 15, 12, 0, 0, TimeSpan.Zero);

    private readonly TempFolder folder = new();
    private readonly GameLog log = new();

    public void Dispose() => folder.Dispose();

    private string SavePath => folder.File(SqliteKeyValueStore.FileName);

    private string Backups => folder.File("backups");

    private SqliteKeyValueStore Open() => SqliteKeyValueStore.Open(folder.Path, log);

    private void SaveLevel(int level, DateTimeOffset backupAt)
    {
        using var store = Open();
        store.SetInt("curLevel", level);
        store.BackUp(backupAt);
    }

    [Fact]
    public void Backups_are_named_by_time_hold_the_save_as_written_and_only_the_newest_ten_stay()
    {
        // Twelve backups half an hour apart hold levels 1 to 12. Only ten may stay, so those of i
        // = 0 and i = 1, made at 12:00 and 12:30, must be gone.
        for (var i = 0; i < 12; i++)
        {
            SaveLevel(i + 1, Noon.AddMinutes(30 * i));
        }

        var names = Directory.GetFiles(Backups).Select(Path.GetFileName).Order(StringComparer.Ordinal).ToList();
        Assert.Equal([.. Enumerable.Range(2, 10).Select(i => $"save-{Noon.AddMinutes(30 * i):yyyyMMdd-HHmmss}.db")], names);
        // The last but one is i = 10, 300 minutes after noon, so 17:00. The literal checks the
        // name format apart from the expression above.
        Assert.Equal("save-20270115-170000.db", names[^2]);

        using var newest = new SqliteConnection($"Data Source={Path.Combine(Backups, names[^1]!)};Mode=ReadOnly;Pooling=False");
        newest.Open();
        using var query = newest.CreateCommand();
        query.CommandText = "SELECT value FROM prefs WHERE key = 'curLevel'";
        Assert.Equal(12L, query.ExecuteScalar());
    }

    [Fact]
    public void A_damaged_save_is_replaced_by_the_newest_backup_that_passes_its_check()
    {
        SaveLevel(5, Noon);
        SaveLevel(9, Noon.AddHours(1));
        var newestBackup = Path.Combine(Backups, "save-20270115-130000.db");
        // By its name this is the newest backup, so the store has to reject it by content and step
        // back to the one of 13:00.
        File.WriteAllText(Path.Combine(Backups, "save-20270115-140000.db"), "a backup cut short");
        File.WriteAllText(SavePath, "damaged by a crash" + new string('!', 5000));
        File.WriteAllText(SavePath + "-wal", "its journal");
        // Taken after the damage and before the store opens, so it holds the damaged bytes that
        // must turn up again under the new name.
        var damaged = FolderSnapshot.Take(folder.Path);

        using var store = Open();

        Assert.Equal(new SaveOpenReport(SavePath + ".damaged", newestBackup, Noon.AddHours(1)), store.OpenReport);
        Assert.Equal(9, store.GetInt("curLevel"));
        Assert.Equal(damaged[SqliteKeyValueStore.FileName], FolderSnapshot.Take(folder.Path)[SqliteKeyValueStore.FileName + ".damaged"]);
        Assert.Equal("its journal", File.ReadAllText(SavePath + ".damaged-wal"));
        var error = Assert.Single(log.Recent, l => l.StartsWith("[ERROR]", StringComparison.Ordinal));
        Assert.Contains(newestBackup, error);

        // Play goes on in the restored save, and the backup is left as it was.
        store.SetInt("curLevel", 10);
        Assert.Equal(damaged[Path.Combine("backups", "save-20270115-130000.db")], FolderSnapshot.Take(folder.Path)[Path.Combine("backups", "save-20270115-130000.db")]);
    }

    [Fact]
    public void With_no_sound_backup_a_damaged_save_is_kept_aside_and_a_new_one_starts()
    {
        Directory.CreateDirectory(Backups);
        File.WriteAllText(Path.Combine(Backups, "save-20270115-140000.db"), "not a database");
        File.WriteAllText(SavePath, "damaged" + new string('!', 5000));

        using var store = Open();

        Assert.Equal(new SaveOpenReport(SavePath + ".damaged", null, null), store.OpenReport);
        Assert.Equal(1, store.GetInt("curLevel", 1));
    }

    [Fact]
    public void A_backup_that_cannot_be_made_is_logged_and_the_save_plays_on()
    {
        using var store = Open();
        store.SetInt("curLevel", 3);
        // With a plain file holding the folder's name, the backup folder cannot be created.
        File.WriteAllText(Backups, "a file where the backup folder goes");

        Assert.Null(store.BackUp(Noon));

        Assert.Contains(log.Recent, l => l.StartsWith("[ERROR] No backup of", StringComparison.Ordinal));
        store.SetInt("curLevel", 4);
        // A failed backup must not count as a failed write, or the game would be told its progress
        // is not being saved.
        Assert.Null(store.WriteProblem);
    }
}
