using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI.Events;

namespace ZanBricks.Shell;

/// <summary>
/// Relays the pointer events of its object to plain callbacks, for objects that are not buttons
/// (the level editor's nodes and bricks). Every callback but the two event ones takes the relay's
/// object; an unset callback is skipped. A copied object's relay starts with no callbacks.
/// </summary>
public sealed class EventTriggerListener : Component,
    IPointerClickHandler, IPointerDownHandler, IPointerEnterHandler, IPointerExitHandler, IPointerUpHandler,
    ISelectHandler, IUpdateSelectedHandler
{
    public Action<GameObject>? onClick;
    public Action<GameObject>? onDown;
    public Action<GameObject>? onEnter;
    public Action<GameObject>? onExit;
    public Action<GameObject>? onUp;
    public Action<GameObject>? onSelect;
    public Action<GameObject>? onUpdateSelect;
    public Action<PointerEventData>? onDownEvent;
    public Action<PointerEventData>? onUpEvent;

    /// <summary>The relay of <paramref name="go"/>, added when it has none.</summary>
    public static EventTriggerListener Get(GameObject go) =>
        go.GetComponent<EventTriggerListener>() ?? go.AddComponent<EventTriggerListener>();

    public void OnPointerClick(PointerEventData eventData) => onClick?.Invoke(GameObject);

    public void OnPointerDown(PointerEventData eventData)
    {
        onDown?.Invoke(GameObject);
        onDownEvent?.Invoke(eventData);
    }

    public void OnPointerEnter(PointerEventData eventData) => onEnter?.Invoke(GameObject);

    public void OnPointerExit(PointerEventData eventData) => onExit?.Invoke(GameObject);

    public void OnPointerUp(PointerEventData eventData)
    {
        onUp?.Invoke(GameObject);
        onUpEvent?.Invoke(eventData);
    }

    public void OnSelect(BaseEventData eventData) => onSelect?.Invoke(GameObject);

    public void OnUpdateSelected(BaseEventData eventData) => onUpdateSelect?.Invoke(GameObject);

    protected override void OnCloned(CloneMap map)
    {
        onClick = onDown = onEnter = onExit = onUp = onSelect = onUpdateSelect = null;
        onDownEvent = onUpEvent = null;
    }
}
