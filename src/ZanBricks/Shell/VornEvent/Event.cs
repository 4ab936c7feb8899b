namespace ZanBricks.Shell.VornEvent;

/// <summary>One push of a named event: its name, who pushed it, and its arguments.</summary>
public sealed class Event
{
    public readonly string type;

    public readonly object obj;

    public readonly MEventArgs eventArgs;

    public Event(string type, object obj, MEventArgs eventArgs)
    {
        this.type = type;
        this.obj = obj;
        this.eventArgs = eventArgs;
    }
}
