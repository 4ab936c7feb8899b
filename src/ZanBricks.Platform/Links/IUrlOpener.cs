namespace ZanBricks.Platform.Links;

/// <summary>Opens an outside address (a store page, a community page) for the player.</summary>
public interface IUrlOpener
{
    /// <summary>
    /// Opens <paramref name="uri"/> if it is an absolute http or https address. Returns whether it
    /// was handed on; a refused or failed address is logged, never thrown.
    /// </summary>
    bool Open(Uri uri);
}
