/*
 * Redeems a gift code through the settings panel against a local server and checks what the reply
 * pays. The test opens the panel, types the code and presses OK, then runs frames until the
 * loading panel is gone. Balances are compared with those read beforehand, and the reward tips are
 * counted.
 */
using ZanBricks.Platform.Network;
using ZanBricks.Progress;
using ZanBricks.Scenes;
using ZanBricks.Shell;
using ZanBricks.Shell.Panels;
using ZanBricks.Testing.Web;
using ZanBricks.Tests.Screens.Settings;

namespace ZanBricks.Tests.Services.GiftCode;

public sealed class GiftCodeGrantTests
{
    /// <summary>
    /// In the second row only the three cards pay: the skin is not a known item, and the coin name
    /// has a trailing space. The third row lacks content_obj, so it pays nothing, yet the panel
    /// still closes.
    /// </summary>
    [Theory]
    [InlineData("""{"content_obj":[{"name":"钻石","number":50},{"name":"金币","number":1000}]}""", 50, 1000, 0, 2)]
    [InlineData("""{"content_obj":[{"name":"卡","number":3},{"name":"皮肤","number":1},{"name":"金币 ","number":9}]}""", 0, 0, 3, 1)]
    [InlineData("""{"content":{"name":"钻石","number":50}}""", 0, 0, 0, 0)]
    public void An_accepted_code_pays_each_item_by_its_exact_name_and_closes_the_panel(string reply, int diamonds, int coins, int cards, int tips)
    {
        using var server = LoopbackServer.Answering(200, reply);
        var launch = new GameLaunch { BuildSettings = BuildSettings.Desktop with { network = ServiceGame.At(server.Address) }, Network = FixedNetworkStatus.Connected };
        using var settings = new SettingsGame(launch);
        var game = settings.Game;
        var data = ZanDataManager.Instance;

        // The balls stand still, so the coins counted are the code's alone.
        game.Runtime.Clock.TimeScale = 0f;
        var (diamondsBefore, coinsBefore, cardsBefore) = (data.countD, data.countC, data.speedCardCount);
        var panel = UIManager.Instance.giftCodeUI!;

        game.Click(settings.Panel.giftBtn);
        game.Click(panel.inputField!.GameObject.GetComponent<Engine.UI.RectTransform>()!.ScreenRect.Center);
        game.Input.Type("ABCDE-12345");
        game.Host.RunFrames(1);
        game.Click(panel.okBtn);
        // The loading panel marks the open request. A frame runs only when a task step is pending
        // or arrives within the guard time, and a thousand frames are the limit, so a lost reply
        // fails instead of hanging.
        for (var frame = 0; UIManager.Instance.loadingPanel!.IsShow(); frame++)
        {
            Assert.True(frame < 1000 && (game.Runtime.PendingTaskSteps > 0 || game.Runtime.WaitForTaskStep(ServiceGame.Guard)), "the reply never came back");
            game.Host.RunFrames(1);
        }

        game.Host.RunFrames(1);

        Assert.Equal("ABCDE-12345", server.WaitForPost()["gift_code"]);
        Assert.Equal((diamondsBefore + diamonds).ToString(), data.countD.ToString());
        Assert.Equal((coinsBefore + coins).ToString(), data.countC.ToString());
        Assert.Equal(cardsBefore + cards, data.speedCardCount);
        // Tips can still be waiting in the queue, so shown and queued ones are counted together;
        // the plus sign picks out those that announce a reward.
        var shownOrWaiting = game.VisibleTips().Concat(UIManager.Instance.tipDataQueue.Select(t => t.tip));
        Assert.Equal(tips, shownOrWaiting.Count(t => t.Contains('+', StringComparison.Ordinal)));
        Assert.False(panel.IsShow());
        Assert.Contains(UConst.Sound_Button1, game.HeardSinceClick());
    }
}
