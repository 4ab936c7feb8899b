namespace ZanBricks.Engine.UI.Events;

/// <summary>A press over the element has moved far enough to be a drag.</summary>
public interface IBeginDragHandler : IEventSystemHandler
{
    void OnBeginDrag(PointerEventData eventData);
}
