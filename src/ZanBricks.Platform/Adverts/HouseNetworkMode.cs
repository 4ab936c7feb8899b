namespace ZanBricks.Platform.Adverts;

/// <summary>How the house advert network behaves, so that every failure of the advert road can be driven.</summary>
public enum HouseNetworkMode
{
    /// <summary>Loads take their time and succeed; shown adverts count down and pay.</summary>
    Normal,

    /// <summary>A load is accepted and never ends: no advert is ever ready.</summary>
    NeverReady,

    /// <summary>Every load ends in a load failure.</summary>
    LoadFails,

    /// <summary>Loads succeed, but every show ends in a failure to play and shows nothing.</summary>
    ShowFails,
}
