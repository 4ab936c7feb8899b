namespace ZanBricks.Services.Dialogs;

/// <summary>One page of the studio's carousel: what its button does, for which game, and its picture.</summary>
public sealed class AdsPanelData
{
    public const string ImageFolder = "UI/Art/AdsImage/";

    public ETipType tipType;

    /// <summary>The catalogue name of the game the page is about; "None" for no game.</summary>
    public string gameType;

    /// <summary>The application's market id, for a market page.</summary>
    public string appID;

    public string url;

    /// <summary>The picture's resource path: <see cref="ImageFolder"/> + the name given.</summary>
    public string imagePath;

    public AdsPanelData(ETipType _tipType, string _gameType, string _appID, string _url, string _imagePath)
    {
        tipType = _tipType;
        gameType = _gameType;
        appID = _appID;
        url = _url;
        imagePath = ImageFolder + _imagePath;
    }

    /// <summary>
    /// The carousel's two pages: another game of the studio on its TapTap page, pictured under its own
    /// name, and the invitation to the studio's player group, pictured "QQ".
    /// </summary>
    public static AdsPanelData[] StudioPages(string promotedGame, Uri promotedGamePage, Uri playerGroupInvite)
    {
        ArgumentNullException.ThrowIfNull(promotedGamePage);
        ArgumentNullException.ThrowIfNull(playerGroupInvite);
        return
        [
            new AdsPanelData(ETipType.OPEN_URL, promotedGame, "", promotedGamePage.AbsoluteUri, promotedGame),
            new AdsPanelData(ETipType.QUN, "None", "null", playerGroupInvite.AbsoluteUri, "QQ"),
        ];
    }
}
