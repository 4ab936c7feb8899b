/*
 * Switches two settings by clicking in a real game process, ends it, and reads the values back
 * from its save database. The click positions come from a headless run of the same scene, made
 * before the process starts. The process log paces the test: each click waits for the line that
 * confirms the one before.
 */
using System.Numerics;
using ZanBricks.Engine.UI;
using ZanBricks.Screens;
using ZanBricks.Screens.Settings;

namespace ZanBricks.Desktop.Tests;

/// <summary>The settings panel in the real window: clicks through the X server, and the save another program reads afterwards.</summary>
public sealed class SettingsWindowTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Trait("Category", "Slow")]
    [Fact]
    public void Music_and_trails_switched_through_the_panel_are_in_the_save()
    {
        WindowPointer.Require();
        Consent.GivenIn(folder.Path);
        var (settings, music, trails) = Layout();

        // The 300 seconds are only an upper bound, as the test ends the game itself once both
        // switches are confirmed.
        using var game = GameProcess.Start("--seconds", "300", "--no-audio", "--data-dir", folder.Path);
        var window = WindowPointer.WaitForWindow(game, Patience);
        WindowPointer.Click(window, settings);
        // The rows can be clicked only once the panel is open, so the music click must not be sent
        // before this line appears.
        Assert.True(game.WaitForLog(ZanSettingPanel.ShownLine, Patience), "the settings panel did not open");
        WindowPointer.Click(window, music);
        Assert.True(game.WaitForLog(ZanSettingPanel.SwitchLine("music", false), Patience), "the music did not switch off");
        WindowPointer.Click(window, trails);
        Assert.True(game.WaitForLog(ZanSettingPanel.SwitchLine("trails", true), Patience), "the trails did not switch on");
        game.Terminate();
        var result = game.Finish();

        // Being terminated must still count as a clean exit with status 0, and the save is read
        // only after the process has ended.
        Assert.True(result.ExitCode == 0, result.Error);
        var save = SaveFile.ReadKeys(folder.File("save.db"));
        Assert.Equal("2", save["MusicKey"]);
        Assert.Equal("1", save["ballShowEffect"]);
    }

    /// <summary>Where the main panel's settings button and the panel's music and trail rows show, from the same scene run headless.</summary>
    private static (Vector2 Settings, Vector2 Music, Vector2 Trails) Layout()
    {
        using var game = new BootstrapGame();
        var ui = ZanUIManager.Instance;
        // The panel is shown and one frame run before its rows are measured.
        ui.setPanel!.Show();
        game.Host.RunFrames(1);
        static Vector2 Centre(Button? button) => button!.GameObject.GetComponent<RectTransform>()!.ScreenRect.Center;
        return (Centre(ui.mainPanel!.setBtn), Centre(ui.setPanel.musicBtn), Centre(ui.setPanel.effectBtn));
    }
}
