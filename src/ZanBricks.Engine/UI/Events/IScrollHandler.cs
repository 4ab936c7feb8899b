namespace ZanBricks.Engine.UI.Events;

/// <summary>The wheel turned with the pointer over the element.</summary>
public interface IScrollHandler : IEventSystemHandler
{
    void OnScroll(PointerEventData eventData);
}
