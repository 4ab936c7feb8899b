namespace ZanBricks.Engine.UI.Events;

/// <summary>The dragging pointer came up.</summary>
public interface IEndDragHandler : IEventSystemHandler
{
    void OnEndDrag(PointerEventData eventData);
}
