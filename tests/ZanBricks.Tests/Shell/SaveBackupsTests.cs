/*
 * Runs the game on a SQLite save and checks the message after a damaged file, and the warning
 * banner while writing fails. The tests prepare the save on a SmallDisk, damage or block it, and
 * only then start a game on a store opened from it. They let game time pass and compare the box or
 * banner, the level in memory and what is on disk. The store is created apart from the game, so
 * each test closes it itself.
 */
using ZanBricks.Engine.Diagnostics;
using ZanBricks.Engine.Storage;
using ZanBricks.Shell;
using ZanBricks.Shell.Panels;

namespace ZanBricks.Tests.Shell;

/// <summary>The whole game on a real save: what the player sees when the save was damaged or cannot be written.</summary>
public sealed class SaveBackupsTests : IDisposable
{
    private readonly SmallDisk disk = new();
    private readonly GameLog log = new();

    public void Dispose() => disk.Dispose();

    private string SavePath => disk.File(SqliteKeyValueStore.FileName);

    /// <summary>
    /// The device language is fixed to English because the tests compare whole English sentences.
    /// </summary>
    private FieldGame Start(SqliteKeyValueStore store) =>
        new(new TestGameOptions { Prefs = store, Log = log }, deviceLanguage: SystemLanguage.English);

    private static SaveBackups Keeper(FieldGame game) => game.Runtime.FindObjectOfType<SaveBackups>()!;

    [Fact]
    public void A_damaged_save_comes_back_from_the_newest_good_backup_and_the_player_is_told_which()
    {
        // The block closes this store before the file is overwritten below.
        using (var played = SqliteKeyValueStore.Open(disk.Path, log))
        {
            played.SetInt("curLevel", 9);
            // The backup is stamped one hour before the game's start, which gives the 070000 in
            // the file name expected below.
            played.BackUp(TestGame.Start.AddHours(-1));
        }

        // The file opens with the 16-byte SQLite header, and the 8000 bytes after it are no valid
        // database content.
        var damaged = "SQLite format 3\0"u8.ToArray().Concat(Enumerable.Repeat((byte)0xEE, 8000)).ToArray();
        File.WriteAllBytes(SavePath, damaged);

        using var store = SqliteKeyValueStore.Open(disk.Path, log);
        using var game = Start(store);
        game.Host.RunFor(1f);

        var box = UIManager.Instance.messageBoxUI!;
        Assert.True(box.IsShow());
        // The message gives the time in the game's local zone, so the expected text is converted
        // too and holds in whichever zone that is.
        var time = TimeZoneInfo.ConvertTime(TestGame.Start.AddHours(-1), game.Game.WallClock.LocalTimeZone);
        Assert.Equal(
            $"Your save was damaged and has been restored from the backup of {time:yyyy-MM-dd HH:mm} (save-20260301-070000.db). The damaged file was kept as {SavePath}.damaged.",
            box.contentText!.Content);
        Assert.Equal(9, game.Data.levelId);
        Assert.Equal(damaged, File.ReadAllBytes(SavePath + ".damaged"));
        Assert.NotNull(Keeper(game).LastBackup);
    }

    /// <summary>
    /// Each row pairs a fault name that Break understands with the banner text it must lead to.
    /// </summary>
    public static TheoryData<string, string> Faults => new()
    {
        { "full", "Progress is not being saved: the disk is full" },
        { "immutable", "Progress is not being saved: the save file cannot be written" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void While_the_save_cannot_be_written_a_banner_says_so_and_goes_once_the_held_progress_is_written(string fault, string warning)
    {
        // A save from an earlier run, faulted before this one starts.
        SqliteKeyValueStore.Open(disk.Path, log).Dispose();
        Break(fault, on: true);
        var store = SqliteKeyValueStore.Open(disk.Path, log);
        using (var game = Start(store))
        {
            var keeper = Keeper(game);
            game.Data.UpdateLevelId(5);
            game.Host.RunFor(2f);

            Assert.True(keeper.banner!.ActiveSelf);
            Assert.Equal(warning, keeper.bannerText!.Content);
            // The new level counts in memory although it cannot be written yet.
            Assert.Equal(5, game.Data.levelId);

            Break(fault, on: false);
            game.Host.RunFor(2f);

            Assert.False(keeper.banner.ActiveSelf);
        }

        // Game and store are both closed before the file is opened again, so the 5 must come from
        // disk and not from progress still held in memory.
        store.Dispose();
        using var reopened = SqliteKeyValueStore.Open(disk.Path, log);
        Assert.Equal(5, reopened.GetInt("curLevel"));
    }

    /// <summary>
    /// "immutable" acts on the save file itself, so that file must exist first. Any other name
    /// fills or frees the whole disk.
    /// </summary>
    private void Break(string fault, bool on)
    {
        if (fault == "immutable")
        {
            SmallDisk.Immutable(SavePath, on);
        }
        else if (on)
        {
            disk.Fill();
        }
        else
        {
            disk.Free();
        }
    }
}
