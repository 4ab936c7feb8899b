using System.Globalization;
using ZanBricks.Engine.Diagnostics;

namespace ZanBricks.Platform.Analytics;

/// <summary>
/// The usage-analytics service on the desktop: it starts with the application key and the channel
/// like the phone's plugin, but sends nothing off the machine; every event goes to the log instead.
/// The key is a secret of the build and is never written anywhere.
/// </summary>
public sealed class DesktopAnalytics(GameLog log)
{
    /// <summary>The channel it was started with; null before <see cref="Start"/>.</summary>
    public string? Channel { get; private set; }

    public bool IsStarted => Channel is not null;

    public void Start(string? appKey, string channel)
    {
        Channel = channel ?? string.Empty;
        var key = string.IsNullOrEmpty(appKey) ? "no application key" : "an application key";
        log.Info($"analytics: started with {key} for channel {Channel}; nothing leaves this machine");
    }

    public void StartLevel(string levelId) => Record("level start", levelId);

    public void FinishLevel(string levelId) => Record("level finish", levelId);

    public void FailLevel(string levelId) => Record("level fail", levelId);

    public void PageBegin(string page) => Record("page begin", page);

    public void PageEnd(string page) => Record("page end", page);

    public void PlayerLevel(int level) => Record("player level", level.ToString(CultureInfo.InvariantCulture));

    public void Event(string eventId) => Record("event", eventId);

    public void Event(string eventId, string label) => Record("event", $"{eventId} ({label})");

    public void Event(string eventId, IReadOnlyDictionary<string, string> attributes)
    {
        ArgumentNullException.ThrowIfNull(attributes);
        var pairs = string.Join(", ", attributes.OrderBy(a => a.Key, StringComparer.Ordinal).Select(a => $"{a.Key}={a.Value}"));
        Record("event", $"{eventId} {{{pairs}}}");
    }

    private void Record(string kind, string what) => log.Info($"analytics: {kind} {what}");
}
