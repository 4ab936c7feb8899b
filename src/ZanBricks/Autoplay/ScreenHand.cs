using ZanBricks.Engine.UI;

namespace ZanBricks.Autoplay;

/// <summary>
/// The auto-player's work on one screen: it tells when the screen is worth opening, opens it through
/// the main panel's button, and while it is open makes one press at a time on it, closing it when
/// nothing is left to do. A visit that found nothing to do keeps the screen shut for a while, so a
/// wrong guess of what is worth doing cannot hold the player in a loop of opening and closing.
/// </summary>
public abstract class ScreenHand(Finger finger)
{
    /// <summary>Game seconds a screen stays shut after a visit with nothing done.</summary>
    public const double IdleVisitRest = 30;

    private bool didSomething;
    private double shutUntil = double.NegativeInfinity;

    protected Finger Finger { get; } = finger;

    /// <summary>The screen is on view.</summary>
    public abstract bool IsOpen { get; }

    /// <summary>The main panel's button that opens the screen.</summary>
    protected abstract Button? OpenButton { get; }

    /// <summary>There is something to do on the screen at game time <paramref name="now"/>.</summary>
    public abstract bool Worth(double now);

    /// <summary>One step on the open screen: a press, a wait for an advert asked for, or the close.</summary>
    public abstract void Work(double now);

    /// <summary>Worth opening now, and not resting after an idle visit.</summary>
    public bool Wants(double now) => now >= shutUntil && Worth(now);

    public bool Open()
    {
        didSomething = false;
        return Finger.Press(OpenButton);
    }

    /// <summary>A press that does something on the screen.</summary>
    protected bool Press(Button? button) => Did(Finger.Press(button));

    /// <summary>A press on a button that may lie in a list (scrolled to first).</summary>
    protected bool Reach(Button? button) => Did(Finger.Reach(button));

    /// <summary>Closes the screen with <paramref name="close"/>; after a visit with nothing done it rests a while.</summary>
    protected void Close(Button? close, double now)
    {
        if (!didSomething)
        {
            shutUntil = now + IdleVisitRest;
        }

        Finger.Press(close);
    }

    private bool Did(bool pressed)
    {
        didSomething |= pressed;
        return pressed;
    }
}
