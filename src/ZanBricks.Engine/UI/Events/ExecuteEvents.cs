using ZanBricks.Engine.Core;

namespace ZanBricks.Engine.UI.Events;

/// <summary>Sends an interface event to the components of an object, or of the nearest object above that handles it.</summary>
public static class ExecuteEvents
{
    /// <summary>The object, from <paramref name="start"/> upwards, with a live component handling <typeparamref name="T"/>.</summary>
    public static GameObject? GetEventHandler<T>(GameObject? start)
        where T : class, IEventSystemHandler
    {
        for (var go = start; go is not null; go = go.Parent)
        {
            if (CanHandle<T>(go))
            {
                return go;
            }
        }

        return null;
    }

    /// <summary>Whether a live component of <paramref name="go"/> handles <typeparamref name="T"/>.</summary>
    public static bool CanHandle<T>(GameObject go)
        where T : class, IEventSystemHandler
    {
        if (go.IsDestroyed || !go.ActiveInHierarchy)
        {
            return false;
        }

        foreach (var component in go.Components)
        {
            if (component is T && component.IsActiveAndEnabled)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Calls <paramref name="call"/> on every live component of <paramref name="go"/> that handles
    /// <typeparamref name="T"/>; a handler that throws is logged and the others still run.
    /// Returns whether there was one.
    /// </summary>
    public static bool Execute<T>(GameObject? go, Action<T> call)
        where T : class, IEventSystemHandler
    {
        if (go is null || !CanHandle<T>(go))
        {
            return false;
        }

        foreach (var component in go.Components.ToArray())
        {
            if (component is T handler && component.IsActiveAndEnabled)
            {
                try
                {
                    call(handler);
                }
                catch (Exception ex)
                {
                    component.ReportFailure(typeof(T).Name, ex);
                }
            }
        }

        return true;
    }

    /// <summary>Sends the event to the nearest handler from <paramref name="start"/> upwards; returns the object that took it.</summary>
    public static GameObject? ExecuteHierarchy<T>(GameObject? start, Action<T> call)
        where T : class, IEventSystemHandler
    {
        var target = GetEventHandler<T>(start);
        Execute(target, call);
        return target;
    }
}
