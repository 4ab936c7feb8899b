using ZanBricks.Engine.Core;
using ZanBricks.Engine.Physics;
using ZanBricks.Engine.World;
using ZanBricks.Shell;

namespace ZanBricks.Playfield.Editor;

/// <summary>One node of the editor's grid: a labelled cell that a brush paints over and an eraser shows again.</summary>
public sealed class LevelDataEditorNode : Component
{
    /// <summary>The part that shows; a node under a brick is hidden by switching it off.</summary>
    public GameObject? nodeRoot;
    public int index;
    public WorldText? textMesh;
    public SpriteRenderer? spriteRenderer;
    public BoxCollider2D? collidex2D;
    public EventTriggerListener? etl;

    public bool IsShown => nodeRoot?.ActiveSelf ?? false;
}
