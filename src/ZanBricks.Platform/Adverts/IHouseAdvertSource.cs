namespace ZanBricks.Platform.Adverts;

/// <summary>The game's side of the house network: which game the next advert promotes.</summary>
public interface IHouseAdvertSource
{
    /// <summary>The advert to show now; called once per show, on the game's thread.</summary>
    HouseAdvert Next();
}
