namespace ZanBricks.Progress;

/// <summary>
/// A reward kind. <see cref="Card"/> means speed cards. The boss table names these by their
/// enumerator text, so the names are data too.
/// </summary>
public enum RewardType
{
    None = 0,
    Diamond = 1,
    Card = 2,
    Coin = 3,
}
