namespace ZanBricks.Services.Promotion;

/// <summary>
/// The studio's games, this one first. <see cref="None"/> is no game: a promotion card that names it
/// picks a game at random. The names are stable, since the build settings name games by them.
/// </summary>
public enum EGameType
{
    None = 0,
    ZanBricks,
    StarFarm,
    MoonlightFishing,
    RocketCourier,
    TinyKingdom,
    PuzzleGarden,
    SnowballRun,
    CloudBakery,
    DiceDungeon,
    HarborTycoon,
    WordLeaves,
    HeartMatch,
    CrownMerge,
    SunnyPets,
    BellTower,
    PeakClimber,
    NoteRunner,
    KeyEscape,
    ShieldLine,
    IdlePlanet,
    FlagRally,
    GemMiner,
    CottageBuilder,
    ForestTycoon,
    TeaCorner,
    LanternNight,
    BubbleLab,
    PaperPlanes,

    /// <summary>Only on the App Store, so only an App Store build lists it.</summary>
    PocketOrchard,
}
