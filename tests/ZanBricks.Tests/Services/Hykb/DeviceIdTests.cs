/*
 * Checks how HYKBManager finds or makes the device id, and the time stamp it computes. With
 * permission and shared storage the id is kept in a file and read back; otherwise each call makes
 * a new one from the local clock. The expected values are taken from the game's own clock, which
 * moves on as frames run.
 */
using System.Globalization;
using ZanBricks.Engine.Core;
using ZanBricks.Services.Hykb;

namespace ZanBricks.Tests.Services.Hykb;

public sealed class DeviceIdTests
{
    /// <summary>
    /// The last line with the prefix wins and other lines are skipped; in "utid:utid:42" the
    /// doubled prefix goes as well, leaving 42. A file without an id gives an empty text and is
    /// left as it was, with no new id written.
    /// </summary>
    [Theory]
    [InlineData("utid:1700000000001\nutid:1700000000002", "1700000000002")]
    [InlineData("utid:1700000000001\nnoise\n", "1700000000001")]
    [InlineData("name:x\r\nutid:utid:42", "42")]
    [InlineData("no id here", "")]
    [InlineData("", "")]
    public void The_identifier_is_the_last_utid_line_of_the_file(string file, string id)
    {
        using var hykb = new HykbFixture("https://unused.invalid");
        // Writing a file does not create its folder, so the folder is made first.
        Directory.CreateDirectory(Path.GetDirectoryName(hykb.IdentifierFile)!);
        File.WriteAllText(hykb.IdentifierFile, file);

        Assert.Equal(id, hykb.Manager.GetDeveiceId(havePermission: true));
        Assert.Equal(file, File.ReadAllText(hykb.IdentifierFile));
    }

    [Fact]
    public void Without_a_file_one_is_written_with_the_local_milliseconds_and_read_back_later()
    {
        using var hykb = new HykbFixture("https://unused.invalid");

        // No frame runs between this reading and the call, so the two values can be compared
        // exactly.
        var now = LocalMilliseconds(hykb.Game.Runtime);
        var id = hykb.Manager.GetDeveiceId(havePermission: true);
        // The frames move the clock on, so the same id afterwards can only have come from the
        // file.
        hykb.Game.Host.RunFrames(3);

        Assert.Equal(now, id);
        Assert.Equal("utid:" + id, File.ReadAllText(hykb.IdentifierFile));
        Assert.Equal(id, hykb.Manager.GetDeveiceId(havePermission: true));
    }

    [Fact]
    public void Without_storage_permission_every_call_is_a_new_time_stamp_and_nothing_is_written()
    {
        using var hykb = new HykbFixture("https://unused.invalid");

        var first = hykb.Manager.GetDeveiceId(havePermission: false);
        hykb.Game.Host.RunFrames(3);
        var now = LocalMilliseconds(hykb.Game.Runtime);
        var second = hykb.Manager.GetDeveiceId(havePermission: false);

        Assert.Equal(now, second);
        Assert.NotEqual(first, second);
        Assert.False(Directory.Exists(Path.GetDirectoryName(hykb.IdentifierFile)));
    }

    [Fact]
    public void A_machine_without_shared_storage_writes_no_file_anywhere()
    {
        using var hykb = new HykbFixture("https://unused.invalid", sharedStorage: false);

        hykb.Manager.InitTextFileDir();
        var id = hykb.Manager.GetDeveiceId(havePermission: true);

        Assert.Equal(LocalMilliseconds(hykb.Game.Runtime), id);
        // With no storage root the path becomes one at the top of the file system, so the checks
        // below make sure that nothing is written there.
        Assert.Equal("/vorn.txt", hykb.Manager.txtDir);
        Assert.False(File.Exists("/vorn.txt"));
        Assert.False(Directory.Exists("/vorngame"));
        Assert.False(Directory.Exists(Path.GetDirectoryName(hykb.IdentifierFile)));
    }

    /// <summary>
    /// In a zone of UTC+8 the eight hours cancel out and the stamp equals Unix time; at UTC it is
    /// 28800 lower, 1772294400 instead of 1772323200. Halves round to the even second: 0.5 goes
    /// down to 1772323200 and 1.5 goes up to 1772323202.
    /// </summary>
    [Theory]
    [InlineData("2026-03-01T00:00:00.5Z", 8, "1772323200")]
    [InlineData("2026-03-01T00:00:01.5Z", 8, "1772323202")]
    [InlineData("2026-03-01T00:00:00.4Z", 8, "1772323200")]
    [InlineData("2026-03-01T00:00:00Z", 0, "1772294400")]
    [InlineData("2026-03-01T00:00:00.6Z", 0, "1772294401")]
    public void The_time_stamp_counts_from_eight_in_the_morning_of_1970_on_the_local_clock(string utc, int zoneHours, string stamp)
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("test", TimeSpan.FromHours(zoneHours), "test", "test");
        using var game = new TestGame(new TestGameOptions { Start = DateTimeOffset.Parse(utc, CultureInfo.InvariantCulture), TimeZone = zone, MakeCurrent = true });
        var manager = game.Create("HYKBManager").AddComponent<HYKBManager>();

        Assert.Equal(stamp, manager.GetTimeSpan());
    }

    private static string LocalMilliseconds(GameRuntime runtime)
    {
        var local = runtime.WallClock.GetLocalNow().DateTime;
        // Counts from local midnight of 1970, not from eight in the morning as GetTimeSpan does;
        // the integer division drops any part of a millisecond.
        return ((local.Ticks - new DateTime(1970, 1, 1).Ticks) / TimeSpan.TicksPerMillisecond).ToString(CultureInfo.InvariantCulture);
    }
}
