namespace ZanBricks.Progress;

/// <summary>Declared for the design sheets; nothing in the game depends on it yet.</summary>
public enum Difficulty
{
    Easy = 0,
    Medium = 1,
    Hard = 2,
}
