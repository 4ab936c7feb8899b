using ZanBricks.Engine.UI;
using ZanBricks.Services.Adverts;

namespace ZanBricks.Autoplay;

/// <summary>The auto-player's view of the house advert: on screen, and its close control once the reward is earned.</summary>
public sealed class OverlayAdvertView(HouseAdvertOverlay overlay) : IAdvertView
{
    public bool IsShowing => overlay.IsShowing;

    public Button? RewardedClose => overlay.Showing is { RewardEarned: true } ? overlay.closeButton : null;
}
