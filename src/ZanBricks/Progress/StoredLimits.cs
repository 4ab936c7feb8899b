namespace ZanBricks.Progress;

/// <summary>
/// The widest stored values the game can play with. A save outside them was damaged or edited
/// by hand; loading brings such a value back to the nearest bound (see
/// <see cref="ZanDataManager.ReadStoredInt"/>). Each bound lies past anything real play reaches.
/// </summary>
public static class StoredLimits
{
    /// <summary>
    /// The highest ordinary or boss level. The second brick's hit points are 2 × level as a
    /// 32-bit integer, which overflows above 1,073,741,823 and would lay out bricks with negative
    /// hit points and pay negative level rewards; this round figure stays below that, and 73
    /// million level clears short of it.
    /// </summary>
    public const int MaxLevel = 1_000_000_000;

    /// <summary>
    /// The highest power level. Power levels have no top in the design, but loading adds and
    /// multiplies once per level, and the upgrade price grows by at least 1.5 a level, so no
    /// income reaches this.
    /// </summary>
    public const int MaxPowerLevel = 100_000;

    /// <summary>A prestige is due at every 20th speed level, so speed level 99 allows four.</summary>
    public const int MaxSpeedRebornLevel = UConst.Value_BallSpeedMaxLevel / UConst.Value_BallSpeedRebornStep;

    /// <summary>Speed cards held; far more than the welfare screen gives, and room to add to without overflow.</summary>
    public const int MaxSpeedCards = 1_000_000_000;

    /// <summary>Adverts watched in one day: a day of 5-second adverts is 17,280.</summary>
    public const int MaxWatchAdsPerDay = 100_000;

    /// <summary>
    /// Diamond-to-coin exchanges. Loading multiplies the amount once per exchange made; at 50
    /// diamonds an exchange this is 50 million diamonds' worth.
    /// </summary>
    public const int MaxDiamond2CoinExchanges = 1_000_000;

    /// <summary>Slot indexes run from 0 to one below the most slots; -1 is no slot.</summary>
    public const int MaxCardPos = UConst.Value_CardPosMaxCount - 1;
}
