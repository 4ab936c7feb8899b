namespace ZanBricks.Platform.Android;

/// <summary>
/// The host application's own bridge class, which ships with the package rather than with the game:
/// the channel the package was built for, the share sheet, and a game's page in the HYKB app.
/// </summary>
public interface IAndroidApp
{
    /// <summary>The channel string the package was built for, spelled as the build wrote it; may be empty.</summary>
    string GetChannel();

    /// <summary>Hands <paramref name="shareText"/> to the system for sharing; nothing reports back.</summary>
    void Share(string shareText);

    /// <summary>Opens the page of the game with HYKB identifier <paramref name="gameId"/>.</summary>
    void OpenOnHYKB(string gameId);
}
