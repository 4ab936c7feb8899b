namespace ZanBricks.Platform.Links;

/// <summary>Which addresses the game may hand to the system: plain web pages only.</summary>
public static class WebAddress
{
    /// <summary>
    /// True for an absolute http or https address. Anything else (file, custom schemes, relative
    /// paths) could make the system start programs or open local files.
    /// </summary>
    public static bool IsWebAddress(Uri? uri) =>
        uri is { IsAbsoluteUri: true }
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);
}
