/*
 * Plays a headless minute on a given channel and reads from the log which channel was matched and
 * whether settings show the gift-code button.
 */
namespace ZanBricks.Desktop.Tests;

/// <summary>The built game started for one channel or another, as a package of that channel would start.</summary>
public sealed class ChannelRunTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// An unknown name does not stop the game: it counts as channel None, where the button is
    /// shown.
    /// </summary>
    [Theory]
    [InlineData("GooglePlay", "GooglePlay", "hidden")]
    [InlineData("TapTap", "TapTap", "shown")]
    [InlineData("nonsense", "None", "shown")]
    public void A_minute_headless_on_a_channel_ends_cleanly_and_the_gift_code_button_follows_the_channel(string argument, string channel, string gift)
    {
        var result = GameProcess.Run("--headless", "--seconds", "60", "--channel", argument, "--data-dir", folder.Path);

        Assert.True(result.ExitCode == 0, result.Error);
        // The newline ends the match, so a longer channel name would not pass.
        Assert.Contains("cur channel " + argument + "\n", result.Error, StringComparison.Ordinal);
        Assert.Contains($"settings: the gift-code button is {gift} on channel {channel}", result.Error, StringComparison.Ordinal);
    }
}
