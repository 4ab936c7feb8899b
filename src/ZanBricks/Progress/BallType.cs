namespace ZanBricks.Progress;

/// <summary>
/// The nine ball kinds. The integer values are stored in keys such as "ballUL{0}", and each ball's
/// scene object is named after its enumerator, so neither may change.
/// </summary>
public enum BallType
{
    Basic = 0,
    Splash = 1,
    Sniper = 2,
    Poison = 3,
    Demo = 4,
    Scatter = 5,
    Cash = 6,
    Pierce = 7,
    Sword = 8,
}
