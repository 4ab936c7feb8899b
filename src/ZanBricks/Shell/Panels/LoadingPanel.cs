using ZanBricks.Engine.UI;

namespace ZanBricks.Shell.Panels;

/// <summary>Covers a wait with a line of text until its user hides it; it has no time-out of its own.</summary>
public sealed class LoadingPanel : BasePanelUI
{
    public Text? loadingTip;

    public void Show(string tip)
    {
        Show();
        SetAsLast();
        if (loadingTip is not null)
        {
            loadingTip.Content = tip;
        }
    }

    // The wait ends when its reply comes, not when the player presses Escape.
    public override void OnEscape()
    {
    }
}
