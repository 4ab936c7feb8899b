using System.Globalization;
using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Physics;
using ZanBricks.Engine.UI;
using ZanBricks.Engine.World;
using ZanBricks.Progress;

namespace ZanBricks.Playfield;

/// <summary>
/// The playfield: the node grid worked out from the four corner markers, the walls, the bricks of
/// the layout in play and the balls. It lays out levels, notices the last brick, pays and moves on,
/// runs boss levels and keeps the ball speeds in check.
/// </summary>
public sealed partial class ZanGamePlay : Singleton<ZanGamePlay>
{
    public const int NodeColumns = 7;
    public const int NodeRows = 25;
    public const float BrickGap = 0.05f;

    public RectTransform? topLeftTsf;
    public RectTransform? topRightTsf;
    public RectTransform? bottomLeftTsf;
    public RectTransform? bottomRightTsf;

    public Vector3 topLeftV3;
    public Vector3 topRightV3;
    public Vector3 bottomLeftV3;
    public Vector3 bottomRightV3;

    public float cellHeight;
    public float cellWidth;
    public readonly List<Vector3> nodePosList = [];
    public Vector2 oneBrickSize;
    public Vector2 twoBrickSize;
    public Vector3 bossBrickSize;

    public GameObject? topLeftBoundary;
    public GameObject? topRightBoundary;
    public GameObject? bottomLeftBoundary;
    public GameObject? bottomRightBoundary;

    /// <summary>How thick the walls are, outside the field, in world units.</summary>
    public float wallThickness = 1f;

    /// <summary>The field's board, drawn under the bricks and sized to the field.</summary>
    public SpriteRenderer? fieldBoard;

    public BallOffsetPosManager? ballOffsetManager;
    public GameObject? bricksRoot;
    public GameObject? ballRoot;
    public GameObject? splashRingRoot;
    public GameObject? poisonRingRoot;

    private Random? random;
    private ZanDataManager? trailSource;

    /// <summary>The launch angles of the balls: the game's seeded source unless a test sets its own.</summary>
    public Random Random
    {
        get => random ??= Runtime.Random;
        set => random = value;
    }

    private static ZanDataManager Data => ZanDataManager.Instance;

    public void InitGamePlay()
    {
        if (trailSource is null)
        {
            trailSource = Data;
            trailSource.BallTrailChanged += OnBallTrailChanged;
        }

        InitNodePosList();
        Log.Info("init node pos list");
        InitColliderBoundary();
        UpdateLevelBrick(false);
        InitBall();
    }

    /// <summary>
    /// Where node <paramref name="index"/> sits: column by column from the left, bottom to top within
    /// a column, the first node two cells in from the field's bottom-left corner.
    /// </summary>
    public static Vector3 NodePosition(int index, Vector3 bottomLeft, float cellWidth, float cellHeight)
    {
        var column = (index / NodeRows) + 1;
        var row = (index % NodeRows) + 1;
        return new Vector3(bottomLeft.X + ((column + 1) * cellWidth), bottomLeft.Y + ((row + 1) * cellHeight), 0f);
    }

    public void InitNodePosList()
    {
        topLeftV3 = ToWorld(topLeftTsf);
        topRightV3 = ToWorld(topRightTsf);
        bottomLeftV3 = ToWorld(bottomLeftTsf);
        bottomRightV3 = ToWorld(bottomRightTsf);
        var width = topRightV3.X - topLeftV3.X;
        var height = topLeftV3.Y - bottomLeftV3.Y;
        cellWidth = width / UConst.Value_XCount;
        cellHeight = height / UConst.Value_YCount;

        nodePosList.Clear();
        for (var index = 0; index < NodeColumns * NodeRows; index++)
        {
            nodePosList.Add(NodePosition(index, bottomLeftV3, cellWidth, cellHeight));
        }

        Log.Info("节点位置数据初始化完成 节点数量 ： " + nodePosList.Count.ToString(CultureInfo.InvariantCulture));
        oneBrickSize = new Vector2(cellWidth - BrickGap, cellHeight - BrickGap);
        twoBrickSize = new Vector2(cellWidth - BrickGap, (2 * cellHeight) - BrickGap);
        bossBrickSize = new Vector3((5 * cellWidth) - BrickGap, (5 * cellHeight) - BrickGap, 0f);
        ballOffsetManager?.InitOffsetObject(0.2f * cellHeight, height, width);
    }

    /// <summary>
    /// Moves the wall anchors to the corners and stretches each wall along its side: the top wall
    /// hangs on the top-left corner, the right wall on the top-right, the bottom wall on the
    /// bottom-right and the left wall on the bottom-left, all just outside the field.
    /// </summary>
    public void InitColliderBoundary()
    {
        var width = topRightV3.X - topLeftV3.X;
        var height = topLeftV3.Y - bottomLeftV3.Y;
        var t = wallThickness;
        if (fieldBoard is not null)
        {
            fieldBoard.Transform.Position = new Vector3((topLeftV3.X + topRightV3.X) / 2f, (topLeftV3.Y + bottomLeftV3.Y) / 2f, 0f);
            fieldBoard.Size = new Vector2(width, height);
        }

        Place(topLeftBoundary, topLeftV3, new Vector2(width + (2 * t), t), new Vector2(width / 2f, t / 2f));
        Place(topRightBoundary, topRightV3, new Vector2(t, height + (2 * t)), new Vector2(t / 2f, -height / 2f));
        Place(bottomRightBoundary, bottomRightV3, new Vector2(width + (2 * t), t), new Vector2(-width / 2f, -t / 2f));
        Place(bottomLeftBoundary, bottomLeftV3, new Vector2(t, height + (2 * t)), new Vector2(-t / 2f, height / 2f));
    }

    protected override void OnDestroy()
    {
        if (trailSource is not null)
        {
            trailSource.BallTrailChanged -= OnBallTrailChanged;
        }
    }

    private void OnBallTrailChanged(bool show) => UpdateBallEffect();

    /// <summary>Whether a world point lies inside the field's walls (with a small allowance).</summary>
    public bool IsInField(Vector3 point, float allowance = 0.01f) =>
        point.X >= topLeftV3.X - allowance && point.X <= topRightV3.X + allowance
        && point.Y >= bottomLeftV3.Y - allowance && point.Y <= topLeftV3.Y + allowance;

    private static void Place(GameObject? anchor, Vector3 corner, Vector2 size, Vector2 offset)
    {
        if (anchor is null)
        {
            return;
        }

        anchor.Transform.Position = corner;
        if (anchor.GetComponentInChildren<BoxCollider2D>() is { } wall)
        {
            wall.Transform.LocalPosition = new Vector3(offset, 0f);
            wall.Size = size;
        }
    }

    private Vector3 ToWorld(RectTransform? marker)
    {
        var camera = Camera.Main;
        if (marker is null || camera is null)
        {
            Log.Error("the field has no corner marker or no camera; its corners stay at the origin");
            return Vector3.Zero;
        }

        var centre = marker.ScreenRect.Center;
        var world = camera.ScreenToWorldPoint(new Vector3(centre, 10f));
        return world with { Z = 0f };
    }
}
