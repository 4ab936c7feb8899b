namespace ZanBricks.Platform.Adverts;

/// <summary>Where the network places the player, which decides whether consent must be asked.</summary>
public enum UserRegion
{
    Unknown,
    EuropeanUnion,
    Elsewhere,
}
