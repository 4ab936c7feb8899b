using System.Numerics;
using ZanBricks.Engine.Core;

namespace ZanBricks.Engine.UI.Events;

public sealed partial class EventSystem
{
    private readonly List<GameObject> hovered = [];
    private readonly List<bool> eventsOverUI = [];
    private GameObject? lastPress;
    private bool pressActive;

    /// <summary>
    /// Whether the pointer event at <paramref name="index"/> of this frame's input landed on an element
    /// that takes the pointer, as the interface stood when it was routed (before any Update): a press
    /// that closed a panel was still over that panel. False for an index this frame did not route.
    /// </summary>
    public bool WasOverUI(int index) => index >= 0 && index < eventsOverUI.Count && eventsOverUI[index];

    /// <summary>
    /// One frame of pointer routing; the runtime calls it right after input begins the frame. Each press
    /// and release is routed in turn where it happened, then the pointer moves to where it ended up.
    /// </summary>
    internal void ProcessFrame()
    {
        UpdateLayout();
        var input = runtime.Input;
        var events = input.PointerEvents;
        Pointer.ScrollDelta = new Vector2(0f, input.WheelDelta);
        eventsOverUI.Clear();
        for (var i = 0; i < events.Count; i++)
        {
            var hit = MoveTo(events[i].Position);
            eventsOverUI.Add(hit is not null);
            if (events[i].IsPress)
            {
                // A press while one is still down means its release was lost (outside the window): end it first.
                if (pressActive)
                {
                    Release(hit);
                }

                Press(hit);
            }
            else if (pressActive)
            {
                Release(hit);
            }
        }

        var last = MoveTo(input.PointerPosition);
        if (input.WheelDelta != 0f && last is not null)
        {
            ExecuteEvents.ExecuteHierarchy<IScrollHandler>(last, h => h.OnScroll(Pointer));
        }

        if (CurrentSelected is { } current)
        {
            ExecuteEvents.Execute<IUpdateSelectedHandler>(current, h => h.OnUpdateSelected(Pointer));
        }
    }

    /// <summary>Brings the pointer to <paramref name="position"/>: enter and exit, and the drag of a press that is down. Returns what is under it.</summary>
    private GameObject? MoveTo(Vector2 position)
    {
        Pointer.Delta = seenPointer ? position - Pointer.Position : Vector2.Zero;
        Pointer.Position = position;
        seenPointer = true;

        var hit = HitTest(position);
        Pointer.PointerCurrentRaycast = hit;
        IsPointerOverUI = hit is not null;
        HandleEnterAndExit(hit);
        if (pressActive)
        {
            Drag();
        }

        return hit;
    }

    private void Press(GameObject? hit)
    {
        Pointer.EligibleForClick = true;
        Pointer.Dragging = false;
        Pointer.PressPosition = Pointer.Position;
        pressActive = true;
        Pointer.RawPointerPress = hit;

        // Pressing anything that cannot take the selection takes it away from a field.
        if (ExecuteEvents.GetEventHandler<ISelectHandler>(hit) != CurrentSelected)
        {
            SetSelectedGameObject(null);
        }

        var pressed = ExecuteEvents.ExecuteHierarchy<IPointerDownHandler>(hit, h => h.OnPointerDown(Pointer))
            ?? ExecuteEvents.GetEventHandler<IPointerClickHandler>(hit);
        var now = runtime.Clock.UnscaledTime;
        Pointer.ClickCount = pressed is not null && pressed == lastPress && now - Pointer.ClickTime < DoubleClickTime
            ? Pointer.ClickCount + 1
            : 1;
        Pointer.ClickTime = now;
        Pointer.PointerPress = pressed;
        lastPress = pressed;
        Pointer.PointerDrag = ExecuteEvents.GetEventHandler<IDragHandler>(hit);
    }

    private void Drag()
    {
        if (Pointer.PointerDrag is not { } dragged)
        {
            return;
        }

        if (!Pointer.Dragging && Vector2.Distance(Pointer.Position, Pointer.PressPosition) >= DragThreshold)
        {
            ExecuteEvents.Execute<IBeginDragHandler>(dragged, h => h.OnBeginDrag(Pointer));
            Pointer.Dragging = true;

            // A press that turns into a drag of something else (a list under a button) is no click.
            if (Pointer.PointerPress is { } pressed && pressed != dragged)
            {
                ExecuteEvents.Execute<IPointerUpHandler>(pressed, h => h.OnPointerUp(Pointer));
                Pointer.EligibleForClick = false;
                Pointer.PointerPress = null;
                Pointer.RawPointerPress = null;
            }
        }

        if (Pointer.Dragging && Pointer.IsPointerMoving)
        {
            ExecuteEvents.Execute<IDragHandler>(dragged, h => h.OnDrag(Pointer));
        }
    }

    private void Release(GameObject? hit)
    {
        pressActive = false;
        var pressed = Pointer.PointerPress;
        ExecuteEvents.Execute<IPointerUpHandler>(pressed, h => h.OnPointerUp(Pointer));
        if (pressed is not null && Pointer.EligibleForClick && ExecuteEvents.GetEventHandler<IPointerClickHandler>(hit) == pressed)
        {
            ExecuteEvents.Execute<IPointerClickHandler>(pressed, h => h.OnPointerClick(Pointer));
        }

        if (Pointer.Dragging)
        {
            ExecuteEvents.Execute<IEndDragHandler>(Pointer.PointerDrag, h => h.OnEndDrag(Pointer));
        }

        Pointer.EligibleForClick = false;
        Pointer.Dragging = false;
        Pointer.PointerPress = null;
        Pointer.PointerDrag = null;
        Pointer.RawPointerPress = null;
    }

    /// <summary>Exit for what the pointer left, enter for what it came over, up to the element both share.</summary>
    private void HandleEnterAndExit(GameObject? target)
    {
        var previous = Pointer.PointerEnter;
        if (previous is { IsDestroyed: true })
        {
            previous = null;
        }

        if (target == previous && target is not null)
        {
            return;
        }

        if (target is null || previous is null)
        {
            foreach (var go in hovered.ToArray())
            {
                ExecuteEvents.Execute<IPointerExitHandler>(go, h => h.OnPointerExit(Pointer));
            }

            hovered.Clear();
            Pointer.PointerEnter = null;
            if (target is null)
            {
                return;
            }
        }

        var common = CommonAncestor(previous, target);
        for (var go = previous; go is not null && go != common; go = go.Parent)
        {
            ExecuteEvents.Execute<IPointerExitHandler>(go, h => h.OnPointerExit(Pointer));
            hovered.Remove(go);
        }

        Pointer.PointerEnter = target;
        for (var go = target; go is not null && go != common; go = go.Parent)
        {
            ExecuteEvents.Execute<IPointerEnterHandler>(go, h => h.OnPointerEnter(Pointer));
            hovered.Add(go);
        }
    }

    private static GameObject? CommonAncestor(GameObject? a, GameObject? b)
    {
        for (var x = a; x is not null; x = x.Parent)
        {
            for (var y = b; y is not null; y = y.Parent)
            {
                if (x == y)
                {
                    return x;
                }
            }
        }

        return null;
    }
}
