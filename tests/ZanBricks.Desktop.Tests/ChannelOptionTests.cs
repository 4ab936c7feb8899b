/*
 * Checks that the parser hands the channel on exactly as written, unknown names included, and
 * refuses the option only when no value follows it.
 */
namespace ZanBricks.Desktop.Tests;

public sealed class ChannelOptionTests
{
    /// <summary>
    /// A fixed environment, so the results do not depend on the machine's own variables.
    /// </summary>
    private static readonly Dictionary<string, string?> Home = new() { ["HOME"] = "/home/player" };

    /// <summary>
    /// Case is kept ("googleplay"), an empty value stays empty, and no option at all gives null.
    /// </summary>
    [Theory]
    [InlineData(new string[0], null)]
    [InlineData(new[] { "--channel", "TapTap" }, "TapTap")]
    [InlineData(new[] { "--headless", "--channel", "googleplay" }, "googleplay")]
    [InlineData(new[] { "--channel", "nonsense", "--seconds", "60" }, "nonsense")]
    [InlineData(new[] { "--channel", "" }, "")]
    public void The_channel_is_passed_on_as_written_for_the_game_to_match(string[] args, string? channel)
    {
        var options = CommandLine.Parse(args, Home, out var error);

        Assert.Null(error);
        Assert.Equal(channel, options!.Channel);
    }

    /// <summary>
    /// A following option is not taken as the value: "--channel --headless" fails just like
    /// "--channel" alone.
    /// </summary>
    [Theory]
    [InlineData("--channel")]
    [InlineData("--channel --headless")]
    public void The_channel_option_needs_a_value(string line)
    {
        Assert.Null(CommandLine.Parse(line.Split(' '), Home, out var error));
        Assert.Equal("--channel needs a value", error);
    }
}
