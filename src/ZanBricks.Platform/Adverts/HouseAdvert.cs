namespace ZanBricks.Platform.Adverts;

/// <summary>
/// What a house advert shows: one of the studio's games, its icon (a picture's resource path), its
/// name and a one-line description, both already in the interface language.
/// </summary>
public sealed record HouseAdvert(string IconPath, string Name, string Line);
