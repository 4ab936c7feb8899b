/*
 * Turns each download callback of the advert network into one log line and keeps no state between
 * them. TopOnSDK.InitTopOn registers it just before it starts the network, passing its own log.
 */
using ZanBricks.Engine.Diagnostics;
using ZanBricks.Platform.Adverts;

namespace ZanBricks.Services.TopOn;

/// <summary>Notes the downloads of advertised apps in the log; the game does nothing else with them.</summary>
internal sealed class TopOnDownloadListener(GameLog log) : IAdDownloadListener
{
    /// <summary>
    /// The start line carries the advert's full JSON; the later lines leave it out, so the app name
    /// is what links them to this one.
    /// </summary>
    public void DownloadStarted(AdCallbackInfo info, long totalBytes, string fileName, string appName) =>
        log.Info($"Developer download started: {appName} {fileName} {totalBytes} bytes {info.ToJson()}");

    /// <summary>
    /// Bytes read as done/total although the parameters come in the opposite order: total 200 and
    /// done 50 give "50/200 bytes".
    /// </summary>
    public void DownloadProgressed(AdCallbackInfo info, long totalBytes, long doneBytes, string fileName, string appName) =>
        log.Info($"Developer download progress: {appName} {doneBytes}/{totalBytes} bytes");

    public void DownloadPaused(AdCallbackInfo info, long totalBytes, long doneBytes, string fileName, string appName) =>
        log.Info($"Developer download paused: {appName} {doneBytes}/{totalBytes} bytes");

    public void DownloadFinished(AdCallbackInfo info, long totalBytes, string fileName, string appName) =>
        log.Info($"Developer download finished: {appName} {fileName}");

    /// <summary>
    /// The callback brings no cause, so the line can only tell how far the download got.
    /// </summary>
    public void DownloadFailed(AdCallbackInfo info, long totalBytes, long doneBytes, string fileName, string appName) =>
        log.Info($"Developer download failed: {appName} {doneBytes}/{totalBytes} bytes");

    public void Installed(AdCallbackInfo info, string fileName, string appName) =>
        log.Info($"Developer installed: {appName} {fileName}");
}
