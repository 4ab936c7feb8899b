using System.Numerics;
using ZanBricks.Engine.Diagnostics;
using ZanBricks.Engine.Storage;
using ZanBricks.Engine.UI;
using ZanBricks.Platform.Network;
using ZanBricks.Progress;
using ZanBricks.Scenes;
using ZanBricks.Shell;

namespace ZanBricks.Desktop.Tests;

/// <summary>
/// The built game in a network namespace of its own, where the kernel shows it no interface but a
/// loopback that is down: the real check finds no network.
/// </summary>
public sealed class NoNetworkWindowTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Trait("Category", "Slow")]
    [Theory]
    [InlineData("English", Main.NoNetworkEnglish)]
    [InlineData("Chinese", Main.NoNetworkChinese)]
    public void Without_a_network_the_box_speaks_the_system_language_and_its_button_ends_the_game_with_the_save_intact(string language, string text)
    {
        WindowPointer.Require();
        using (var prefs = SqliteKeyValueStore.Open(folder.Path, new GameLog()))
        {
            prefs.SetInt(UConst.Key_CurLevel, WindowClickTests.SturdyLevel);
            prefs.SetInt(UConst.Key_SpeedCard, 7);
            prefs.SetInt(UConst.Key_PrivacyAgreed, UConst.FlagYes);
        }

        using var game = StartWithoutNetwork("--seconds", "300", "--no-audio", "--lang", language, "--data-dir", folder.Path);
        var window = WindowPointer.WaitForWindow(game, Patience);
        Assert.True(game.WaitForLog("no network: the services do not start; the player reads: " + text, Patience), "no box about the network");
        WindowPointer.Click(window, BoxButton());
        var result = game.Finish();

        Assert.True(result.ExitCode == 0, result.Error);
        Assert.Contains("no network: the player leaves the game", result.Error, StringComparison.Ordinal);
        Assert.DoesNotContain("network found", result.Error, StringComparison.Ordinal);
        var database = folder.File("save.db");
        Assert.Equal("ok", SaveFile.IntegrityCheck(database));
        var save = SaveFile.ReadKeys(database);
        Assert.Equal(WindowClickTests.SturdyLevel.ToString(System.Globalization.CultureInfo.InvariantCulture), save[UConst.Key_CurLevel]);
        Assert.Equal("7", save[UConst.Key_SpeedCard]);
    }

    /// <summary>Where the box's one button shows, from the same scene run headless without a network.</summary>
    private static Vector2 BoxButton()
    {
        using var game = new BootstrapGame(new GameLaunch { Network = FixedNetworkStatus.Offline });
        game.Host.RunFrames(1);
        return game.Box.okButton!.GameObject.GetComponent<RectTransform>()!.ScreenRect.Center;
    }

    /// <summary>The game in a new network namespace: the kernel shows it a loopback interface only, and that one down.</summary>
    private static GameProcess.Running StartWithoutNetwork(params string[] args)
    {
        var probe = WindowPointer.Run("unshare", "--net", "true");
        Assert.True(probe.ExitCode == 0, "a network namespace of its own is needed to take the network from the game (unshare, as root): " + probe.Error);
        return GameProcess.StartUnder(["unshare", "--net"], args);
    }
}
