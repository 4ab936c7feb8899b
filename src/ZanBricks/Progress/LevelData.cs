namespace ZanBricks.Progress;

/// <summary>
/// One level layout: which grid nodes hold which brick, and where new balls are put. Nodes are
/// numbered column by column from the left, bottom to top, 25 to a column
/// (<see cref="UConst.Value_NodeCount"/> in all). A list that is missing or null is empty.
/// The level editor changes these lists, so they stay mutable.
/// </summary>
public sealed class LevelData
{
    public int id { get; set; }

    /// <summary>Nodes holding a one-cell brick.</summary>
    public List<int> oneBricksIndexList { get; set => field = value ?? []; } = [];

    /// <summary>Nodes holding a two-cell brick, which also covers the node below (index − 1).</summary>
    public List<int> twoBricksIndexList { get; set => field = value ?? []; } = [];

    /// <summary>Nodes where new balls are placed, taken in turn and wrapping to the first.</summary>
    public List<int> ballPosIndexList { get; set => field = value ?? []; } = [];

    /// <summary>Nodes holding a boss brick (5 × 5 cells).</summary>
    public List<int> bossBricksIndexList { get; set => field = value ?? []; } = [];
}
