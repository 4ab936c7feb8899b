/*
 * Covers the two values that `Main` keeps in the key-value store: the user identifier `utid` and
 * the launch counter. A later launch is played by giving a second `BootstrapGame` the same
 * `MemoryKeyValueStore`, since the store is what carries over from one game to the next.
 * `MakeUtid` and `LocalMilliseconds` are also called directly, to pin the format and to work out
 * the expected time.
 */
using ZanBricks.Engine.Storage;
using ZanBricks.Progress;
using ZanBricks.Shell;

namespace ZanBricks.Tests.Shell.Bootstrap;

public class MainIdentityTests
{
    /// <summary>
    /// The number is appended as text, not added: 1772352000000 with 7 ends in "0007", where the
    /// three zeros belong to the milliseconds. The length therefore varies with the random part,
    /// from one extra digit for 0 to three for 999.
    /// </summary>
    [Theory]
    [InlineData(1_772_352_000_000L, 0, "17723520000000")]
    [InlineData(1_772_352_000_000L, 7, "17723520000007")]
    [InlineData(1_772_352_000_000L, 42, "177235200000042")]
    [InlineData(1_772_352_000_000L, 999, "1772352000000999")]
    public void The_random_part_follows_the_milliseconds_without_leading_zeros(long milliseconds, int random, string utid) =>
        Assert.Equal(utid, Main.MakeUtid(milliseconds, random));

    [Fact]
    public void The_first_launch_makes_the_identifier_on_the_local_clock_and_the_second_reads_the_same()
    {
        var prefs = new MemoryKeyValueStore();
        var zone = TimeZoneInfo.CreateCustomTimeZone("UTC+8", TimeSpan.FromHours(8), "UTC+8", "UTC+8");
        var options = new TestGameOptions { TimeZone = zone };
        string first;
        // The first game is disposed before the second starts, so the identifier can reach the
        // second only through `prefs`.
        using (var game = new BootstrapGame(prefs: prefs, options: options))
        {
            first = game.Main.utid;
            Assert.Equal(first, prefs.GetString(UConst.Key_UserTimeId));
            Assert.Contains(game.LogLines, l => l.StartsWith("当前毫秒时间戳：", StringComparison.Ordinal));
        }

        // The game started at 08:00 UTC, 16:00 on the local clock, and the first frame took half a second.
        var local = Main.LocalMilliseconds(new DateTime(TestGame.Start.Year, TestGame.Start.Month, TestGame.Start.Day, 16, 0, 0));
        // The random part has no fixed width, so the identifier is split by counting the digits of
        // the milliseconds from the front.
        var digits = local.ToString(System.Globalization.CultureInfo.InvariantCulture).Length;
        Assert.InRange(long.Parse(first[..digits], System.Globalization.CultureInfo.InvariantCulture), local, local + 999);
        Assert.InRange(first.Length - digits, 1, 3);

        using var second = new BootstrapGame(prefs: prefs, options: options);
        Assert.Equal(first, second.Main.utid);
        // This line is logged when an identifier is made; its absence shows that the second launch
        // read the stored one.
        Assert.DoesNotContain(second.LogLines, l => l.StartsWith("当前毫秒时间戳：", StringComparison.Ordinal));
        Assert.Contains("utid : " + first, second.LogLines);
    }

    [Fact]
    public void ResetUtid_always_makes_and_stores_a_new_identifier()
    {
        using var game = new BootstrapGame();
        var old = game.Main.utid;
        // Lets time pass before the reset, so that the difference need not rest on the random part
        // alone.
        game.Host.RunFor(1);

        game.Main.ResetUtid();

        Assert.NotEqual(old, game.Main.utid);
        Assert.Equal(game.Main.utid, game.Prefs.GetString(UConst.Key_UserTimeId));
    }

    /// <summary>
    /// With nothing stored, counting starts at 1. A negative value also restarts at 1 instead of
    /// giving -4, and `int.MaxValue` stays where it is, because one more would wrap to a negative
    /// number.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData(41, 42)]
    [InlineData(-5, 1)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void The_launch_counter_adds_one_to_what_the_save_holds(int? stored, int counted)
    {
        var prefs = new MemoryKeyValueStore();
        if (stored is { } value)
        {
            prefs.SetInt(UConst.Key_EnterGameNumber, value);
        }

        using var game = new BootstrapGame(prefs: prefs);
        // Startup and this call together may add just one: a stored 41 has to come out as 42, both
        // on `Main` and in the store.
        game.Main.SetEnterGameNumber();

        Assert.Equal(counted, game.Main.EnterGameNumber);
        Assert.Equal(counted, prefs.GetInt(UConst.Key_EnterGameNumber));
    }
}
