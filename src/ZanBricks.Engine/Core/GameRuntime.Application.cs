namespace ZanBricks.Engine.Core;

public sealed partial class GameRuntime
{
    /// <summary>
    /// The host reports the game going to the background (true) or back (false); every live
    /// component gets OnApplicationPause. The host does not step a paused game.
    /// </summary>
    public void Pause(bool paused)
    {
        IsPaused = paused;
        Broadcast(Notification.ApplicationPause, paused);
    }

    /// <summary>The host reports focus lost or gained; every live component gets OnApplicationFocus.</summary>
    public void Focus(bool focused)
    {
        HasFocus = focused;
        Broadcast(Notification.ApplicationFocus, focused);
    }

    /// <summary>
    /// The end of the game: every live component gets OnApplicationQuit, once. The host calls it when
    /// its loop ends for any reason (window closed, <see cref="Quit"/> asked, time up); later calls do
    /// nothing, and <see cref="Step"/> does nothing afterwards.
    /// </summary>
    public void Shutdown()
    {
        if (HasQuit)
        {
            return;
        }

        Broadcast(Notification.ApplicationQuit, false);
        HasQuit = true;
        Log.Flush();
    }

    private void Broadcast(Notification notification, bool flag)
    {
        using var scope = MakeCurrent();
        var live = new List<Component>();
        CollectLive(live, ComponentHooks.None);
        foreach (var component in live)
        {
            if (component.IsLive)
            {
                component.Send(notification, flag);
            }
        }
    }
}
