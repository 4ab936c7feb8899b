using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Physics;
using ZanBricks.Engine.World;

namespace ZanBricks.Playfield;

/// <summary>
/// Turns every press on a brick in the field into its tap, however many share a frame; presses that
/// landed on the interface are the interface's.
/// </summary>
public sealed class BrickTap : Component
{
    protected override void Update()
    {
        var events = Runtime.Input.PointerEvents;
        if (events.Count == 0 || Camera.Main is not { } camera)
        {
            return;
        }

        for (var i = 0; i < events.Count; i++)
        {
            if (!events[i].IsPress || Runtime.EventSystem.WasOverUI(i))
            {
                continue;
            }

            var world = camera.ToWorld(events[i].Position);
            var hit = Runtime.Physics.OverlapPoint(world, LayerMask.Of(PlayfieldLayers.Brick));
            // A tap earlier in the frame may have broken the brick already.
            if (hit?.GameObject.GetComponentInParent<BrickZan>() is { IsShow: true } brick)
            {
                brick.OnTap();
                ZanGamePlay.Instance.ShowHitMark(new Vector3(world, 0f));
            }
        }
    }
}
