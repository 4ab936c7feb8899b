using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI.Events;
using ZanBricks.Engine.UI.Layout;

namespace ZanBricks.Engine.UI;

/// <summary>
/// A vertical scroll view: its <see cref="Content"/> moves up and down behind its <see cref="Viewport"/>
/// (which clips it) when dragged or when the wheel turns over it, and glides on for a moment after a
/// drag. The content never leaves a gap at the viewport's top or bottom: its anchored position is
/// clamped once a frame, also after code set it. The viewport (or this object) needs a graphic that
/// takes the pointer, so empty parts of the list can be dragged too.
/// </summary>
public sealed class ScrollRect : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private Vector2 velocity;

    /// <summary>What scrolls; usually a child of the viewport, anchored and pivoted at its top.</summary>
    public RectTransform? Content { get; set; }

    /// <summary>The window the content shows through; this object's rectangle when not set.</summary>
    public RectTransform? Viewport { get; set; }

    public bool Vertical { get; set; } = true;

    public bool Horizontal { get; set; }

    /// <summary>Layout units the content moves for one notch of the wheel.</summary>
    public float ScrollSensitivity { get; set; } = 120f;

    /// <summary>Keeps gliding after a drag ends.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>The share of its speed a gliding list keeps after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    public bool IsDragging { get; private set; }

    /// <summary>Layout units per second the content glides at.</summary>
    public Vector2 Velocity => velocity;

    private RectTransform ViewRect => Viewport ?? UiElement.RequireRect(GameObject);

    /// <summary>
    /// How far the list is scrolled, 0 at the top and 1 at the bottom (the common engines count the other
    /// way; here it follows the anchored position, which grows as the list scrolls down).
    /// </summary>
    public float ScrolledFraction
    {
        get
        {
            var range = ScrollRange();
            return range.Y <= 0 ? 0f : Math.Clamp(Overshoot().Top / range.Y, 0f, 1f);
        }
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        IsDragging = true;
        velocity = Vector2.Zero;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (Content is null)
        {
            return;
        }

        var before = Content.AnchoredPosition;
        MoveBy(ToUnits(eventData.Delta));
        var dt = Clock.UnscaledDeltaTime;
        if (dt > 0)
        {
            // Smoothed, so one jerky frame at the end of a drag does not fling the list.
            var frameVelocity = (Content.AnchoredPosition - before) / dt;
            velocity = Vector2.Lerp(velocity, frameVelocity, Math.Clamp(dt * 10f, 0f, 1f));
        }
    }

    public void OnEndDrag(PointerEventData eventData) => IsDragging = false;

    public void OnScroll(PointerEventData eventData)
    {
        velocity = Vector2.Zero;

        // The wheel turned away from the player shows what is above: the content goes down.
        var notches = eventData.ScrollDelta.Y;
        MoveBy(Vertical ? new Vector2(0f, -notches * ScrollSensitivity) : new Vector2(notches * ScrollSensitivity, 0f));
    }

    /// <summary>Stops a glide at once.</summary>
    public void StopMovement() => velocity = Vector2.Zero;

    protected override void LateUpdate()
    {
        if (Content is null)
        {
            return;
        }

        // Rows added this frame change the content's size: clamp against the new one.
        LayoutRebuilder.Rebuild(Content, Runtime.EventSystem.TextMeasurer);
        var dt = Clock.UnscaledDeltaTime;
        if (!Inertia && !IsDragging)
        {
            velocity = Vector2.Zero;
        }

        if (!IsDragging && velocity != Vector2.Zero && dt > 0)
        {
            velocity *= MathF.Pow(DecelerationRate, dt);
            if (velocity.Length() < 1f)
            {
                velocity = Vector2.Zero;
            }

            MoveBy(velocity * dt);
        }
        else
        {
            Clamp();
        }
    }

    /// <summary>Moves the content by <paramref name="delta"/> layout units (y up), then keeps it in bounds.</summary>
    private void MoveBy(Vector2 delta)
    {
        if (Content is null)
        {
            return;
        }

        if (!Vertical)
        {
            delta.Y = 0;
        }

        if (!Horizontal)
        {
            delta.X = 0;
        }

        Content.AnchoredPosition += delta;
        Clamp();
    }

    private void Clamp()
    {
        if (Content is null)
        {
            return;
        }

        var over = Overshoot();
        var range = ScrollRange();
        var shift = Vector2.Zero;
        if (Vertical)
        {
            // Top is how far the content's top has gone above the viewport's: 0 to the range is allowed.
            shift.Y = over.Top < 0 ? -over.Top : over.Top > range.Y ? range.Y - over.Top : 0f;
        }

        if (Horizontal)
        {
            shift.X = over.Left > 0 ? -over.Left : over.Left < -range.X ? -range.X - over.Left : 0f;
        }

        if (shift != Vector2.Zero)
        {
            Content.AnchoredPosition += shift;
            velocity = new Vector2(shift.X != 0 ? 0 : velocity.X, shift.Y != 0 ? 0 : velocity.Y);
        }
    }

    /// <summary>How far the content's top is above the viewport's top, and its left edge right of the viewport's left, in units.</summary>
    private (float Top, float Left) Overshoot()
    {
        var view = ViewRect.ScreenRect;
        var content = Content!.ScreenRect;
        var scale = ContentScale();
        return ((view.Top - content.Top) / scale.Y, (content.Left - view.Left) / scale.X);
    }

    /// <summary>How far the content can move on each axis, in units: its excess over the viewport.</summary>
    private Vector2 ScrollRange()
    {
        var view = ViewRect.ScreenRect;
        var content = Content!.ScreenRect;
        var scale = ContentScale();
        return new Vector2(
            MathF.Max(0f, (content.Width - view.Width) / scale.X),
            MathF.Max(0f, (content.Height - view.Height) / scale.Y));
    }

    /// <summary>Screen pixels per unit of the content's anchored position (its parent's units).</summary>
    private Vector2 ContentScale()
    {
        var scale = Content!.Parent?.ScreenScale ?? Vector2.One;
        return new Vector2(MathF.Max(scale.X, 1e-6f), MathF.Max(scale.Y, 1e-6f));
    }

    private Vector2 ToUnits(Vector2 screenDelta)
    {
        var scale = ContentScale();
        return new Vector2(screenDelta.X / scale.X, -screenDelta.Y / scale.Y);
    }
}
