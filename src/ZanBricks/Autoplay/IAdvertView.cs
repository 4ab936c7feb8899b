using ZanBricks.Engine.UI;

namespace ZanBricks.Autoplay;

/// <summary>What the auto-player needs to see of the advert network's full-screen advert.</summary>
public interface IAdvertView
{
    /// <summary>An advert is on the screen; nothing else can be pressed until it closes.</summary>
    bool IsShowing { get; }

    /// <summary>The control that closes the advert once its reward is earned; null before that.</summary>
    Button? RewardedClose { get; }
}
