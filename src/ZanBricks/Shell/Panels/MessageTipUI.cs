using ZanBricks.Engine.UI;

namespace ZanBricks.Shell.Panels;

/// <summary>One fly tip: a short text that floats along its tween while it is visible, then hides itself.</summary>
public sealed class MessageTipUI : BasePanelUI
{
    public Image? bgImage;
    public Text? content;
    public TweenPosition? tweenPos;

    /// <summary>Shows <paramref name="tip"/> for <paramref name="_hideTime"/> seconds, moving the whole time.</summary>
    public void ShowTip(string tip, BtnEventCallBack? onHideCallBack, float _hideTime)
    {
        if (tweenPos is not null)
        {
            tweenPos.ResetToBeginning();
            tweenPos.duration = _hideTime;
            tweenPos.PlayForward();
        }

        Show(onHideCallBack);
        if (content is not null)
        {
            content.Content = tip;
        }

        CancelInvoke();
        Invoke(Hide, _hideTime);
    }

    // A tip floats over the game without asking anything; Escape goes past it.
    public override bool IsOpenForEscape => false;

    // A tip has its own float along its path.
    protected override bool Moves => false;
}
