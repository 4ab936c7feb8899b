namespace ZanBricks.Services.Dialogs;

/// <summary>What a carousel page's button does.</summary>
public enum ETipType
{
    /// <summary>Opens the page's address.</summary>
    OPEN_URL = 0,

    /// <summary>Opens the market page of the page's application.</summary>
    APP_STORE = 1,

    /// <summary>Joins a player group through the page's address.</summary>
    QUN = 2,
}
