using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI;

namespace ZanBricks.Shell.Panels;

/// <summary>
/// The base of every screen and dialog. The panel's own object stays active; what the player sees is
/// <see cref="rootRect"/>, shown and hidden by its active state. Buttons are wired once, when the
/// panel's object starts (<see cref="Init"/> → <see cref="WiredComponent.WireOnce"/> → <see cref="BtnEvent"/>).
/// Every show and hide is logged as "panel shown: " or "panel hidden: " and the panel's type name.
/// </summary>
public class BasePanelUI : WiredComponent, IEscapeLayer
{
    /// <summary>The callback of panel buttons and hide notifications; an empty slot is skipped.</summary>
    public delegate void BtnEventCallBack();

    /// <summary>Called at every hide; set by <see cref="Show(BtnEventCallBack?)"/> and never cleared here.</summary>
    public BtnEventCallBack? panelHideEvent;

    /// <summary>The element whose active state is the panel's visibility.</summary>
    public GameObject? rootRect;

    /// <summary>When present, pressing it hides the panel.</summary>
    public Button? closeBtn;

    private RectTransform? curRectTransform;
    private PanelMotion? motion;

    /// <summary>The panel object's own rectangle, found on first use; null when it has none.</summary>
    public RectTransform? CurRectTransform => curRectTransform ??= GameObject.GetComponent<RectTransform>();

    public virtual void Init() => WireOnce();

    /// <summary>Wires the buttons, once (see <see cref="WiredComponent"/>). Overrides call this first, then wire their own.</summary>
    public virtual void BtnEvent() => closeBtn?.OnClick.AddListener(() => Hide());

    protected sealed override void Wire() => BtnEvent();

    public virtual void Show()
    {
        if (Motion is { } moving)
        {
            moving.Open();
        }
        else
        {
            rootRect?.SetActive(true);
        }

        Log.Info("panel shown: " + GetType().Name);
    }

    public virtual void Show(BtnEventCallBack? onHideCallBack)
    {
        Show();
        panelHideEvent = onHideCallBack;
    }

    /// <summary>Hidden at once for the game and its buttons; only the picture fades out after.</summary>
    public virtual void Hide()
    {
        if (Motion is { } moving)
        {
            moving.Close();
        }
        else
        {
            rootRect?.SetActive(false);
        }

        Log.Info("panel hidden: " + GetType().Name);
        panelHideEvent?.Invoke();
    }

    /// <summary>Ends the panel for good: hides it without the hide callback and releases it.</summary>
    public virtual void OnClose()
    {
        motion?.Settle();
        rootRect?.SetActive(false);
        OnRealse();
    }

    public virtual void OnRealse() => GameObject.Destroy();

    /// <summary>Draws the panel behind its siblings.</summary>
    public void SetAsFirst()
    {
        if (CurRectTransform is not null)
        {
            GameObject.SetAsFirstSibling();
        }
    }

    /// <summary>Draws the panel in front of its siblings.</summary>
    public void SetAsLast()
    {
        if (CurRectTransform is not null)
        {
            GameObject.SetAsLastSibling();
        }
    }

    public bool IsShow() => rootRect is { ActiveSelf: true } && motion is not { IsClosing: true };

    /// <summary>Shown where the player can see it; screens that are the game's ground, not over it, say no.</summary>
    public virtual bool IsOpenForEscape => rootRect is { ActiveInHierarchy: true } && motion is not { IsClosing: true };

    /// <summary>Still moving in; it takes presses already.</summary>
    public bool IsOpening => motion is { IsOpening: true };

    /// <summary>Whether the panel opens and closes with a short motion; screens that are the ground, or move on their own, say no.</summary>
    protected virtual bool Moves => true;

    /// <summary>The panel's opening and closing, made on first use; null for a panel that does not move.</summary>
    public PanelMotion? Motion => motion ??= Moves && rootRect is { IsDestroyed: false } root ? new PanelMotion(root) : null;

    /// <summary>What the close control does, or a plain hide for a panel closed by its own buttons.</summary>
    public virtual void OnEscape()
    {
        if (closeBtn is { IsActiveAndEnabled: true } close)
        {
            close.Press();
        }
        else
        {
            Hide();
        }
    }

    protected override void Start() => Init();
}
