namespace ZanBricks.Autoplay;

/// <summary>
/// A screen's asks for rewarded adverts: after an ask, patience while the advert comes; after a few
/// asks that brought nothing, the screen's adverts rest for a while, so a network without adverts
/// does not hold the player on the screen.
/// </summary>
public sealed class AdvertAsks
{
    /// <summary>Game seconds to wait for an advert asked for before asking again.</summary>
    public const double Patience = 4;

    /// <summary>Asks without a reward before the adverts rest.</summary>
    public const int Tries = 3;

    /// <summary>Game seconds the adverts rest after the asks brought nothing.</summary>
    public const double Rest = 120;

    private double askedAt = double.NegativeInfinity;
    private double restUntil = double.NegativeInfinity;
    private int tries;

    public bool Resting(double now) => now < restUntil;

    /// <summary>An advert was asked for a moment ago and may still come.</summary>
    public bool Waiting(double now) => now - askedAt < Patience;

    /// <summary>Whether an advert may be asked for now; an ask is counted when it may.</summary>
    public bool Ask(double now)
    {
        if (Resting(now) || Waiting(now))
        {
            return false;
        }

        if (tries >= Tries)
        {
            tries = 0;
            restUntil = now + Rest;
            return false;
        }

        tries++;
        askedAt = now;
        return true;
    }

    /// <summary>The reward of the last ask came: the next ask starts afresh.</summary>
    public void Paid()
    {
        tries = 0;
        askedAt = double.NegativeInfinity;
    }
}
