using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI;
using ZanBricks.Engine.UI.Events;
using ZanBricks.Shell;
using ZanBricks.Shell.Panels;

namespace ZanBricks.Screens.BallPanel;

/// <summary>
/// Says on a fly tip why its button is switched off when the player presses it anyway; a button that
/// is on does its own work and this stays silent.
/// </summary>
public sealed class DisabledReason : Component, IPointerClickHandler
{
    public Button? button;

    /// <summary>The localization key of the reason.</summary>
    public string reasonKey = "";

    public void OnPointerClick(PointerEventData eventData)
    {
        if (button is null || button.IsInteractable() || reasonKey.Length == 0)
        {
            return;
        }

        UIManager.Instance.ShowFlyTip(Localization.Instance.GetString(reasonKey), ZanBallPanel.TipSeconds);
    }
}
