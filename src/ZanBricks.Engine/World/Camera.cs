using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.Physics;

namespace ZanBricks.Engine.World;

/// <summary>
/// An orthographic view of the world onto the whole virtual screen, centred on its object's position
/// (x right, y up; its rotation is not used). <see cref="OrthographicSize"/> is half the world height
/// shown; the width follows from the screen's shape. Screen points are pixels of the virtual screen,
/// origin top left, y down. Each live camera draws the world renderers of its <see cref="CullingMask"/>
/// before the interface, cameras in <see cref="Depth"/> order.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The tag that makes a camera <see cref="Main"/>.</summary>
    public const string MainCameraTag = "MainCamera";

    private float orthographicSize = 5f;

    /// <summary>
    /// The main camera of the game running on this thread: the first live camera tagged
    /// <see cref="MainCameraTag"/>, else the first live camera, else null.
    /// </summary>
    public static Camera? Main => GameRuntime.Current?.WorldDrawing.MainCamera;

    /// <summary>Half the height of the world shown, in world units.</summary>
    public float OrthographicSize
    {
        get => orthographicSize;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            orthographicSize = value;
        }
    }

    /// <summary>Cameras draw from the lowest depth up.</summary>
    public float Depth { get; set; }

    /// <summary>Fills the screen before this camera's renderers draw; null leaves what is there.</summary>
    public Color? BackgroundColor { get; set; }

    /// <summary>The layers whose renderers this camera draws.</summary>
    public int CullingMask { get; set; } = LayerMask.All;

    /// <summary>The virtual screen in pixels.</summary>
    public Vector2 ScreenSize => Runtime.ScreenSize;

    /// <summary>Width over height of the screen.</summary>
    public float Aspect => ScreenSize.Y > 0 ? ScreenSize.X / ScreenSize.Y : 1f;

    /// <summary>Screen pixels per world unit.</summary>
    public float PixelsPerUnit => ScreenSize.Y / (2f * orthographicSize);

    /// <summary>The world width and height shown.</summary>
    public Vector2 ViewSize => new(2f * orthographicSize * Aspect, 2f * orthographicSize);

    /// <summary>
    /// The screen pixel (y down) showing <paramref name="worldPoint"/>; z is the point's distance in
    /// front of the camera (its z minus the camera's).
    /// </summary>
    public Vector3 WorldToScreenPoint(Vector3 worldPoint)
    {
        var screen = ToScreen(new Vector2(worldPoint.X, worldPoint.Y));
        return new Vector3(screen, worldPoint.Z - Transform.Position.Z);
    }

    /// <summary>
    /// The world point shown at the screen pixel (y down); z of the input is the distance in front of
    /// the camera, so the result's z is the camera's plus that.
    /// </summary>
    public Vector3 ScreenToWorldPoint(Vector3 screenPoint)
    {
        var world = ToWorld(new Vector2(screenPoint.X, screenPoint.Y));
        return new Vector3(world, Transform.Position.Z + screenPoint.Z);
    }

    /// <summary>The screen pixel showing a world point, without depth.</summary>
    public Vector2 ToScreen(Vector2 worldPoint)
    {
        var centre = Transform.Position;
        var scale = PixelsPerUnit;
        var screen = ScreenSize;
        return new Vector2(
            (screen.X / 2f) + ((worldPoint.X - centre.X) * scale),
            (screen.Y / 2f) - ((worldPoint.Y - centre.Y) * scale));
    }

    /// <summary>The world point shown at a screen pixel, without depth.</summary>
    public Vector2 ToWorld(Vector2 screenPoint)
    {
        var centre = Transform.Position;
        var scale = PixelsPerUnit;
        var screen = ScreenSize;
        return new Vector2(
            centre.X + ((screenPoint.X - (screen.X / 2f)) / scale),
            centre.Y - ((screenPoint.Y - (screen.Y / 2f)) / scale));
    }

    protected override void OnEnable() => Runtime.WorldDrawing.Add(this);

    protected override void OnDisable() => Runtime.WorldDrawing.Remove(this);
}
