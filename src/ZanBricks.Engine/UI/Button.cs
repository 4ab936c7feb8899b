using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI.Events;

namespace ZanBricks.Engine.UI;

/// <summary>
/// A pressable element: a press that comes up over it calls <see cref="OnClick"/>'s listeners, unless
/// the button is not interactable. While pressed it shrinks a little (<see cref="PressScale"/>), for
/// show only. A click on a child (its label, its icon) reaches it.
/// </summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    private UiEvent onClick = new();

    /// <summary>The listeners of a click; a copied button starts with none.</summary>
    public UiEvent OnClick => onClick;

    /// <summary>The size while pressed, as a share of the normal size; 1 turns the feedback off.</summary>
    public float PressScale { get; set; } = 0.95f;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsActiveAndEnabled && IsInteractable())
        {
            Press();
        }
    }

    /// <summary>Clicks the button from code, as the player would.</summary>
    public void Press()
    {
        if (IsInteractable())
        {
            onClick.Invoke(Log);
        }
    }

    protected override void ApplyState()
    {
        base.ApplyState();
        if (GameObject.GetComponent<RectTransform>() is { } rect)
        {
            rect.DisplayScale = CurrentState == SelectionState.Pressed ? new Vector2(PressScale) : Vector2.One;
        }
    }

    protected override void OnCloned(CloneMap map)
    {
        base.OnCloned(map);
        onClick = new UiEvent();
    }
}
