/*
 * Keeps listeners in the order added and calls them in that order with the value passed to Invoke.
 */
using ZanBricks.Engine.Diagnostics;

namespace ZanBricks.Engine.UI;

/// <summary>A list of listeners taking one value; see <see cref="UiEvent"/>.</summary>
public sealed class UiEvent<T>
{
    private readonly List<Action<T>> listeners = [];

    public int ListenerCount => listeners.Count;

    public void AddListener(Action<T> listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        listeners.Add(listener);
    }

    public void RemoveListener(Action<T> listener)
    {
        // A listener added twice is called twice; each removal takes off only its latest entry.
        var at = listeners.LastIndexOf(listener);
        if (at >= 0)
        {
            listeners.RemoveAt(at);
        }
    }

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke(T value, GameLog? log = null)
    {
        // Iterates a copy, so listeners may add or remove during the call; changes count from the
        // next Invoke.
        foreach (var listener in listeners.ToArray())
        {
            // Without a log, the exception reaches the caller and later listeners are skipped.
            try
            {
                listener(value);
            }
            catch (Exception ex) when (log is not null)
            {
                log.Failure($"A listener failed: {ex}");
            }
        }
    }
}
