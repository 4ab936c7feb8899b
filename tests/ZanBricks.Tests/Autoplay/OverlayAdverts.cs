/*
 * Stands in for the advert service in auto-player tests. Install makes it the shared Instance;
 * ShowRewardVideo then opens the overlay and starts a timer, and Close pays the pending reward if
 * the timer has run out.
 */
using ZanBricks.Autoplay;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI;
using ZanBricks.Services;

namespace ZanBricks.Tests.Autoplay;

/// <summary>
/// An advert network that shows its advert as a full-screen overlay with a close control: closed
/// after <see cref="Seconds"/> it pays, closed before it does not.
/// </summary>
internal sealed class OverlayAdverts : SDKManagerV2, IAdvertView
{
    public const float Seconds = 3f;

    private Button? close;
    private Action? pending;
    private bool earned;

    public int videos;

    public bool IsShowing => close is { GameObject.ActiveInHierarchy: true };

    /// <summary>
    /// Null until the advert has earned its reward, so whoever closes through this property cannot
    /// close too early.
    /// </summary>
    public Button? RewardedClose => earned ? close : null;

    public static OverlayAdverts Install()
    {
        var adverts = new GameObject("OverlayAdverts").AddComponent<OverlayAdverts>();
        Instance = adverts;
        return adverts;
    }

    public override void ShowRewardVideo(Action onReward, bool useOwnLetter)
    {
        videos++;
        pending = onReward;
        earned = false;
        // The overlay is built at the first advert and reused, so the click listener is added once
        // and a click pays once.
        if (close is null)
        {
            var canvas = Canvas.Create("AdvertOverlay");
            var rect = RectTransform.Create("Close", canvas.GameObject);
            rect.Stretch();
            rect.GameObject.AddComponent<Image>();
            close = rect.GameObject.AddComponent<Button>();
            close.OnClick.AddListener(Close);
        }

        close.GameObject.SetActive(true);
        // Moves the canvas last among its siblings, so that it lies over panels opened since the
        // previous advert.
        close.GameObject.Parent!.SetAsLastSibling();
        Invoke(() => earned = true, Seconds);
    }

    public override void LoadRewardVideo()
    {
    }

    private void Close()
    {
        close!.GameObject.SetActive(false);
        // Cleared before the call, because a reward that shows another advert sets pending anew.
        var reward = pending;
        pending = null;
        if (earned)
        {
            reward?.Invoke();
        }
    }
}
