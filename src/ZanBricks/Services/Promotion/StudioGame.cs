namespace ZanBricks.Services.Promotion;

/// <summary>
/// A game of the studio as the catalogue lists it: its names and lines, the short name its pages and
/// icon go by, and which stores carry it (<see cref="Stores"/>: I App Store, G GooglePlay, T TapTap,
/// K HYKB, C CoolApk, F 4399, P a known package).
/// </summary>
public sealed record StudioGame(EGameType Type, string NameCN, string IntroduceCN, string NameEN, string IntroduceEN, string Slug, string Stores)
{
    /// <summary>Every store page lives under this placeholder host until a publisher supplies real ones.</summary>
    public const string StoreHost = "https://store.vorngame.example/";

    public bool On(char store) => Stores.Contains(store, StringComparison.Ordinal);

    /// <summary>The game's page on <paramref name="store"/>, or empty when the store does not carry it.</summary>
    public string Page(char store, string channelPath) => On(store) ? StoreHost + channelPath + "/" + Slug : "";
}
