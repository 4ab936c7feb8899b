/*
 * Starts a game whose launch data carries a channel string and checks which channel `Main` settles
 * on and which line it logs. `BootstrapGame` has run the startup by the time its constructor
 * returns, so the tests read `game.Main` and the log straight away. One test builds `Main` by hand
 * in a plain `TestGame` instead, to see what happens with no host application to ask.
 */
using ZanBricks.Scenes;
using ZanBricks.Shell;

namespace ZanBricks.Tests.Shell.Bootstrap;

public class MainChannelTests
{
    /// <summary>
    /// Eleven exact spellings, then near misses: wrong case, a leading space, and "AppleStore" and
    /// "None", which are enum members but not accepted strings. "6" is there because
    /// `Enum.TryParse` would take a number as a value.
    /// </summary>
    public static TheoryData<string?, EChannelType> Reported => new()
    {
        { "GooglePlay", EChannelType.GooglePlay },
        { "HYKB", EChannelType.HYKB },
        { "CoolApk", EChannelType.CoolApk },
        { "Game4399", EChannelType.Game4399 },
        { "WDJ", EChannelType.WDJ },
        { "TapTap", EChannelType.TapTap },
        { "Game7723", EChannelType.Game7723 },
        { "CCZS", EChannelType.CCZS },
        { "TapIO", EChannelType.TapIO },
        { "MoMoYu", EChannelType.MoMoYu },
        { "DYOffical", EChannelType.DYOffical },
        { "googleplay", EChannelType.None },
        { "TAPTAP", EChannelType.None },
        { " TapTap", EChannelType.None },
        { "AppleStore", EChannelType.None },
        { "None", EChannelType.None },
        { "6", EChannelType.None },
        { "", EChannelType.None },
        { null, EChannelType.None },
    };

    [Theory]
    [MemberData(nameof(Reported))]
    public void The_channel_string_names_its_channel_only_when_spelled_exactly(string? channel, EChannelType expected)
    {
        using var game = new BootstrapGame(new GameLaunch { Channel = channel });

        Assert.Equal(expected, game.Main.channelType);
        // Null concatenates as nothing, so the null row and the empty row look for the same line.
        Assert.Contains("cur channel " + channel, game.LogLines);
    }

    [Fact]
    public void A_line_break_in_the_channel_string_stays_inside_its_log_line()
    {
        using var game = new BootstrapGame(new GameLaunch { Channel = "TapTap\n[ERROR] forged" });

        Assert.Equal(EChannelType.None, game.Main.channelType);
        Assert.Contains(@"cur channel TapTap\u000A[ERROR] forged", game.LogLines);
        Assert.DoesNotContain(game.Runtime.Log.Recent, l => l.StartsWith("[ERROR] forged", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_a_host_application_the_channel_stays_as_set_and_nothing_is_reported()
    {
        using var game = new TestGame(new TestGameOptions { MakeCurrent = true });
        var main = game.Create("Main").AddComponent<Main>();
        // Set to something other than None, so that a field left alone can be told from one reset
        // to None.
        main.channelType = EChannelType.HYKB;

        Assert.Equal("", main.GetChannel());
        Assert.Equal(EChannelType.HYKB, main.channelType);
    }

    [Fact]
    public void The_bootstrap_asks_for_30_frames_a_second_and_stays_across_scene_loads()
    {
        using var game = new BootstrapGame();

        Assert.Equal(30, game.Runtime.TargetFrameRate);
        Assert.Equal(game.Runtime.Scenes.Persistent, game.Main.GameObject.Scene);
    }
}
