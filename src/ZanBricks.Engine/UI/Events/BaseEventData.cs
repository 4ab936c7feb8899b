namespace ZanBricks.Engine.UI.Events;

/// <summary>What every interface event carries: the event system that sent it.</summary>
public class BaseEventData
{
    public BaseEventData(EventSystem eventSystem)
    {
        EventSystem = eventSystem;
    }

    public EventSystem EventSystem { get; }

    /// <summary>The element selected when the event was sent.</summary>
    public Core.GameObject? SelectedObject => EventSystem.CurrentSelected;
}
