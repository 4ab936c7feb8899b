using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Physics;
using ZanBricks.Engine.World;
using ZanBricks.Shell;

namespace ZanBricks.Playfield.Editor;

/// <summary>
/// Brings the pointer over the editor's bricks and nodes the way the interface's pointer comes over its
/// elements: the object it comes onto (a brick before the node under it) hears enter through its
/// <see cref="EventTriggerListener"/>, and a press of either button counts as coming onto the object
/// under it with that button down. The way from each place the pointer was to the next is walked in
/// short steps, so a quick drag still passes every node on its way. Points over the interface reach
/// nothing here.
/// </summary>
public sealed class LevelEditorPointer : Component
{
    /// <summary>The longest step, in screen pixels, well under the smallest cell.</summary>
    public const float StepPixels = 6f;

    private GameObject? over;
    private Vector2? at;

    /// <summary>The left button is down where the pointer is being walked.</summary>
    public bool LeftHeld { get; private set; }

    /// <summary>The right button is down where the pointer is being walked.</summary>
    public bool RightHeld { get; private set; }

    protected override void Update()
    {
        var input = Runtime.Input;

        // Only the left button's presses come with a place; the right one is taken to go down where the
        // frame's movement ends, so a drag is walked with it held only while it stays down.
        var rightNow = input.SecondaryHeld;
        RightHeld = RightHeld && rightNow;
        var events = input.PointerEvents;
        for (var i = 0; i < events.Count; i++)
        {
            MoveTo(events[i].Position);
            LeftHeld = events[i].IsPress;
            if (LeftHeld)
            {
                Enter(over);
            }
        }

        MoveTo(input.PointerPosition);
        LeftHeld = input.PointerHeld;
        if (rightNow && !RightHeld)
        {
            RightHeld = true;
            Enter(over);
        }
    }

    private void MoveTo(Vector2 target)
    {
        var from = at ?? target;
        at = target;
        var steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, target) / StepPixels));
        for (var step = 1; step <= steps; step++)
        {
            Visit(Vector2.Lerp(from, target, step / (float)steps));
        }
    }

    private void Visit(Vector2 point)
    {
        var found = Under(point);
        if (found == over)
        {
            return;
        }

        if (over is { IsDestroyed: false } left)
        {
            left.GetComponent<EventTriggerListener>()?.OnPointerExit(Runtime.EventSystem.Pointer);
        }

        over = found;
        Enter(found);
    }

    private GameObject? Under(Vector2 point)
    {
        if (Runtime.EventSystem.HitTest(point) is not null || Camera.Main is not { } camera)
        {
            return null;
        }

        var world = camera.ToWorld(point);
        var physics = Runtime.Physics;
        var hit = physics.OverlapPoint(world, LayerMask.Of(LevelDataEditor.BrickLayer))
            ?? physics.OverlapPoint(world, LayerMask.Of(LevelDataEditor.NodeLayer));
        return hit?.GameObject;
    }

    private void Enter(GameObject? go)
    {
        if (go is { IsDestroyed: false, ActiveInHierarchy: true })
        {
            go.GetComponent<EventTriggerListener>()?.OnPointerEnter(Runtime.EventSystem.Pointer);
        }
    }
}
