/*
 * Puts bricks on the editor's grid and takes them off, keeping the node pictures, the counters and
 * bricksList in step. A pointer entering a node with the left button held goes through OnNodeEnter
 * to OnTapNode, which checks the brush and the fit, hides the node and has CreateBrick build the
 * brick; the text import enters at OnTapNode too. A pointer entering a brick with the right button
 * held goes through OnBrickEnter to OnTapBrick and RemoveBrick, which the reset calls directly.
 * Start must have filled nodeList and posList before any of this.
 */
using System.Globalization;
using System.Numerics;
using ZanBricks.Progress;
using ZanBricks.Shell;

namespace ZanBricks.Playfield.Editor;

// Painting with the left button, erasing with the right, and the reset.
public sealed partial class LevelDataEditor
{
    public const string EnterLine = "event triggerLister ENTER : ";

    /// <summary>How far a boss brick reaches from its anchor, in rows and in columns.</summary>
    public const int BossReach = 2;

    /// <summary>
    /// Row offsets are plain steps of 1, because indices run through one column before the next.
    /// The largest offset has to equal BossReach, or Fits would judge a different block from the
    /// one painted.
    /// </summary>
    private static readonly int[] BossRows = [0, -1, -2, 1, 2];
    /// <summary>
    /// Neighbouring columns lie NodeRows apart in the index. With 25 rows, a boss on node 60 covers
    /// indices between 60 - 50 - 2 = 8 and 60 + 50 + 2 = 112.
    /// </summary>
    private static readonly int[] BossColumns = [0, -ZanGamePlay.NodeRows, -2 * ZanGamePlay.NodeRows, ZanGamePlay.NodeRows, 2 * ZanGamePlay.NodeRows];

    /// <summary>Whether a brick of <paramref name="kind"/> may sit on node <paramref name="index"/>: on the grid, and a boss with its whole 5 × 5 block on it.</summary>
    public static bool Fits(BrickType kind, int index)
    {
        if (index is < 0 or >= NodeCount)
        {
            return false;
        }

        if (kind != BrickType.Boss)
        {
            return true;
        }

        // With 25 rows, node 60 splits into column 2, row 10, so it just has the two columns a
        // boss needs on its low side. Checking the index alone would not do: a block near the end
        // of a column would run on into the next column.
        var column = index / ZanGamePlay.NodeRows;
        var row = index % ZanGamePlay.NodeRows;
        return column >= BossReach && column < ZanGamePlay.NodeColumns - BossReach
            && row >= BossReach && row < ZanGamePlay.NodeRows - BossReach;
    }

    public void OnTapNode(LevelDataEditorNode ldeNode)
    {
        ArgumentNullException.ThrowIfNull(ldeNode);
        if (brushType == BrickType.Empty)
        {
            Log.Info("当前就是空砖块");
            return;
        }

        if (!Fits(brushType, ldeNode.index))
        {
            Log.Info($"a {brushType} brick cannot sit on node {ldeNode.index}: its block would leave the grid");
            return;
        }

        // Hidden here, because the one-cell and ball cases of CreateBrick do not hide the anchor
        // themselves.
        HideNode(ldeNode.index);
        CreateBrick(ldeNode);
    }

    /// <summary>
    /// Builds a brick of the current brush kind without checking brush or fit; OnTapNode does both
    /// first. A kind without its own case is built as a boss, so the empty brush must not get this
    /// far.
    /// </summary>
    public void CreateBrick(LevelDataEditorNode ldeNode)
    {
        ArgumentNullException.ThrowIfNull(ldeNode);
        if (brickTemplate is null)
        {
            Log.Error("the level editor has no brick template; nothing is painted");
            return;
        }

        var n = ldeNode.index;
        var brick = Util.CreateItem(brickTemplate, brickRoot);
        brick.brickType = brushType;
        brick.index = n;
        var position = posList[n];
        var cells = Vector2.One;
        switch (brushType)
        {
            case BrickType.One:
                Cover(brick, "brick", n);
                UpdateOneCount(1);
                break;
            case BrickType.Two:
                cells = new Vector2(1f, 2f);
                // Half a cell down, the two-cell shape spans from half a cell above the anchor's
                // position to one and a half below it.
                position -= new Vector3(0f, 0.5f * cellHeight, 0f);
                Cover(brick, "brick2", n);
                // Node 0 has no index before it, so the brick then records only its anchor.
                if (n >= 1)
                {
                    Cover(brick, "brick2", n - 1);
                    HideNode(n - 1);
                }

                UpdateTwoCount(1);
                break;
            case BrickType.BallNode:
                Cover(brick, "ballNode", n);
                UpdateBallNodeCount(1);
                break;
            default:
                cells = new Vector2(5f, 5f);
                // Fits has made sure that all 25 sums are valid indices. The anchor is among them
                // and already hidden, which HideNode passes over.
                foreach (var row in BossRows)
                {
                    foreach (var column in BossColumns)
                    {
                        Cover(brick, "boss", n + row + column);
                        HideNode(n + row + column);
                    }
                }

                break;
        }

        brick.Transform.Position = position;
        var size = new Vector2(cells.X * cellWidth, cells.Y * cellHeight);
        // Size must run before Paint, which derives the dark face from the rim's size.
        LevelEditorLook.Size(brick.spriteRenderer, brick.collidex2D, brick.textMesh, size - new Vector2(ZanGamePlay.BrickGap), size);
        LevelEditorLook.Paint(brick, n.ToString(CultureInfo.InvariantCulture));
        if (brick.etl is not null)
        {
            brick.etl.onEnter = _ => OnBrickEnter(brick);
        }

        // Appended last, so the list keeps the placing order that the export writes out.
        bricksList.Add(brick);
    }

    /// <summary>Erases <paramref name="ldeBrick"/> when the brush is the one-cell brush; with any other brush the right button does nothing.</summary>
    public void OnTapBrick(LevelDataEditorBrick ldeBrick)
    {
        if (brushType != BrickType.One)
        {
            return;
        }

        Log.Info("on tap");
        RemoveBrick(ldeBrick);
    }

    /// <summary>Shows the nodes again that were hidden, each once.</summary>
    public void ShowNode(IEnumerable<int> indices)
    {
        ArgumentNullException.ThrowIfNull(indices);
        foreach (var index in indices)
        {
            // The pattern passes over nodes already showing, so the node counter rises once per
            // node even if an index is repeated.
            if (nodeList[index].nodeRoot is { ActiveSelf: false } part)
            {
                part.SetActive(true);
                UpdateNodeCount(1);
            }
        }
    }

    public void ResetEditorLevel()
    {
        // Each removal shifts the list, so the first brick is taken as many times as there were
        // bricks; a foreach would fail once the list changed.
        for (var placed = bricksList.Count; placed > 0; placed--)
        {
            RemoveBrick(bricksList[0]);
        }
    }

    /// <summary>
    /// Lowers the node counter only when the part was showing, so covering a node twice counts
    /// once.
    /// </summary>
    private void HideNode(int index)
    {
        if (nodeList[index].nodeRoot is { ActiveSelf: true } part)
        {
            part.SetActive(false);
            UpdateNodeCount(-1);
        }
    }

    private static void Cover(LevelDataEditorBrick brick, string name, int index)
    {
        brick.GameObject.Name = name;
        brick.nodeIndexList.Add(index);
    }

    private void RemoveBrick(LevelDataEditorBrick brick)
    {
        // A drag may come over a brick again in the frame that erased it, before it is gone.
        if (!bricksList.Remove(brick))
        {
            return;
        }

        ShowNode(brick.nodeIndexList);
        switch (brick.brickType)
        {
            case BrickType.One:
                UpdateOneCount(-1);
                break;
            case BrickType.Two:
                UpdateTwoCount(-1);
                break;
            case BrickType.BallNode:
                UpdateBallNodeCount(-1);
                break;
        }

        // Switched off before being destroyed, so it stops showing at once even if the object
        // lingers for the frame.
        brick.GameObject.SetActive(false);
        brick.GameObject.Destroy();
    }

    private void OnNodeEnter(LevelDataEditorNode node)
    {
        if (pointer is { LeftHeld: true })
        {
            Log.Info(EnterLine + node.GameObject.Name);
            OnTapNode(node);
        }
    }

    private void OnBrickEnter(LevelDataEditorBrick brick)
    {
        if (pointer is { RightHeld: true })
        {
            Log.Info(EnterLine + brick.GameObject.Name);
            OnTapBrick(brick);
        }
    }
}
