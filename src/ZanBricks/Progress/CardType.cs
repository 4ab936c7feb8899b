namespace ZanBricks.Progress;

/// <summary>
/// The card kinds and the bonus each one feeds. The values are stored ("cardLevel{0}",
/// "cardPT{0}"), and 0 marks an empty card slot.
/// </summary>
public enum CardType
{
    None = 0,
    BallSpeed = 1,
    BallPower = 2,
    BrickCash = 3,
    StageBonus = 4,
    SplashRadius = 5,
    MaxBalls = 6,
    DiamondBrickChance = 7,
    DiamondBrickBonus = 8,
    Balance = 9,
    Poison = 10,
    OfflineReward = 11,
    CardCost = 12,
    SpeedUpgradeCost = 13,
    PowerUpgradeCost = 14,
    NewBallCost = 15,
}
