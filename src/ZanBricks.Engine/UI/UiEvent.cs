using ZanBricks.Engine.Diagnostics;

namespace ZanBricks.Engine.UI;

/// <summary>
/// A list of parameterless listeners, called in the order they were added. A listener that throws is
/// logged and the rest still run; listeners added or removed while it runs count from the next call.
/// </summary>
public sealed class UiEvent
{
    private readonly List<Action> listeners = [];

    public int ListenerCount => listeners.Count;

    public void AddListener(Action listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        listeners.Add(listener);
    }

    /// <summary>Removes the last-added occurrence of <paramref name="listener"/>, if any.</summary>
    public void RemoveListener(Action listener)
    {
        var at = listeners.LastIndexOf(listener);
        if (at >= 0)
        {
            listeners.RemoveAt(at);
        }
    }

    public void RemoveAllListeners() => listeners.Clear();

    /// <summary>Calls every listener; failures go to <paramref name="log"/> (or are rethrown when there is none).</summary>
    public void Invoke(GameLog? log = null)
    {
        foreach (var listener in listeners.ToArray())
        {
            try
            {
                listener();
            }
            catch (Exception ex) when (log is not null)
            {
                log.Failure($"A listener failed: {ex}");
            }
        }
    }
}
