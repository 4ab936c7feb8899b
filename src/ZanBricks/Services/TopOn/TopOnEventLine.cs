/*
 * Builds the log text for one advert notification, shared by TopOnInter and TopOnRewardVideo. For
 * puts the line together and Name supplies the words for the event.
 */
using ZanBricks.Platform.Adverts;

namespace ZanBricks.Services.TopOn;

/// <summary>How a placement's notification reads in the log: "Developer ", the event, the advert, and for a failure its code and message.</summary>
internal static class TopOnEventLine
{
    /// <summary>
    /// The format argument is the advert's kind in words, such as "interstitial", not a format
    /// string.
    /// </summary>
    public static string For(string format, AdEvent notification)
    {
        var line = $"Developer {format} {Name(notification.Kind)}: {notification.PlacementId} {notification.Info.ToJson()}";
        // The presence of an error decides the ending, not the event kind: a failed load with code
        // 7 and message "no fill" ends in "code 7 message no fill", while a failure without an
        // error keeps the plain line.
        return notification.Error is { } error ? $"{line} code {error.Code} message {error.Message}" : line;
    }

    /// <summary>
    /// A kind without an entry falls back to its enum name, so a newly added one is still logged
    /// instead of throwing.
    /// </summary>
    private static string Name(AdEventKind kind) => kind switch
    {
        AdEventKind.SourceAttempt => "ad source attempt",
        AdEventKind.SourceFilled => "ad source filled",
        AdEventKind.SourceLoadFailed => "ad source load failed",
        AdEventKind.BiddingAttempt => "bidding attempt",
        AdEventKind.BiddingFilled => "bidding filled",
        AdEventKind.BiddingFailed => "bidding failed",
        AdEventKind.Loaded => "loaded",
        AdEventKind.LoadFailed => "load failed",
        AdEventKind.Shown => "shown",
        AdEventKind.ShowFailed => "show failed",
        AdEventKind.VideoStarted => "video started",
        AdEventKind.VideoEnded => "video ended",
        AdEventKind.VideoFailed => "video failed",
        AdEventKind.Rewarded => "reward",
        AdEventKind.Clicked => "clicked",
        AdEventKind.Closed => "closed",
        AdEventKind.AgainStarted => "play again started",
        AdEventKind.AgainEnded => "play again ended",
        AdEventKind.AgainFailed => "play again failed",
        AdEventKind.AgainClicked => "play again clicked",
        AdEventKind.AgainRewarded => "play again reward",
        _ => kind.ToString(),
    };
}
