namespace ZanBricks.Engine.UI.Events;

/// <summary>Every frame, to the selected element.</summary>
public interface IUpdateSelectedHandler : IEventSystemHandler
{
    void OnUpdateSelected(BaseEventData eventData);
}
