namespace ZanBricks.Progress;

/// <summary>What a grid cell of a level layout holds.</summary>
public enum BrickType
{
    Empty = 0,
    One = 1,
    Two = 2,
    BallNode = 3,
    Boss = 4,
}
