namespace ZanBricks.Platform.Adverts;

/// <summary>Where one placement stands: nothing asked, a load under way (until a game time), or an advert ready.</summary>
internal struct PlacementState
{
    public bool Loading;
    public double LoadEndsAt;
    public bool Ready;
}
