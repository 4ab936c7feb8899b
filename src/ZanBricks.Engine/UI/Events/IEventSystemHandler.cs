namespace ZanBricks.Engine.UI.Events;

/// <summary>
/// A component that hears the pointer. The event system sends each event to the nearest object, from
/// the one under the pointer upwards, that has a live component handling it, and to every such
/// component of that object; enter and exit go to each object the pointer comes over or leaves.
/// </summary>
public interface IEventSystemHandler
{
}
