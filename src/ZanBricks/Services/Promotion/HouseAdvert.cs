namespace ZanBricks.Services.Promotion;

/// <summary>What the house advert shows of a studio game: its icon's resource path, and its name and line in the interface language.</summary>
public sealed record HouseAdvert(string IconPath, string Name, string Line);
