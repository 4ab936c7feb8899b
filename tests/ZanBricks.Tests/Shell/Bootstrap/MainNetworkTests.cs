/*
 * Checks the fork that startup takes on the network state given in the launch data. Offline,
 * `Main` shows a message box whose one button ends the game, and the services stay off; connected,
 * the services start and the box stays hidden. That decision has been made when the
 * `BootstrapGame` constructor returns, so launch data and saved preferences must be complete
 * before it is called.
 */
using ZanBricks.Engine.Storage;
using ZanBricks.Platform.Network;
using ZanBricks.Progress;
using ZanBricks.Scenes;
using ZanBricks.Services;
using ZanBricks.Shell;

namespace ZanBricks.Tests.Shell.Bootstrap;

public class MainNetworkTests
{
    /// <summary>
    /// Columns are the device language, the language saved by the player (null for none), the
    /// message and the button label. The three Chinese variants share one text; other languages,
    /// Unknown included, fall back to English.
    /// </summary>
    public static TheoryData<SystemLanguage, string?, string, string> Languages => new()
    {
        { SystemLanguage.Chinese, null, Main.NoNetworkChinese, "好的" },
        { SystemLanguage.ChineseSimplified, null, Main.NoNetworkChinese, "好的" },
        { SystemLanguage.ChineseTraditional, null, Main.NoNetworkChinese, "好的" },
        { SystemLanguage.English, null, Main.NoNetworkEnglish, "OK" },
        { SystemLanguage.Japanese, null, Main.NoNetworkEnglish, "OK" },
        { SystemLanguage.Unknown, null, Main.NoNetworkEnglish, "OK" },

        // The device's language counts, not the one the player chose in the game.
        { SystemLanguage.Chinese, "English", Main.NoNetworkChinese, "好的" },
        { SystemLanguage.English, "Chinese", Main.NoNetworkEnglish, "OK" },
    };

    [Theory]
    [MemberData(nameof(Languages))]
    public void Without_a_network_the_box_speaks_the_device_language_and_no_service_starts(SystemLanguage device, string? chosen, string text, string button)
    {
        var prefs = new MemoryKeyValueStore();
        // Saved before the game is built, so that startup has the chance to read the choice and
        // must still ignore it.
        if (chosen is not null)
        {
            prefs.SetString(UConst.Key_SystemLanguage, chosen);
        }

        using var game = new BootstrapGame(new GameLaunch { DeviceLanguage = device, Network = FixedNetworkStatus.Offline }, prefs);

        Assert.True(game.Box.IsShow());
        Assert.Equal(text, game.Box.contentText!.Content);
        Assert.Equal(button, game.Box.okText!.Content);
        // With cancel hidden, the player cannot dismiss the message and play on without a network.
        Assert.False(game.Box.cancelButton!.GameObject.ActiveSelf);
        // The connected test expects this same text, so a reworded log line fails there instead of
        // quietly emptying this check.
        Assert.DoesNotContain("network found: starting the services", game.LogLines);
    }

    [Fact]
    public void The_box_button_ends_the_game_and_nothing_else()
    {
        using var game = new BootstrapGame(new GameLaunch { Network = FixedNetworkStatus.Offline });
        // Rules out that being offline already ends the game before the button is clicked.
        Assert.False(game.Runtime.QuitRequested);

        game.Click(game.Box.okButton);

        Assert.True(game.Runtime.QuitRequested);
        Assert.False(game.Box.IsShow());
    }

    [Fact]
    public void With_a_network_the_services_start_and_no_box_shows()
    {
        using var game = new BootstrapGame(new GameLaunch { Network = FixedNetworkStatus.Connected });

        Assert.False(game.Box.IsShow());
        Assert.Contains("network found: starting the services", game.LogLines);
        Assert.NotNull(game.Runtime.FindObjectOfType<SDKManagerV2>());
    }
}
