using ZanBricks.Engine.UI;
using ZanBricks.Progress;
using ZanBricks.Screens;
using ZanBricks.Screens.MainPanel;
using ZanBricks.Shell.Panels;

namespace ZanBricks.Autoplay;

/// <summary>
/// The auto-player's hand for rewards: it takes the daily gift (doubled by an advert when one comes),
/// the timed rewards as they come due, and the advert offers, and it answers whatever reward screen
/// the game puts up — an advert (watched to its end), the thank-you letter, the offline earnings, a
/// boss win. An advert that does not come within <see cref="AdvertPatience"/> is asked for again a
/// few times; then the offer is left until it next comes up, and the gift is taken without it.
/// </summary>
public sealed class RewardTaker
{
    /// <summary>Game seconds to wait for an advert asked for before asking again.</summary>
    public const double AdvertPatience = 4;

    /// <summary>Times an offer's or the gift's advert is asked for before the offer is left or the plain gift taken.</summary>
    public const int AdvertTries = 3;

    private readonly Action<Button> press;
    private readonly HashSet<RewardType> leftOffers = [];
    private double askedAt = double.NegativeInfinity;
    private int tries;

    public RewardTaker(Action<Button> press)
    {
        ArgumentNullException.ThrowIfNull(press);
        this.press = press;
    }

    /// <summary>The advert on the screen, if the network has one to show.</summary>
    public IAdvertView? adverts { get; set; }

    private static ZanUIManager UI => ZanUIManager.Instance;

    /// <summary>
    /// One step at game time <paramref name="now"/>; true when a reward screen is up or was just asked
    /// for, so nothing else may be pressed this step.
    /// </summary>
    public bool Act(double now, bool shopOpen)
    {
        ForgetGoneOffers();
        if (adverts is { IsShowing: true } advert)
        {
            // Watched to its end: its close control comes with the reward.
            Press(advert.RewardedClose);
            return true;
        }

        if (UIManager.Instance.thanksUI is { } letter && letter.IsShow())
        {
            Press(letter.getRewardBtn);
            return true;
        }

        if (Answer(now))
        {
            return true;
        }

        if (shopOpen)
        {
            return false;
        }

        tries = 0;
        askedAt = double.NegativeInfinity;
        return Open();
    }

    /// <summary>Presses on the reward screen that is up, if any.</summary>
    private bool Answer(double now)
    {
        var ui = UI;
        if (ui.offlineRewardPanel is { } offline && offline.IsShow())
        {
            Press(offline.getBtn);
        }
        else if (ui.getRewardPanel is { } boss && boss.IsShow())
        {
            Press(boss.okBtn);
        }
        else if (ui.timeRewardPanel is { } timed && timed.IsShow())
        {
            var ready = timed.getRewardBtn is { Interactable: true } && ZanDataManager.Instance.timeRewardData.canGetReward;
            Press(ready ? timed.getRewardBtn : timed.close1);
        }
        else if (ui.dailyGiftPanel is { } gift && gift.IsShow())
        {
            // The doubled gift when an advert comes, else the plain one. The panel starts its load as it
            // opens, so the first ask usually comes too early and the next finds the advert loaded.
            Press(WaitForAdvert(now, AdvertTries) ? gift.adBtn : Waiting(now) ? null : gift.getBtn);
        }
        else if (ui.adRewardPanel is { } offer && offer.IsShow())
        {
            if (WaitForAdvert(now, AdvertTries))
            {
                Press(offer.adBtn);
            }
            else if (!Waiting(now))
            {
                leftOffers.Add(offer.RewardType);
                Press(offer.closeButton);
            }
        }
        else
        {
            return false;
        }

        return true;
    }

    /// <summary>Opens a reward that is up: the gift, a due timed reward, then an offer not yet left.</summary>
    private bool Open()
    {
        if (UI.mainPanel is not { } main)
        {
            return false;
        }

        if (ZanDataManager.Instance.canGetDailyReward && Press(main.dailyRewardBtn))
        {
            return true;
        }

        if (ZanDataManager.Instance.timeRewardData.canGetReward && Press(main.timeRewardBtn))
        {
            return true;
        }

        foreach (var (type, button) in Offers(main))
        {
            if (!leftOffers.Contains(type) && Press(button))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>True when it is time to ask for the advert (again): never asked, or the last ask went unanswered, with tries left.</summary>
    private bool WaitForAdvert(double now, int allowed)
    {
        if (Waiting(now) || tries >= allowed)
        {
            return false;
        }

        tries++;
        askedAt = now;
        return true;
    }

    private bool Waiting(double now) => now - askedAt < AdvertPatience;

    /// <summary>An offer that went down may be taken again when it next comes up.</summary>
    private void ForgetGoneOffers()
    {
        if (UI.mainPanel is { } main)
        {
            foreach (var (type, button) in Offers(main))
            {
                if (button is not { GameObject.ActiveInHierarchy: true })
                {
                    leftOffers.Remove(type);
                }
            }
        }
    }

    private static (RewardType Type, Button? Button)[] Offers(ZanMainPanel main) =>
        [(RewardType.Coin, main.adCoinBtn), (RewardType.Diamond, main.adDiamondBtn), (RewardType.Card, main.adCardBtn)];

    private bool Press(Button? button)
    {
        if (button is not { GameObject.ActiveInHierarchy: true })
        {
            return false;
        }

        press(button);
        return true;
    }
}
