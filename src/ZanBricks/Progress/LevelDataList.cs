namespace ZanBricks.Progress;

/// <summary>The level layout asset: the ordinary layouts and the boss layouts.</summary>
public sealed class LevelDataList
{
    public List<LevelData> levelDataList { get; set => field = value ?? []; } = [];

    public List<LevelData> bossLevelDataList { get; set => field = value ?? []; } = [];
}
