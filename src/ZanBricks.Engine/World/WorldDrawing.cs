using ZanBricks.Engine.Core;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.Mathematics;
using ZanBricks.Engine.Physics;

namespace ZanBricks.Engine.World;

/// <summary>
/// The live cameras and world renderers of one game (<see cref="GameRuntime.WorldDrawing"/>); the game
/// draws them first in every frame, so the interface lies on top.
/// </summary>
public sealed class WorldDrawing
{
    private static readonly Comparison<WorldRenderer> ByOrder = (a, b) =>
        a.SortingOrder != b.SortingOrder ? a.SortingOrder.CompareTo(b.SortingOrder) : a.Sequence.CompareTo(b.Sequence);

    private static readonly Comparison<Camera> ByDepth = (a, b) => a.Depth.CompareTo(b.Depth);

    private readonly List<Camera> cameras = [];
    private readonly List<Camera> drawingCameras = [];
    private readonly List<WorldRenderer> renderers = [];
    private long sequence;
    private bool unsorted;

    internal WorldDrawing()
    {
    }

    /// <summary>Live cameras, in the order they were switched on.</summary>
    public ListView<Camera> Cameras => new(cameras);

    /// <summary>See <see cref="Camera.Main"/>.</summary>
    public Camera? MainCamera
    {
        get
        {
            foreach (var camera in cameras)
            {
                if (camera.GameObject.CompareTag(Camera.MainCameraTag))
                {
                    return camera;
                }
            }

            return cameras.Count > 0 ? cameras[0] : null;
        }
    }

    /// <summary>Live renderers (in no promised order).</summary>
    public int RendererCount => renderers.Count;

    internal void Add(Camera camera)
    {
        if (!cameras.Contains(camera))
        {
            cameras.Add(camera);
        }
    }

    internal void Remove(Camera camera) => cameras.Remove(camera);

    internal void Add(WorldRenderer renderer)
    {
        renderer.Sequence = ++sequence;
        renderers.Add(renderer);
        unsorted = true;
    }

    internal void Remove(WorldRenderer renderer) => renderers.Remove(renderer);

    internal void OrderChanged() => unsorted = true;

    /// <summary>Every live camera in depth order draws its background and then its renderers in sorting order.</summary>
    internal void Draw(IRenderer renderer)
    {
        if (cameras.Count == 0)
        {
            return;
        }

        if (unsorted)
        {
            renderers.Sort(ByOrder);
            unsorted = false;
        }

        drawingCameras.AddRange(cameras);
        drawingCameras.Sort(ByDepth);
        foreach (var camera in drawingCameras)
        {
            if (camera.BackgroundColor is { } background)
            {
                var screen = camera.ScreenSize;
                renderer.FillRectangle(new Rect(0, 0, screen.X, screen.Y), background);
            }

            var mask = camera.CullingMask;
            for (var i = 0; i < renderers.Count; i++)
            {
                var item = renderers[i];
                if (item.IsActiveAndEnabled && LayerMask.Contains(mask, item.GameObject.Layer))
                {
                    item.DrawWith(renderer, camera);
                }
            }
        }

        drawingCameras.Clear();
    }
}
