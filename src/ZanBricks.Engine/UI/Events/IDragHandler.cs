namespace ZanBricks.Engine.UI.Events;

/// <summary>The dragging pointer moved; the event's delta says by how much.</summary>
public interface IDragHandler : IEventSystemHandler
{
    void OnDrag(PointerEventData eventData);
}
