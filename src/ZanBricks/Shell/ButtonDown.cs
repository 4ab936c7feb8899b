using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI;
using ZanBricks.Engine.UI.Events;

namespace ZanBricks.Shell;

/// <summary>A button that acts on the press itself rather than on the click.</summary>
public sealed class ButtonDown : Component, IPointerDownHandler, IPointerUpHandler
{
    public UiEvent onButtonDown = new();

    /// <summary>True only in the frame a press began while the button was up.</summary>
    public bool isButtonDown;

    public bool isButtonUp = true;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (isButtonUp)
        {
            isButtonDown = true;
            isButtonUp = false;
        }

        Log.Info("OnPointerDown");
        onButtonDown.Invoke(Log);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        isButtonDown = false;
        isButtonUp = true;
    }

    protected override void LateUpdate() => isButtonDown = false;
}
