using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI;
using ZanBricks.Engine.UI.Events;

namespace ZanBricks.Shell;

/// <summary>
/// A press-and-hold button: <see cref="m_voidEvent"/> fires once a frame for as long as the pointer is
/// held on it, <see cref="OnDownEvent"/> when the press begins and <see cref="m_ExitEvent"/> when it
/// ends (released or dragged off).
/// </summary>
public sealed class ButtonPress : Component, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    public UiEvent m_voidEvent = new();
    public UiEvent m_ExitEvent = new();
    public UiEvent OnDownEvent = new();

    private bool isDown;
    private bool isPress;

    /// <summary>True only in the frame the press began.</summary>
    public bool IsDown => isDown;

    /// <summary>True while the pointer is held on the button.</summary>
    public bool IsPress => isPress;

    public void OnPointerDown(PointerEventData eventData)
    {
        isDown = true;
        isPress = true;
        OnDownEvent.Invoke(Log);
    }

    public void OnPointerUp(PointerEventData eventData) => Release();

    public void OnPointerExit(PointerEventData eventData) => Release();

    protected override void LateUpdate()
    {
        if (isPress)
        {
            m_voidEvent.Invoke(Log);
        }

        isDown = false;
    }

    private void Release()
    {
        if (!isPress)
        {
            return;
        }

        isPress = false;
        m_ExitEvent.Invoke(Log);
    }
}
