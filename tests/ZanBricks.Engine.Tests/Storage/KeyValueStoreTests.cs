/*
 * Checks what both key and value stores promise, and then what the SQLite store promises about its
 * file. xUnit makes a new instance of the class for each case, so each one has its own folder and
 * log. The file tests go round the store with their own connection or plain file calls, to read or
 * spoil what is on disk. Those connections have pooling off, so that disposing them really closes
 * the file.
 */
using Microsoft.Data.Sqlite;
using ZanBricks.Engine.Diagnostics;
using ZanBricks.Engine.Storage;

namespace ZanBricks.Engine.Tests.Storage;

public sealed class KeyValueStoreTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly GameLog log = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Names and not stores, because this is static while opening a store needs the folder of the
    /// test instance.
    /// </summary>
    public static TheoryData<string> Stores => ["sqlite", "memory"];

    /// <summary>
    /// Opens a new store on each call and leaves closing it to the caller. Any name but "sqlite"
    /// gives the memory store.
    /// </summary>
    private IKeyValueStore Make(string kind) => kind switch
    {
        "sqlite" => SqliteKeyValueStore.Open(folder.Path, log),
        _ => new MemoryKeyValueStore(),
    };

    [Theory]
    [MemberData(nameof(Stores))]
    public void Values_read_back_unchanged_and_kinds_do_not_mix(string kind)
    {
        var store = Make(kind);
        store.SetInt("n", int.MinValue);
        // Quotes, SQL text and letters beyond ASCII come back whole only if the value is handled
        // as data and never as part of a statement.
        store.SetString("t", "1.5K ᵗʰ 中文 'quote\"; DROP TABLE prefs; --");
        store.SetString("empty", "");

        Assert.Equal(int.MinValue, store.GetInt("n", 7));
        Assert.Equal("1.5K ᵗʰ 中文 'quote\"; DROP TABLE prefs; --", store.GetString("t", "d"));
        // An empty string is a stored value, not a missing one, so the default must not appear.
        Assert.Equal("", store.GetString("empty", "d"));

        // A key of the other kind, or no key at all, reads as the default.
        Assert.Equal(7, store.GetInt("t", 7));
        Assert.Equal("d", store.GetString("n", "d"));
        Assert.Equal(3, store.GetInt("absent", 3));
        Assert.Equal("x", store.GetString("absent", "x"));

        // Rewriting a key with the other kind replaces it.
        store.SetInt("t", 5);
        Assert.Equal(5, store.GetInt("t"));
        Assert.Equal("d", store.GetString("t", "d"));
        (store as IDisposable)?.Dispose();
    }

    [Fact]
    public void A_write_is_on_disk_when_the_call_returns()
    {
        using var store = SqliteKeyValueStore.Open(folder.Path, log);
        store.SetString("cc", "12.5M");
        store.SetInt("curLevel", 42);

        // A second connection sees the values while the first is still open (no close, no checkpoint).
        using var reader = new SqliteConnection($"Data Source={store.Path};Mode=ReadOnly;Pooling=False");
        reader.Open();
        using var command = reader.CreateCommand();
        command.CommandText = "SELECT key, kind, value FROM prefs ORDER BY key";
        using var rows = command.ExecuteReader();
        var seen = new List<(string, string, object)>();
        while (rows.Read())
        {
            seen.Add((rows.GetString(0), rows.GetString(1), rows.GetValue(2)));
        }

        // SQLite returns integers as long, hence 42L for a value set as an int. ORDER BY key puts
        // "cc" before "curLevel", so the order does not depend on the writes.
        Assert.Equal([("cc", "text", (object)"12.5M"), ("curLevel", "int", 42L)], seen);
    }

    [Fact]
    public void Values_survive_reopening_and_the_journal_is_wal()
    {
        // The block closes the first store before the second opens, so the values have to come
        // from the file.
        using (var store = SqliteKeyValueStore.Open(folder.Path, log))
        {
            store.SetInt("scc", 3);
            store.SetString("dc", "50");
        }

        using var again = SqliteKeyValueStore.Open(folder.Path, log);
        Assert.Equal(3, again.GetInt("scc"));
        Assert.Equal("50", again.GetString("dc"));

        // WAL mode is kept in the database file itself, so a separate connection can tell whether
        // the store set it.
        using var check = new SqliteConnection($"Data Source={again.Path};Pooling=False");
        check.Open();
        using var command = check.CreateCommand();
        command.CommandText = "PRAGMA journal_mode";
        Assert.Equal("wal", command.ExecuteScalar());
    }

    [Theory]
    [InlineData("not a database at all, just text")]
    [InlineData("SQLite format 3\0 but the rest is garbage garbage garbage garbage garbage garbage")]
    public void A_damaged_save_is_kept_aside_and_a_fresh_store_starts(string content)
    {
        var path = folder.File(SqliteKeyValueStore.FileName);
        // The second content begins with the real SQLite header text, so it passes for a database
        // if only that is checked. The padding takes the file past 4096 bytes.
        File.WriteAllText(path, content + new string('x', 4096));
        // Read before Open, which moves the damaged file away from this path.
        var original = File.ReadAllBytes(path);

        using var store = SqliteKeyValueStore.Open(folder.Path, log);

        Assert.Equal(path + ".damaged", store.SetAsidePath);
        Assert.Equal(original, File.ReadAllBytes(path + ".damaged"));
        // The default comes back because the fresh store is empty; the write after it shows that
        // the store can be used at once.
        Assert.Equal(25, store.GetInt("cc", 25));
        store.SetInt("curLevel", 2);
        Assert.Equal(2, store.GetInt("curLevel"));
        // Exactly one error is expected, and it names both paths, so the log tells where the old
        // save went.
        var error = Assert.Single(log.Recent, l => l.StartsWith("[ERROR]", StringComparison.Ordinal));
        Assert.Contains(path, error);
        Assert.Contains(path + ".damaged", error);
    }

    [Fact]
    public void A_second_damaged_save_does_not_overwrite_the_first_one_kept_aside()
    {
        var path = folder.File(SqliteKeyValueStore.FileName);
        File.WriteAllText(path, "first damaged save");
        // Opening is what sets the damaged file aside. Disposing at once closes the fresh store,
        // so the next line can write over its file.
        SqliteKeyValueStore.Open(folder.Path, log).Dispose();
        File.WriteAllText(path, "second damaged save");
        SqliteKeyValueStore.Open(folder.Path, log).Dispose();

        Assert.Equal("first damaged save", File.ReadAllText(path + ".damaged"));
        // The first name is already taken, so the second save gets a number added to it.
        Assert.Equal("second damaged save", File.ReadAllText(path + ".damaged.1"));
    }

    [Fact]
    public void Rows_written_by_another_tool_with_an_unknown_kind_read_as_absent_and_stay_in_the_file()
    {
        using (var store = SqliteKeyValueStore.Open(folder.Path, log))
        {
            store.SetInt("keep", 1);
        }

        using (var other = new SqliteConnection($"Data Source={folder.File(SqliteKeyValueStore.FileName)};Pooling=False"))
        {
            other.Open();
            using var command = other.CreateCommand();
            // Three rows that cannot be read as an int: a kind the store does not know, a number
            // above the int limit of 2147483647, and text stored under the kind "int". Each has to
            // give the default without an exception.
            command.CommandText = "INSERT INTO prefs VALUES ('odd', 'float', 1.5), ('big', 'int', 99999999999), ('bad', 'int', 'text')";
            command.ExecuteNonQuery();
        }

        using var reopened = SqliteKeyValueStore.Open(folder.Path, log);
        Assert.Equal(1, reopened.GetInt("keep"));
        Assert.Equal(-1, reopened.GetInt("odd", -1));
        Assert.Equal(-1, reopened.GetInt("big", -1));
        Assert.Equal(-1, reopened.GetInt("bad", -1));
        // Odd rows do not count as damage, so the file stays in use and "keep" can still be read
        // from it.
        Assert.Null(reopened.SetAsidePath);
    }
}
