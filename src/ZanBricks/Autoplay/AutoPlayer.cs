using System.Globalization;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Input;
using ZanBricks.Engine.UI;
using ZanBricks.Progress;
using ZanBricks.Screens;
using ZanBricks.Services.Dialogs;

namespace ZanBricks.Autoplay;

/// <summary>
/// A player that never tires: it takes every reward the game offers (<see cref="RewardTaker"/>),
/// fights the current boss when its balls can win (<see cref="BossHand"/>), keeps both boosts running
/// (<see cref="BoostHand"/>), takes the welfare offers and ladder (<see cref="WelfareHand"/>), spends its
/// diamonds on cards and slots (<see cref="CardHand"/>), and opens the ball shop whenever the coins
/// afford something or a speed prestige is due: the unlock of the next kind when it can, otherwise the
/// cheapest cell it can pay for. Every press is a click on the button's place on the screen
/// (<see cref="Finger"/>), so it takes the same path as the mouse. Once a minute of game time it
/// prints where the game stands.
/// </summary>
public sealed class AutoPlayer : Component
{
    /// <summary>Game seconds between two presses: a few a second, like a quick thumb.</summary>
    public const float PressInterval = 0.3f;

    /// <summary>Presses in the shop before it is left for another screen with work waiting.</summary>
    public const int ShopPressesPerTurn = 5;

    public InjectedInput? input;
    public TextWriter? report;

    /// <summary>The advert network's advert on the screen, so that the player watches it to its end; none, no advert is ever watched.</summary>
    public IAdvertView? adverts;

    private double nextPress;
    private int reportedMinute;
    private double lastAffordable;
    private RewardTaker? rewards;
    private Finger? finger;
    private BossHand? bosses;
    private ScreenHand[]? others;
    private readonly Turns turns = new();
    private int shopPresses;
    private PrivacyUI? consent;
    private bool consentLooked;

    /// <summary>The longest stretch of game seconds so far in which the coins paid for nothing in the shop.</summary>
    public double LongestWait { get; private set; }

    private static ZanDataManager Data => ZanDataManager.Instance;

    /// <summary>The boss list, which goes first whenever a boss can be beaten.</summary>
    private BossHand Bosses => bosses ??= new BossHand(finger!, Log);

    /// <summary>The screens that take turns with the shop: the boosts, the welfare offers, the cards.</summary>
    private ScreenHand[] Others => others ??= [new BoostHand(finger!), new WelfareHand(finger!), new CardHand(finger!)];

    private IEnumerable<ScreenHand> Hands => Others.Prepend(Bosses);

    protected override void Update()
    {
        if (input is null)
        {
            return;
        }

        var now = Clock.Time;
        Report(now);
        if (input.Pending > 0 || now < nextPress)
        {
            return;
        }

        nextPress = now + PressInterval;
        if (ShopChoice.AnyAffordable(Data))
        {
            lastAffordable = now;
        }

        LongestWait = Math.Max(LongestWait, now - lastAffordable);
        Act();
    }

    protected override void OnApplicationQuit()
    {
        Log.Info(string.Format(CultureInfo.InvariantCulture, "autoplay: the longest wait for an affordable purchase was {0:0} s", LongestWait));
        if (bosses is not null)
        {
            Log.Info(string.Format(CultureInfo.InvariantCulture, "autoplay: {0} boss levels won; damage per second per unit of strength {1:0.###}", bosses.Won, bosses.Rate));
        }
    }

    /// <summary>
    /// One line per minute: minute, level, coins, balls owned, kinds unlocked, diamonds, cards drawn,
    /// boosts running, boss levels beaten, speed prestiges bought, and how long the coins have paid
    /// for nothing in the shop (seconds).
    /// </summary>
    private string Line(int minute, double now)
    {
        var kinds = Data.ballUserDataList.Count(b => b.isUnLock);
        return string.Format(
            CultureInfo.InvariantCulture,
            "minute {0}: level {1}, coins {2}, balls {3}, kinds {4}, diamonds {5}, cards {6}, boosts {7}, bosses {8}, prestiges {9}, idle {10:0}",
            minute,
            Data.levelId,
            Data.countC,
            Data.curBallCount,
            kinds,
            Math.Round(Data.countD.ToDouble()),
            Data.totalCardCount,
            BoostHand.Running,
            Data.bossLevelId - 1,
            Data.ballUserDataList.Sum(b => b.speedRebornLevel),
            now - lastAffordable);
    }

    private void Report(double now)
    {
        var minute = (int)(now / 60.0);
        if (minute <= reportedMinute)
        {
            return;
        }

        reportedMinute = minute;
        report?.WriteLine(Line(minute, now));
        report?.Flush();
    }

    private void Act()
    {
        // A first start asks for consent before anything else can be pressed.
        if (!consentLooked)
        {
            consentLooked = true;
            consent = Runtime.FindObjectOfType<PrivacyUI>();
        }

        finger ??= new Finger(input!);
        if (consent is { IsDestroyed: false } && consent.IsShow() && consent.okButton is { } agree)
        {
            finger.Press(agree);
            return;
        }

        var now = Clock.Time;
        Bosses.Watch(now);
        var ui = ZanUIManager.Instance;
        var shop = ui.ballPanel;
        var open = Hands.FirstOrDefault(h => h.IsOpen);
        rewards ??= new RewardTaker(b => finger.Press(b));
        rewards.adverts = adverts;
        if (rewards.Act(now, shop?.IsShow() == true || open is not null))
        {
            return;
        }

        if (open is not null)
        {
            open.Work(now);
            return;
        }

        if (shop is null || ui.mainPanel?.ballBtn is not { } openShop)
        {
            return;
        }

        if (!shop.IsShow())
        {
            if (Bosses.Wants(now) && Bosses.Open())
            {
                return;
            }

            List<(Func<bool> Wants, Func<bool> Open)> screens = [.. Others.Select(h => ((Func<bool>)(() => h.Wants(now)), (Func<bool>)h.Open))];
            screens.Add((() => ShopChoice.WorthOpening(Data) || PrestigeChoice.Due(Data), () => OpenShop(openShop)));
            turns.OpenNext(screens);
            return;
        }

        // Another screen with work waiting has its turn after a few presses here.
        var leave = shopPresses >= ShopPressesPerTurn && Hands.Any(h => h.Wants(now));
        var target = leave ? null : PrestigeChoice.Target(shop, Data) ?? ShopChoice.Target(shop, Data);
        if (target is null)
        {
            finger.Press(shop.btnClose);
            return;
        }

        shopPresses++;
        finger.Reach(target);
    }

    private bool OpenShop(Button openShop)
    {
        shopPresses = 0;
        return finger!.Press(openShop);
    }
}
