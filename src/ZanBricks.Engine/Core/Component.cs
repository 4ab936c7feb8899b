using ZanBricks.Engine.Diagnostics;
using ZanBricks.Engine.Drawing;

namespace ZanBricks.Engine.Core;

/// <summary>
/// Behaviour attached to a <see cref="GameObject"/>; derive from it and override the notifications
/// you need. A component is <em>live</em> while it is enabled, its object is active in the
/// hierarchy, and it is not destroyed. The notifications, in the order they come:
/// <list type="number">
/// <item><see cref="Awake"/> — once, when the component is added to an object that is active in the
/// hierarchy, or when its object first becomes active. While a scene is being built it is held back
/// until the builder returns, so everything the builder set up is visible to it.</item>
/// <item><see cref="OnEnable"/> — right after Awake if enabled, and every time it becomes live again.</item>
/// <item><see cref="Start"/> — once, at the start of the first frame in which it is live, before its
/// first <see cref="Update"/>; every object built with the scene exists by then.</item>
/// <item>Each frame: <see cref="Update"/>, then the timed calls, the steps of awaited tasks that
/// came back (<see cref="StartTask"/>), and the tweens, then
/// <see cref="LateUpdate"/> — only for started, live components whose type overrides them, in scene
/// order (depth first, the loaded scene before the surviving objects).</item>
/// <item><see cref="OnDraw"/> — when the host draws, parents before children.</item>
/// <item><see cref="OnDisable"/> — when it stops being live, also just before it is destroyed.</item>
/// <item><see cref="OnDestroy"/> — once, if Awake ran, at the end of the frame in which the component
/// or its object was destroyed (at once for the objects of a scene being left).</item>
/// </list>
/// <see cref="OnApplicationPause"/>, <see cref="OnApplicationFocus"/> and
/// <see cref="OnApplicationQuit"/> go to every live component when the host reports them.
/// An exception thrown by a notification is logged with the component and object names; the rest of
/// the frame runs as usual.
/// </summary>
public abstract partial class Component
{
    private GameObject? gameObject;
    private bool enabled = true;

    internal ComponentHooks Hooks { get; private set; }

    internal bool IsAwake { get; set; }

    internal bool IsStarted { get; set; }

    internal bool StartQueued { get; set; }

    internal bool DestroyQueued { get; set; }

    /// <summary>OnEnable ran and OnDisable has not yet.</summary>
    internal bool IsLive
    {
        get;
        private set
        {
            field = value;
            Runtime.LiveChanges++;
        }
    }

    /// <summary>The object carrying this component. Set before any notification.</summary>
    public GameObject GameObject =>
        gameObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached; use GameObject.AddComponent.");

    public Transform Transform => GameObject.Transform;

    /// <summary>The object's name.</summary>
    public string Name => GameObject.Name;

    public GameRuntime Runtime => GameObject.Runtime;

    public GameLog Log => Runtime.Log;

    public GameClock Clock => Runtime.Clock;

    /// <summary>True once the component (or its object) has been removed at the end of a frame.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Enabled and on an object active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => IsLive;

    /// <summary>
    /// A disabled component gets no per-frame notifications and is not drawn; its timed calls
    /// still fire.
    /// </summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }

            enabled = value;
            if (value)
            {
                if (IsAwake)
                {
                    Wake();
                }
            }
            else
            {
                Sleep();
            }
        }
    }

    /// <summary>Removes the component at the end of the frame (OnDisable, then OnDestroy).</summary>
    public void Destroy()
    {
        if (gameObject is null || IsDestroyed || DestroyQueued)
        {
            return;
        }

        DestroyQueued = true;
        Runtime.QueueDestroy(this);
    }

    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void Start()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void LateUpdate()
    {
    }

    /// <summary>Draws the component; called with the object's parents already drawn.</summary>
    protected virtual void OnDraw(IRenderer renderer)
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnApplicationPause(bool paused)
    {
    }

    protected virtual void OnApplicationFocus(bool focused)
    {
    }

    protected virtual void OnApplicationQuit()
    {
    }

    internal void Bind(GameObject owner)
    {
        gameObject = owner;
        Hooks = ComponentHookCache.For(GetType());
    }

    /// <summary>Awake if not yet, then OnEnable if it should be live; does nothing when held back.</summary>
    internal void Wake()
    {
        if (IsDestroyed || gameObject is null || !gameObject.ActiveInHierarchy || Runtime.Scenes.HoldsActivation)
        {
            return;
        }

        if (!IsAwake)
        {
            IsAwake = true;
            Send(Notification.Awake);
        }

        if (enabled && !IsLive && !IsDestroyed && gameObject.ActiveInHierarchy)
        {
            IsLive = true;
            Send(Notification.OnEnable);
            if (!IsStarted && !StartQueued)
            {
                StartQueued = true;
                Runtime.QueueStart(this);
            }
        }
    }

    internal void Sleep()
    {
        if (!IsLive)
        {
            return;
        }

        IsLive = false;
        Send(Notification.OnDisable);
    }

    /// <summary>The last step of destruction: OnDestroy if it woke, then nothing fires any more.</summary>
    internal void Teardown()
    {
        if (IsDestroyed)
        {
            return;
        }

        Sleep();
        if (IsAwake)
        {
            Send(Notification.OnDestroy);
        }

        IsDestroyed = true;
        Runtime.TimedCalls.CancelAll(this);
        CancelTasks();
    }

    internal void Send(Notification notification, bool flag = false)
    {
        try
        {
            switch (notification)
            {
                case Notification.Awake: Awake(); break;
                case Notification.OnEnable: OnEnable(); break;
                case Notification.Start: Start(); break;
                case Notification.Update: Update(); break;
                case Notification.LateUpdate: LateUpdate(); break;
                case Notification.OnDisable: OnDisable(); break;
                case Notification.OnDestroy: OnDestroy(); break;
                case Notification.ApplicationPause: OnApplicationPause(flag); break;
                case Notification.ApplicationFocus: OnApplicationFocus(flag); break;
                case Notification.ApplicationQuit: OnApplicationQuit(); break;
                default: throw new ArgumentOutOfRangeException(nameof(notification));
            }
        }
        catch (Exception ex)
        {
            ReportFailure(notification.ToString(), ex);
        }
    }

    internal void SendDraw(IRenderer renderer)
    {
        try
        {
            OnDraw(renderer);
        }
        catch (Exception ex)
        {
            ReportFailure(nameof(OnDraw), ex);
        }
    }

    internal void ReportFailure(string what, Exception ex) =>
        Runtime.Log.Failure($"{what} of {GetType().Name} on \"{gameObject?.Name}\" failed: {ex}");

    public override string ToString() => $"{GetType().Name} on \"{gameObject?.Name}\"";
}
