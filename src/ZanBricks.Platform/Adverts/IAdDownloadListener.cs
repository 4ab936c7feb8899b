namespace ZanBricks.Platform.Adverts;

/// <summary>
/// Hears the downloads of advertised apps a network may start. A house advert never downloads
/// anything, so the house network keeps the listener and never calls it.
/// </summary>
public interface IAdDownloadListener
{
    void DownloadStarted(AdCallbackInfo info, long totalBytes, string fileName, string appName);

    void DownloadProgressed(AdCallbackInfo info, long totalBytes, long doneBytes, string fileName, string appName);

    void DownloadPaused(AdCallbackInfo info, long totalBytes, long doneBytes, string fileName, string appName);

    void DownloadFinished(AdCallbackInfo info, long totalBytes, string fileName, string appName);

    void DownloadFailed(AdCallbackInfo info, long totalBytes, long doneBytes, string fileName, string appName);

    void Installed(AdCallbackInfo info, string fileName, string appName);
}
