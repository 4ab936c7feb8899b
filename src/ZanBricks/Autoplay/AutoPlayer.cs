using System.Globalization;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Input;
using ZanBricks.Engine.Mathematics;
using ZanBricks.Engine.UI;
using ZanBricks.Progress;
using ZanBricks.Screens;
using ZanBricks.Services.Dialogs;

namespace ZanBricks.Autoplay;

/// <summary>
/// A player that never tires: it takes every reward the game offers (<see cref="RewardTaker"/>), opens
/// the ball shop whenever the coins afford something, presses the unlock of the next kind when it can,
/// otherwise the cheapest cell it can pay for, and closes the shop again. Every press is a click on the button's place on the screen, so it takes the same path as the
/// mouse. Once a minute of game time it prints where the game stands.
/// </summary>
public sealed class AutoPlayer : Component
{
    /// <summary>Game seconds between two presses: a few a second, like a quick thumb.</summary>
    public const float PressInterval = 0.3f;

    public InjectedInput? input;
    public TextWriter? report;

    /// <summary>The advert network's advert on the screen, so that the player watches it to its end; none, no advert is ever watched.</summary>
    public IAdvertView? adverts;

    private double nextPress;
    private int reportedMinute;
    private double lastAffordable;
    private RewardTaker? rewards;
    private PrivacyUI? consent;
    private bool consentLooked;

    /// <summary>The longest stretch of game seconds so far in which the coins paid for nothing in the shop.</summary>
    public double LongestWait { get; private set; }

    private static ZanDataManager Data => ZanDataManager.Instance;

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

    protected override void OnApplicationQuit() =>
        Log.Info(string.Format(CultureInfo.InvariantCulture, "autoplay: the longest wait for an affordable purchase was {0:0} s", LongestWait));

    /// <summary>One line per minute: minute, level, coins, balls owned, kinds unlocked.</summary>
    private static string Line(int minute)
    {
        var kinds = Data.ballUserDataList.Count(b => b.isUnLock);
        return string.Format(
            CultureInfo.InvariantCulture,
            "minute {0}: level {1}, coins {2}, balls {3}, kinds {4}",
            minute,
            Data.levelId,
            Data.countC,
            Data.curBallCount,
            kinds);
    }

    private void Report(double now)
    {
        var minute = (int)(now / 60.0);
        if (minute <= reportedMinute)
        {
            return;
        }

        reportedMinute = minute;
        report?.WriteLine(Line(minute));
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

        if (consent is { IsDestroyed: false } && consent.IsShow() && consent.okButton is { } agree)
        {
            Press(agree);
            return;
        }

        var ui = ZanUIManager.Instance;
        var shop = ui.ballPanel;
        rewards ??= new RewardTaker(Press);
        rewards.adverts = adverts;
        if (rewards.Act(Clock.Time, shop?.IsShow() == true))
        {
            return;
        }

        if (shop is null || ui.mainPanel?.ballBtn is not { } openShop)
        {
            return;
        }

        if (!shop.IsShow())
        {
            if (ShopChoice.WorthOpening(Data))
            {
                Press(openShop);
            }

            return;
        }

        var target = ShopChoice.Target(shop, Data);
        if (target is null)
        {
            if (shop.btnClose is { } close)
            {
                Press(close);
            }

            return;
        }

        var viewport = shop.scrollRect?.Viewport;
        var rect = target.GameObject.GetComponent<RectTransform>();
        if (viewport is not null && rect is not null && !Inside(rect.ScreenRect, viewport.ScreenRect))
        {
            // Below the fold: turn the wheel over the list towards it, as a player would.
            var view = viewport.ScreenRect;
            var below = rect.ScreenRect.Bottom > view.Bottom;
            input!.Scroll(view.Center, below ? -1f : 1f);
            return;
        }

        Press(target);
    }

    private void Press(Button button)
    {
        if (button.GameObject.GetComponent<RectTransform>() is { } rect)
        {
            input!.Click(rect.ScreenRect.Center);
        }
    }

    private static bool Inside(Rect inner, Rect outer) => inner.Top >= outer.Top && inner.Bottom <= outer.Bottom;
}
