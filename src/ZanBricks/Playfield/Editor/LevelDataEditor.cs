/*
 * Sets up the level editor's grid and holds the state that painting, import and export share.
 * Start turns the four corner markers into world points, divides the field into cells, and creates
 * one node per index with its position stored alongside. Each node's pointer listener leads to
 * OnNodeEnter, where painting begins. The brush decides what is painted, and changes to the
 * counters go through Count, which refreshes the text on the interface. The markers, templates and
 * roots have to be assigned before Start runs.
 */
using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI;
using ZanBricks.Engine.World;
using ZanBricks.Progress;
using ZanBricks.Shell;

namespace ZanBricks.Playfield.Editor;

/// <summary>
/// The level editor: the playfield's 7 × 25 node grid worked out from four corner markers, the bricks
/// painted on it in the order they were placed, the brush, and the counters shown by
/// <see cref="LevelEditorUI"/>. Painting and erasing, and the exchange text, live in the partial files.
/// </summary>
public sealed partial class LevelDataEditor : Singleton<LevelDataEditor>
{
    public const int NodeCount = ZanGamePlay.NodeColumns * ZanGamePlay.NodeRows;
    public const int NodeLayer = 13;
    public const int BrickLayer = 14;

    public LevelEditorUI? editorUI;

    /// <summary>Reports where the pointer goes and which buttons are down on the way.</summary>
    public LevelEditorPointer? pointer;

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

    /// <summary>
    /// Filled together with posList in Start, so entry i of both belongs to node i and an index
    /// needs no search.
    /// </summary>
    public readonly List<LevelDataEditorNode> nodeList = [];
    public readonly List<Vector3> posList = [];
    public readonly List<LevelDataEditorBrick> bricksList = [];
    public GameObject? brickRoot;
    public GameObject? nodeRoot;
    public LevelDataEditorNode? nodeTemplate;
    public LevelDataEditorBrick? brickTemplate;
    public BrickType brushType;

    /// <summary>
    /// Nodes still showing, not the size of the grid: it starts at NodeCount, falls as bricks hide
    /// nodes and rises as erasing shows them.
    /// </summary>
    public int nodeCount;
    public int oneCount;
    public int twoCount;
    public int ballNodeCount;

    /// <summary>Nothing changes it, so the counter text always shows 0 bosses.</summary>
    public int bossCount;
    /// <summary>
    /// The export prefers the text of the name field and falls back to this value when there is no
    /// field; an import overwrites it.
    /// </summary>
    public string levelName = "";

    /// <summary>
    /// Takes the kind as its enum number. The import calls this for each piece it paints, so
    /// afterwards the brush stays on the last kind painted.
    /// </summary>
    public void SetBrushType(int bt)
    {
        brushType = (BrickType)bt;
        editorUI?.ShowBrush(brushType);
    }

    public void UpdateNodeCount(int change) => Count(ref nodeCount, change);

    public void UpdateOneCount(int change) => Count(ref oneCount, change);

    public void UpdateTwoCount(int change) => Count(ref twoCount, change);

    public void UpdateBallNodeCount(int change) => Count(ref ballNodeCount, change);

    public void UpdateBossCount(int change) => Count(ref bossCount, change);

    protected override void Start()
    {
        topLeftV3 = ToWorld(topLeftTsf);
        topRightV3 = ToWorld(topRightTsf);
        bottomLeftV3 = ToWorld(bottomLeftTsf);
        bottomRightV3 = ToWorld(bottomRightTsf);
        // Cell sizes come from the distance between markers, not from fixed numbers: corners at x
        // = -3.5 and 3.5 with a count of 7 give cells 1 wide. The corners must therefore be
        // converted first, and the nodes created after.
        cellWidth = (topRightV3.X - topLeftV3.X) / UConst.Value_XCount;
        cellHeight = (topLeftV3.Y - bottomLeftV3.Y) / UConst.Value_YCount;
        if (nodeTemplate is null)
        {
            Log.Error("the level editor has no node template; its grid stays empty");
            return;
        }

        // Runs in ascending order because the list position has to equal the node's index.
        for (var index = 0; index < NodeCount; index++)
        {
            var position = ZanGamePlay.NodePosition(index, bottomLeftV3, cellWidth, cellHeight);
            posList.Add(position);
            nodeList.Add(CreateNode(index, position));
        }

        nodeCount = NodeCount;
        ShowCounts();
        editorUI?.ShowBrush(brushType);
    }

    /// <summary>
    /// Relies on Start having checked the template for null. The picture is smaller than the cell
    /// by the brick gap while the collider fills the cell, so a drag meets no dead strip between
    /// neighbours.
    /// </summary>
    private LevelDataEditorNode CreateNode(int index, Vector3 position)
    {
        var node = Util.CreateItem(nodeTemplate!, brickRoot);
        node.GameObject.Name = "Node " + index.ToString(System.Globalization.CultureInfo.InvariantCulture);
        node.Transform.Position = position;
        node.index = index;
        var cell = new Vector2(cellWidth, cellHeight);
        LevelEditorLook.Size(node.spriteRenderer, node.collidex2D, node.textMesh, cell - new Vector2(ZanGamePlay.BrickGap), cell);
        if (node.textMesh is not null)
        {
            node.textMesh.Text = index.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        if (node.etl is not null)
        {
            // The lambda captures this node, so the handler knows which one was entered without
            // looking it up.
            node.etl.onEnter = _ => OnNodeEnter(node);
        }

        return node;
    }

    /// <summary>
    /// The counter is passed by reference so that one method can serve all the counters; change is
    /// signed, 1 for placing and -1 for removing a brick.
    /// </summary>
    private void Count(ref int counter, int change)
    {
        counter += change;
        ShowCounts();
    }

    private void ShowCounts() => editorUI?.UpdateCountText(nodeCount, oneCount, twoCount, ballNodeCount, bossCount);

    private Vector3 ToWorld(RectTransform? marker)
    {
        if (marker is null || Camera.Main is not { } camera)
        {
            Log.Error("the level editor has no corner marker or no camera; its corners stay at the origin");
            return Vector3.Zero;
        }

        // Takes the centre of the marker's screen rectangle and drops the resulting depth, so the
        // corners, and the nodes worked out from them, lie on the plane Z = 0.
        return camera.ScreenToWorldPoint(new Vector3(marker.ScreenRect.Center, 10f)) with { Z = 0f };
    }
}
