namespace ZanBricks.Engine.UI.Events;

/// <summary>The pointer went down over the element.</summary>
public interface IPointerDownHandler : IEventSystemHandler
{
    void OnPointerDown(PointerEventData eventData);
}
