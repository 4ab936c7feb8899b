namespace ZanBricks.Progress;

/// <summary>The red-dot notices of the main screen.</summary>
public enum RedPointType
{
    None = 0,
    Ball = 1,
    TimeReward = 2,
    Bonus = 3,
}
