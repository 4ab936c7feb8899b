using ZanBricks.Engine.Core;
using ZanBricks.Engine.Drawing;

namespace ZanBricks.Engine.World;

/// <summary>
/// Something drawn in the world through the cameras, before the interface: sprites, labels, trails.
/// All live renderers draw in <see cref="SortingOrder"/> (lowest first, so higher ones lie on top);
/// renderers of equal order draw in the order they were switched on. They are not part of the
/// interface's drawing in scene order.
/// </summary>
public abstract class WorldRenderer : Component
{
    private int sortingOrder;

    public int SortingOrder
    {
        get => sortingOrder;
        set
        {
            if (sortingOrder != value)
            {
                sortingOrder = value;
                if (IsActiveAndEnabled)
                {
                    Runtime.WorldDrawing.OrderChanged();
                }
            }
        }
    }

    /// <summary>When it was last switched on; breaks ties of <see cref="SortingOrder"/>.</summary>
    internal long Sequence { get; set; }

    /// <summary>Draws through <paramref name="camera"/>, whose conversions place world points on the screen.</summary>
    protected abstract void Draw(IRenderer renderer, Camera camera);

    internal void DrawWith(IRenderer renderer, Camera camera)
    {
        try
        {
            Draw(renderer, camera);
        }
        catch (Exception ex)
        {
            ReportFailure(nameof(Draw), ex);
        }
    }

    protected override void OnEnable() => Runtime.WorldDrawing.Add(this);

    protected override void OnDisable() => Runtime.WorldDrawing.Remove(this);
}
