namespace ZanBricks.Progress;

/// <summary>
/// One row of the boss table as the sheet holds it: every reward cell is text, the types as
/// <see cref="RewardType"/> enumerator names. Turned into an <see cref="AdvBossData"/> at load.
/// </summary>
public sealed record AdvBossDBData
{
    public int id { get; init; }

    public string rewardtype1 { get; init; } = "";

    public string rewardcount1 { get; init; } = "";

    public string rewardtype2 { get; init; } = "";

    public string rewardcount2 { get; init; } = "";

    public string rewardtype3 { get; init; } = "";

    public string rewardcount3 { get; init; } = "";

    /// <summary>Hit points of the boss brick, in <see cref="BigAmount"/> text form.</summary>
    public string bosshp { get; init; } = "";
}
