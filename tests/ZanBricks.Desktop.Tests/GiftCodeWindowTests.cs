using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI;
using ZanBricks.Progress;
using ZanBricks.Screens;
using ZanBricks.Screens.Settings;
using ZanBricks.Services.GiftCode;
using ZanBricks.Shell.Panels;
using ZanBricks.Testing.Web;

namespace ZanBricks.Desktop.Tests;

/// <summary>
/// A gift code typed into the real panel through the window's keyboard, redeemed at a server of the
/// test's own on 127.0.0.1, and the coins it grants found in the save afterwards.
/// </summary>
public sealed class GiftCodeWindowTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Trait("Category", "Slow")]
    [Fact]
    public void A_code_typed_in_the_window_pays_its_coins_into_the_save()
    {
        WindowPointer.Require();
        Consent.GivenIn(folder.Path);
        using var server = LoopbackServer.Answering(200, """{"content_obj":[{"name":"金币","number":1000000}]}""");
        var settings = folder.File("build-settings.json");
        File.WriteAllText(settings, $$"""{ "network": { "giftCode": { "host": "{{server.Address}}", "nonceStr": "w1nd0" } } }""");
        var (settingsButton, giftButton, field, ok) = Layout();

        using var game = GameProcess.Start("--seconds", "300", "--no-audio", "--data-dir", folder.Path, "--build-settings", settings);
        var window = WindowPointer.WaitForWindow(game, Patience);
        WindowPointer.Click(window, settingsButton);
        Assert.True(game.WaitForLog(ZanSettingPanel.ShownLine, Patience), "the settings panel did not open");
        WindowPointer.Click(window, giftButton);
        Assert.True(game.WaitForLog(GiftCodeUI.ShownLine, Patience), "the gift-code panel did not open");
        WindowPointer.Click(window, field);
        Type(window, "WINDOW-12345");
        WindowPointer.Click(window, ok);
        Assert.True(game.WaitForLog("兑换成功：{", Patience), "the code was not redeemed");
        game.Terminate();
        var result = game.Finish();

        Assert.True(result.ExitCode == 0, result.Error);
        Assert.Equal("WINDOW-12345", server.WaitForPost()["gift_code"]);
        Assert.DoesNotContain("w1nd0", result.Error, StringComparison.Ordinal);
        var save = SaveFile.ReadKeys(folder.File("save.db"));
        Assert.True(BigAmount.TryParseStored(save[UConst.Key_Coin], out var coins), save[UConst.Key_Coin]);
        Assert.True(coins >= new BigAmount(1_000_000), "coins in the save: " + save[UConst.Key_Coin]);
    }

    /// <summary>Types through the X server into the focused window, one key event per character, as a keyboard does.</summary>
    private static void Type(string window, string text)
    {
        var typed = WindowPointer.Tool("windowfocus", "--sync", window, "type", "--delay", "60", text);
        Assert.True(typed.ExitCode == 0, "xdotool: " + typed.Error);
    }

    /// <summary>Where the settings button, the gift-code button and the gift-code panel's field and OK show, from the same scene run headless.</summary>
    private static (Vector2 Settings, Vector2 Gift, Vector2 Field, Vector2 Ok) Layout()
    {
        using var game = new BootstrapGame();
        var ui = ZanUIManager.Instance;
        ui.setPanel!.Show();
        UIManager.Instance.giftCodeUI!.Show(null);
        game.Host.RunFrames(1);
        static Vector2 Centre(Component? element) => element!.GameObject.GetComponent<RectTransform>()!.ScreenRect.Center;
        var gift = UIManager.Instance.giftCodeUI!;
        return (Centre(ui.mainPanel!.setBtn), Centre(ui.setPanel.giftBtn), Centre(gift.inputField), Centre(gift.okBtn));
    }
}
