using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.UI.Layout;

namespace ZanBricks.Engine.UI.Events;

/// <summary>
/// Brings the pointer to the interface, once per frame right after input begins the frame (before any
/// Update): it lays out the canvases, finds the topmost element under the pointer that takes the
/// pointer, and sends enter and exit, down, up, click, drag and wheel events to the handlers on it or
/// above it (<see cref="IEventSystemHandler"/>). It also keeps the selected element, which hears the
/// keyboard. One per game; the first canvas makes it.
/// </summary>
public sealed partial class EventSystem
{
    /// <summary>Screen pixels a press must move before it counts as a drag.</summary>
    public const float DragThreshold = 10f;

    /// <summary>Seconds within which a second click counts as a double click.</summary>
    public const double DoubleClickTime = 0.5;

    private readonly GameRuntime runtime;
    private readonly List<Canvas> canvases = [];
    private readonly List<Canvas> ordered = [];
    private Comparison<Canvas>? byDrawOrder;
    private readonly HeadlessRenderer estimate = new();
    private IRenderer? measurer;
    private GameObject? selected;
    private bool seenPointer;

    internal EventSystem(GameRuntime runtime)
    {
        this.runtime = runtime;
        Pointer = new PointerEventData(this);
    }

    /// <summary>The pointer's state, as the last frame left it.</summary>
    public PointerEventData Pointer { get; }

    /// <summary>
    /// Whether an element that takes the pointer is under where the pointer ended up this frame, so the
    /// game world should ignore it; for each press and release of the frame, see <see cref="WasOverUI"/>.
    /// </summary>
    public bool IsPointerOverUI { get; private set; }

    /// <summary>The element that hears the keyboard, or null.</summary>
    public GameObject? CurrentSelected => selected is { IsDestroyed: false } ? selected : null;

    /// <summary>
    /// Measures text for layout between frames: the renderer that drew the last frame, or a rough
    /// estimate before anything was drawn (and in games that never draw).
    /// </summary>
    public IRenderer TextMeasurer
    {
        get => measurer ?? estimate;
        set => measurer = value;
    }

    /// <summary>The live root canvases, in drawing order.</summary>
    public ListView<Canvas> Canvases
    {
        get
        {
            Order();
            return new(ordered);
        }
    }

    /// <summary>Makes <paramref name="go"/> the selected element: the old one hears deselect, the new one select.</summary>
    public void SetSelectedGameObject(GameObject? go)
    {
        var old = CurrentSelected;
        if (old == go)
        {
            return;
        }

        selected = null;
        ExecuteEvents.Execute<IDeselectHandler>(old, h => h.OnDeselect(new BaseEventData(this)));
        selected = go;
        ExecuteEvents.Execute<ISelectHandler>(go, h => h.OnSelect(new BaseEventData(this)));
    }

    /// <summary>
    /// The topmost element at <paramref name="screenPoint"/> that takes the pointer: the last drawn,
    /// active, inside its rectangle and inside every mask above it; null when there is none.
    /// </summary>
    public GameObject? HitTest(Vector2 screenPoint)
    {
        GameObject? hit = null;
        foreach (var canvas in Canvases)
        {
            HitTest(canvas.GameObject, screenPoint, clip: null, blocks: true, ref hit);
        }

        return hit;
    }

    /// <summary>Lays out every canvas with <see cref="TextMeasurer"/>.</summary>
    public void UpdateLayout()
    {
        foreach (var canvas in Canvases)
        {
            LayoutRebuilder.Rebuild(canvas.RectTransform, TextMeasurer);
        }
    }

    internal void AddCanvas(Canvas canvas)
    {
        if (!canvases.Contains(canvas))
        {
            canvases.Add(canvas);
        }
    }

    internal void RemoveCanvas(Canvas canvas) => canvases.Remove(canvas);

    private static void HitTest(GameObject go, Vector2 point, Mathematics.Rect? clip, bool blocks, ref GameObject? hit)
    {
        if (!go.ActiveSelf || go.IsDestroyed)
        {
            return;
        }

        var childClip = clip;
        foreach (var component in go.Components)
        {
            if (!component.IsActiveAndEnabled)
            {
                continue;
            }

            if (component is CanvasGroup group)
            {
                blocks &= group.BlocksRaycasts;
            }
            else if (component is RectMask mask)
            {
                var rect = mask.RectTransform.ScreenRect;
                childClip = childClip is { } outer ? outer.Intersect(rect) : rect;
            }
        }

        if (blocks && (clip is null || clip.Value.Contains(point)))
        {
            foreach (var component in go.Components)
            {
                if (component is Graphic { RaycastTarget: true, IsActiveAndEnabled: true } graphic && graphic.IsRaycastHit(point))
                {
                    hit = go;
                    break;
                }
            }
        }

        foreach (var child in go.Children)
        {
            HitTest(child, point, childClip, blocks, ref hit);
        }
    }

    private void Order()
    {
        ordered.Clear();
        foreach (var canvas in canvases)
        {
            if (canvas.IsActiveAndEnabled && !canvas.IsDestroyed && canvas.IsRootCanvas)
            {
                ordered.Add(canvas);
            }
        }

        if (ordered.Count > 1)
        {
            byDrawOrder ??= (a, b) => DrawOrder.Compare(runtime, a.GameObject, b.GameObject);
            ordered.Sort(byDrawOrder);
        }
    }
}
