using ZanBricks.Engine.Input;
using ZanBricks.Engine.Mathematics;
using ZanBricks.Engine.UI;

namespace ZanBricks.Autoplay;

/// <summary>
/// The auto-player's finger: a click on the centre of a button's place on the screen, so it takes the
/// mouse's path; a button in a list scrolled out of sight is brought into view with the wheel first.
/// </summary>
public sealed class Finger(InjectedInput input)
{
    /// <summary>Clicks on <paramref name="button"/>; false, with nothing done, when it is not on the screen.</summary>
    public bool Press(Button? button)
    {
        if (button is not { GameObject.ActiveInHierarchy: true } || button.GameObject.GetComponent<RectTransform>() is not { } rect)
        {
            return false;
        }

        input.Click(rect.ScreenRect.Center);
        return true;
    }

    /// <summary>Whether <paramref name="button"/> is on the screen and, in a list, shown whole, so that a press reaches it.</summary>
    public static bool Shows(Button? button) =>
        button is { GameObject.ActiveInHierarchy: true } && button.GameObject.GetComponent<RectTransform>() is { } rect
        && (ViewOf(button) is not { } viewport || Inside(rect.ScreenRect, viewport.ScreenRect));

    /// <summary>
    /// Clicks on <paramref name="button"/> when its list shows it whole; otherwise turns the wheel over
    /// the list towards it, as a player would, and the next press can reach it. False when it is not on the screen.
    /// </summary>
    public bool Reach(Button? button)
    {
        if (button is not { GameObject.ActiveInHierarchy: true } || button.GameObject.GetComponent<RectTransform>() is not { } rect)
        {
            return false;
        }

        var viewport = ViewOf(button);
        if (viewport is null || Inside(rect.ScreenRect, viewport.ScreenRect))
        {
            return Press(button);
        }

        var view = viewport.ScreenRect;
        input.Scroll(view.Center, rect.ScreenRect.Bottom > view.Bottom ? -1f : 1f);
        return true;
    }

    private static RectTransform? ViewOf(Button button) => button.GameObject.Parent?.GetComponentInParent<ScrollRect>()?.Viewport;

    private static bool Inside(Rect inner, Rect outer) => inner.Top >= outer.Top && inner.Bottom <= outer.Bottom;
}
