namespace ZanBricks.Engine.UI.Events;

/// <summary>The element became the selected one (a field taking the keyboard).</summary>
public interface ISelectHandler : IEventSystemHandler
{
    void OnSelect(BaseEventData eventData);
}
