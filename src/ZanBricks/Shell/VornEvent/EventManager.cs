using ZanBricks.Engine.Core;

namespace ZanBricks.Shell.VornEvent;

/// <summary>
/// Named events with a sender and arguments. Handlers run at once, inside
/// <see cref="PushEvent"/>, in the order they were registered. One per running game, reached
/// through <see cref="Singleton{T}.Instance"/>.
/// </summary>
public sealed class EventManager : Singleton<EventManager>
{
    public delegate void EventHandler(object sender, Event e);

    private readonly Dictionary<string, EventHandler?> m_dicHandlerDic = new(StringComparer.Ordinal);

    /// <summary>Adds <paramref name="handler"/> after the name's other handlers; the same handler twice runs twice.</summary>
    public void Register(string type, EventHandler handler)
    {
        ArgumentNullException.ThrowIfNull(type);
        ArgumentNullException.ThrowIfNull(handler);
        m_dicHandlerDic[type] = m_dicHandlerDic.TryGetValue(type, out var existing) ? existing + handler : handler;
    }

    /// <summary>Removes one registration of <paramref name="handler"/> (the latest) from the name, if there is one.</summary>
    public void UnRegister(string type, EventHandler handler)
    {
        ArgumentNullException.ThrowIfNull(type);
        if (m_dicHandlerDic.TryGetValue(type, out var existing))
        {
            m_dicHandlerDic[type] = existing - handler;
        }
    }

    /// <summary>
    /// Calls every handler of <paramref name="type"/> with the sender and an <see cref="Event"/>
    /// carrying <paramref name="args"/>. Unknown names are ignored. The handlers are taken as they
    /// stand when the push begins, so a handler that registers or removes handlers changes only
    /// later pushes.
    /// </summary>
    public void PushEvent(string type, object obj, object[]? args)
    {
        ArgumentNullException.ThrowIfNull(type);
        if (m_dicHandlerDic.TryGetValue(type, out var handlers) && handlers is not null)
        {
            handlers(obj, new Event(type, obj, new MEventArgs(args)));
        }
    }
}
