using ZanBricks.Platform.Adverts;
using ZanBricks.Shell;

namespace ZanBricks.Services.Adverts;

/// <summary>
/// The house advert promotes one of the studio's games from the catalogue, picked among the
/// advertised ones; without a catalogue row it shows this game itself.
/// </summary>
public sealed class CatalogueAdvert : IHouseAdvertSource
{
    private readonly OwnGameAdvert fallback = new();

    public HouseAdvert Next() => Main.Instance.PickHouseAdvert() ?? fallback.Next();
}
