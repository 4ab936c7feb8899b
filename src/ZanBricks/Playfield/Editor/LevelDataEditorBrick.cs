using ZanBricks.Engine.Core;
using ZanBricks.Engine.Physics;
using ZanBricks.Engine.World;
using ZanBricks.Progress;
using ZanBricks.Shell;

namespace ZanBricks.Playfield.Editor;

/// <summary>One brick placed in the editor: its kind, the node it is anchored on and every node it covers.</summary>
public sealed class LevelDataEditorBrick : Component
{
    public BrickType brickType;
    public GameObject? brickRoot;
    public WorldText? textMesh;
    public SpriteRenderer? spriteRenderer;
    public BoxCollider2D? collidex2D;

    /// <summary>The anchor node's index, the one the exchange text names.</summary>
    public int index;
    public readonly List<int> nodeIndexList = [];

    /// <summary>The dark face inside the coloured rim, so the label in the rim's colour reads on it.</summary>
    public SpriteRenderer? face;
    public EventTriggerListener? etl;
}
