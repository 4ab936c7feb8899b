using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI.Events;

namespace ZanBricks.Engine.UI;

/// <summary>
/// The base of elements the player presses: whether it takes presses, the graphic it tints for its
/// state (normal, highlighted while the pointer is over it, pressed while the pointer is down on it,
/// disabled), and taking the selection when pressed.
/// </summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler, ISelectHandler, IDeselectHandler
{
    private bool interactable = true;

    /// <summary>False refuses presses and shows the disabled tint.</summary>
    public bool Interactable
    {
        get => interactable;
        set
        {
            interactable = value;
            if (IsAwake)
            {
                ApplyState();
            }
        }
    }

    /// <summary>The graphic that takes the state tints; by default the first graphic of the object.</summary>
    public Graphic? TargetGraphic { get; set; }

    public ColorBlock Colors { get; set; } = ColorBlock.Default;

    public bool IsPointerInside { get; private set; }

    public bool IsPointerDown { get; private set; }

    /// <summary>Takes presses: interactable itself and within no group that refuses them.</summary>
    public bool IsInteractable() => interactable && UiAncestry.Of(GameObject).Interactable;

    public SelectionState CurrentState =>
        !IsInteractable() ? SelectionState.Disabled
        : IsPointerDown ? SelectionState.Pressed
        : IsPointerInside ? SelectionState.Highlighted
        : SelectionState.Normal;

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (!IsInteractable())
        {
            return;
        }

        IsPointerDown = true;
        eventData.EventSystem.SetSelectedGameObject(GameObject);
        ApplyState();
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        IsPointerDown = false;
        ApplyState();
    }

    public virtual void OnPointerEnter(PointerEventData eventData)
    {
        IsPointerInside = true;
        ApplyState();
    }

    public virtual void OnPointerExit(PointerEventData eventData)
    {
        IsPointerInside = false;
        ApplyState();
    }

    public virtual void OnSelect(BaseEventData eventData)
    {
    }

    public virtual void OnDeselect(BaseEventData eventData)
    {
    }

    protected override void Awake() => ApplyState();

    protected override void OnEnable() => ApplyState();

    protected override void OnDisable()
    {
        IsPointerDown = false;
        IsPointerInside = false;
        ApplyState();
    }

    /// <summary>Shows the current state; subclasses add their own feedback.</summary>
    protected virtual void ApplyState()
    {
        TargetGraphic ??= GameObject.GetComponent<Graphic>();
        if (TargetGraphic is not { } graphic)
        {
            return;
        }

        graphic.StateTint = CurrentState switch
        {
            SelectionState.Disabled => Colors.Disabled,
            SelectionState.Pressed => Colors.Pressed,
            SelectionState.Highlighted => Colors.Highlighted,
            _ => Colors.Normal,
        };
    }

    /// <summary>A copy starts unpressed, whatever the original was doing.</summary>
    protected override void OnCloned(CloneMap map)
    {
        IsPointerDown = false;
        IsPointerInside = false;
    }
}
