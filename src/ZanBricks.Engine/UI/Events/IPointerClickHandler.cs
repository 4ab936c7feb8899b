namespace ZanBricks.Engine.UI.Events;

/// <summary>The pointer went down and came up over the element, without a drag in between.</summary>
public interface IPointerClickHandler : IEventSystemHandler
{
    void OnPointerClick(PointerEventData eventData);
}
