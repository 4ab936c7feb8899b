namespace ZanBricks.Progress;

/// <summary>The three upgrade rows of a ball: buy another ball, raise speed, raise power.</summary>
public enum BallLevelUpType
{
    Count = 0,
    Speed = 1,
    Power = 2,
}
