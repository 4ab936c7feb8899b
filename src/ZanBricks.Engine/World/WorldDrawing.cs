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
    private readonly List<IWorldCover> covers = [];
    private readonly List<Rect> solids = [];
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

    /// <summary>Lets the world leave out what <paramref name="cover"/> paints over it while it is live.</summary>
    internal void Add(IWorldCover cover)
    {
        if (!covers.Contains(cover))
        {
            covers.Add(cover);
        }
    }

    internal void Remove(IWorldCover cover) => covers.Remove(cover);

    /// <summary>Whether the interface paints all of <paramref name="rect"/> opaque over the world this frame.</summary>
    internal bool Hides(Rect rect)
    {
        foreach (var solid in solids)
        {
            if (solid.Encloses(rect))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A rectangle inside <paramref name="rect"/> that the interface paints opaque over the world this frame, if there is one.</summary>
    internal bool TryGetHole(Rect rect, out Rect hole)
    {
        foreach (var solid in solids)
        {
            if (rect.Encloses(solid) && !solid.IsEmpty())
            {
                hole = solid;
                return true;
            }
        }

        hole = default;
        return false;
    }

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

        solids.Clear();
        foreach (var cover in covers)
        {
            if (cover.TryGetSolid(out var solid))
            {
                solids.Add(solid);
            }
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
