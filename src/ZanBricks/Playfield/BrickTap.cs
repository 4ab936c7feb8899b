using ZanBricks.Engine.Core;
using ZanBricks.Engine.Physics;
using ZanBricks.Engine.World;

namespace ZanBricks.Playfield;

/// <summary>Turns a press on a brick in the field into its tap; presses over the interface are the interface's.</summary>
public sealed class BrickTap : Component
{
    protected override void Update()
    {
        if (!Runtime.Input.PointerDown || Runtime.EventSystem.IsPointerOverUI || Camera.Main is not { } camera)
        {
            return;
        }

        var world = camera.ToWorld(Runtime.Input.PointerPosition);
        var hit = Runtime.Physics.OverlapPoint(world, LayerMask.Of(PlayfieldLayers.Brick));
        hit?.GameObject.GetComponentInParent<BrickZan>()?.OnTap();
    }
}
