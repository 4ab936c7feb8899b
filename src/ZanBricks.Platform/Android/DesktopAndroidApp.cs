using ZanBricks.Engine.Input;
using ZanBricks.Platform.Links;

namespace ZanBricks.Platform.Android;

/// <summary>
/// The desktop in place of the host application: the channel is what the command line named, a
/// shared text goes to the system clipboard (the player pastes it where they like), and a HYKB game
/// page opens in the browser.
/// </summary>
public sealed class DesktopAndroidApp : IAndroidApp
{
    private readonly string channel;
    private readonly IInput clipboard;
    private readonly IUrlOpener opener;
    private readonly Uri hykbGamePage;
    private readonly Action<string>? shared;

    /// <param name="channel">The channel string the game was started with; null for none.</param>
    /// <param name="clipboard">Whose clipboard a shared text is put on.</param>
    /// <param name="opener">Opens the HYKB pages.</param>
    /// <param name="hykbGamePage">The HYKB site's game page; the game's identifier goes into its "id" key.</param>
    /// <param name="shared">Told each shared text once it is on the clipboard, to let the player know.</param>
    public DesktopAndroidApp(string? channel, IInput clipboard, IUrlOpener opener, Uri hykbGamePage, Action<string>? shared = null)
    {
        ArgumentNullException.ThrowIfNull(clipboard);
        ArgumentNullException.ThrowIfNull(opener);
        ArgumentNullException.ThrowIfNull(hykbGamePage);
        this.channel = channel ?? string.Empty;
        this.clipboard = clipboard;
        this.opener = opener;
        this.hykbGamePage = hykbGamePage;
        this.shared = shared;
    }

    public string GetChannel() => channel;

    public void Share(string shareText)
    {
        var text = shareText ?? string.Empty;
        clipboard.SetClipboardText(text);
        shared?.Invoke(text);
    }

    public void OpenOnHYKB(string gameId) => opener.Open(HykbPageOf(hykbGamePage, gameId));

    /// <summary>The game page with the escaped <paramref name="gameId"/> as its only query; the base's own query and fragment are dropped.</summary>
    public static Uri HykbPageOf(Uri gamePage, string? gameId)
    {
        ArgumentNullException.ThrowIfNull(gamePage);
        return new Uri(gamePage.GetLeftPart(UriPartial.Path) + "?id=" + Uri.EscapeDataString(gameId ?? string.Empty));
    }
}
