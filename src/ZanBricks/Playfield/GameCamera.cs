/*
 * Derives a camera size from the screen's aspect ratio, then measures where the middles of the
 * four screen edges lie in the world. Awake runs the two steps in that order because the edges are
 * projected through curCamera, whose size must be set first. The border methods measure again on
 * each call, using the width and height that SetCameraSize last stored.
 */
using System.Globalization;
using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.World;

namespace ZanBricks.Playfield;

/// <summary>Sets the game camera's orthographic size from the screen's shape at start-up and reports the screen edges in the world.</summary>
public sealed class GameCamera : Singleton<GameCamera>
{
    public GameOrientation gameOrientation = GameOrientation.Landscape;
    public Camera? curCamera;
    public Camera? lightCamera;
    public float width;
    public float height;
    public float rate;
    public float sizeMin = 5f;
    public float sizeMax = 9f;
    public float rateMin = 1.334f;
    public float rateMax = 1.77f;
    public Vector3 leftCenterPos;
    public Vector3 rightCenterPos;
    public Vector3 topCenterPos;
    public Vector3 bottomCenterPos;
    private float cameraSize;

    public float CameraSize => cameraSize;

    protected override void Awake()
    {
        SetCameraSize();
        SetLeftRightPos();
    }

    public void SetCameraSize()
    {
        var screen = Runtime.ScreenSize;
        width = screen.X;
        height = screen.Y;
        // Long side over short side when the screen matches the orientation, so both orientations
        // share the same rateMin and rateMax.
        rate = gameOrientation == GameOrientation.Portrait ? height / width : width / height;
        Log.Error(rate.ToString(CultureInfo.InvariantCulture) + "  rate");
        cameraSize = ChooseSize(rate);
        if (curCamera is not null)
        {
            curCamera.OrthographicSize = cameraSize;
        }
    }

    /// <summary>The orthographic size for an aspect ratio, as the orientation takes it.</summary>
    public float ChooseSize(float ratio)
    {
        var portrait = gameOrientation == GameOrientation.Portrait;
        if (ratio >= rateMax)
        {
            Log.Error("1");
            return portrait ? sizeMax : sizeMin;
        }

        if (ratio < rateMin)
        {
            Log.Error("2");
            return portrait ? sizeMin : sizeMax;
        }

        Log.Error("3 " + ratio.ToString(CultureInfo.InvariantCulture));
        // Linear between the two rates. In landscape with the default fields, 1.552 is halfway: 9
        // - 0.5 * 4 = 7.
        return sizeMax - ((ratio - rateMin) / (rateMax - rateMin) * (sizeMax - sizeMin));
    }

    /// <summary>
    /// Called for the stored positions, so the returned coordinates are dropped.
    /// </summary>
    public void SetLeftRightPos()
    {
        BorderLeftX();
        BorderRightX();
        BorderTopY();
        BorderBottomY();
    }

    public float BorderLeftX() => (leftCenterPos = ToWorld(0f, height / 2f)).X;

    public float BorderRightX() => (rightCenterPos = ToWorld(width, height / 2f)).X;

    public float BorderTopY() => (topCenterPos = ToWorld(width / 2f, height)).Y;

    public float BorderBottomY() => (bottomCenterPos = ToWorld(width / 2f, 0f)).Y;

    public Vector3 GetLeftCenterPos()
    {
        BorderLeftX();
        return leftCenterPos;
    }

    /// <summary>
    /// Without a camera each edge comes out as zero.
    /// </summary>
    private Vector3 ToWorld(float x, float y) =>
        curCamera?.ScreenToWorldPoint(new Vector3(x, y, 10f)) ?? Vector3.Zero;
}
