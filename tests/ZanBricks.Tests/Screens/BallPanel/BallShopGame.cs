using System.Numerics;
using ZanBricks.Engine.Hosting;
using ZanBricks.Engine.Storage;
using ZanBricks.Engine.UI;
using ZanBricks.Progress;
using ZanBricks.Screens;
using ZanBricks.Screens.BallPanel;
using ZanBricks.Shell;
using ZanBricks.Shell.Panels;

namespace ZanBricks.Tests.Screens.BallPanel;

/// <summary>
/// The real main scene with a save written beforehand, the ball list opened, and a player's
/// pointer: clicks land on a button's screen rectangle, so what covers or clips it counts.
/// </summary>
internal sealed class BallShopGame : IDisposable
{
    private readonly FieldGame game;

    /// <param name="save">Writes the stored progress the game starts from.</param>
    /// <param name="language">The stored interface language.</param>
    /// <param name="resources">The resources folder; the packaged resources when null.</param>
    /// <param name="dataFolder">Give the game a data folder of its own, for the files a test writes there.</param>
    public BallShopGame(Action<IKeyValueStore>? save = null, string language = Localization.EnglishStoredName, string? resources = null, bool dataFolder = false)
    {
        var prefs = new MemoryKeyValueStore();
        prefs.SetString(UConst.Key_SystemLanguage, language);
        save?.Invoke(prefs);
        game = new FieldGame(new TestGameOptions { FrameDelta = HeadlessHost.DefaultFrameDelta, Prefs = prefs, ResourcesFolder = resources, TempDataFolder = dataFolder });

        // The field stands still, so the coins move only with what the shop spends.
        game.Runtime.Clock.TimeScale = 0f;
    }

    public ZanDataManager Data => game.Data;

    public FieldGame Field => game;

    public ZanBallPanel Panel => ZanUIManager.Instance.ballPanel!;

    public ZanBallInfoPanel Info => ZanUIManager.Instance.ballInfoPanel!;

    public ZanBallSpeedUpPanel Prestige => Panel.speedReborePanel!;

    /// <summary>More coins than any price in the shop.</summary>
    public static readonly string Plenty = new BigAmount(1, 30).ToString();

    public static void Coins(IKeyValueStore prefs, string amount) => prefs.SetString(UConst.Key_Coin, amount);

    public ZanBallPanel Open()
    {
        Panel.Show();
        game.Host.RunFrames(1);
        return Panel;
    }

    public ZanBallPanelItem Row(BallType kind) => Panel.ballItemList.Single(r => r.ballUserData!.dbData.balltype == kind);

    /// <summary>Rows the player can see: owned kinds and the one next in line.</summary>
    public IEnumerable<ZanBallPanelItem> VisibleRows => Panel.ballItemList.Where(r => r.GameObject.ActiveInHierarchy);

    public int BallsOnField(BallType kind) => game.Play.ballList.Count(b => b.Kind == kind);

    /// <summary>Presses and releases the pointer at the centre of <paramref name="button"/>'s screen rectangle.</summary>
    public void Click(Button? button)
    {
        Assert.NotNull(button);
        foreach (var canvas in game.Runtime.EventSystem.Canvases)
        {
            canvas.ForceUpdateLayout();
        }

        var rect = button.GameObject.GetComponent<RectTransform>()!.ScreenRect;
        ClickAt(new Vector2(rect.X + (rect.Width / 2f), rect.Y + (rect.Height / 2f)));
    }

    /// <summary>Presses and releases the pointer at <paramref name="point"/>, in screen pixels (y down).</summary>
    public void ClickAt(Vector2 point)
    {
        game.Input.PressPointer(point);
        game.Host.RunFrames(1);
        game.Input.ReleasePointer();
        game.Host.RunFrames(1);
    }

    /// <summary>The fly tips on screen or waiting, oldest first.</summary>
    public IReadOnlyList<string> Tips()
    {
        var ui = UIManager.Instance;
        var shown = ui.rootCanvas!.Children
            .Select(c => c.GetComponent<MessageTipUI>())
            .Where(t => t is not null && t.IsShow())
            .Select(t => t!.content!.Content);
        return [.. shown, .. ui.tipDataQueue.Select(d => d.tip)];
    }

    public string Text(string key) => Localization.Instance.GetString(key);

    public void Dispose() => game.Dispose();
}
