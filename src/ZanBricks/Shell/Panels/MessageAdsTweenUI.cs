using System.Numerics;
using ZanBricks.Engine.UI;

namespace ZanBricks.Shell.Panels;

/// <summary>An advert notice that slides in along its tween; nothing opens it yet, and its button does nothing.</summary>
public sealed class MessageAdsTweenUI : BasePanelUI
{
    public Vector3 fromPos;
    public Vector3 toPos;
    public Button? adsBtn;
    public TweenPosition? tweenPosition;

    public override void Init()
    {
        base.Init();
        Transform.Position = fromPos;
        if (tweenPosition is not null)
        {
            tweenPosition.from = fromPos;
            tweenPosition.to = toPos;
            tweenPosition.Enabled = false;
        }
    }

    public override void BtnEvent()
    {
        base.BtnEvent();
        adsBtn?.OnClick.AddListener(OnAdsBtnClick);
    }

    public void OnAdsBtnClick()
    {
    }
}
