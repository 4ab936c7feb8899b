using ZanBricks.Engine.Core;
using ZanBricks.Platform.Analytics;
using ZanBricks.Shell;

namespace ZanBricks.Services.Wrappers;

/// <summary>
/// Usage analytics. It starts by itself when its object starts, with the build's application key and
/// the detected channel; nothing in the game reports to it beyond that start.
/// </summary>
public sealed class UmengSDK : Singleton<UmengSDK>
{
    /// <summary>The application key of the analytics account; a secret of the build, never logged.</summary>
    public string umAndroidKey = "";

    private DesktopAnalytics? analytics;

    /// <summary>The service, once started.</summary>
    public DesktopAnalytics Analytics => analytics ??= new DesktopAnalytics(Runtime.Log);

    public void StartLevel(string levelId) => Analytics.StartLevel(levelId);

    public void FinishLevel(string levelId) => Analytics.FinishLevel(levelId);

    public void FailLevel(string levelId) => Analytics.FailLevel(levelId);

    public void PageBegin(string page) => Analytics.PageBegin(page);

    public void PageEnd(string page) => Analytics.PageEnd(page);

    public void PlayerLevel(int level) => Analytics.PlayerLevel(level);

    public void Event(string eventId) => Analytics.Event(eventId);

    public void Event(string eventId, string label) => Analytics.Event(eventId, label);

    public void Event(string eventId, IReadOnlyDictionary<string, string> attributes) => Analytics.Event(eventId, attributes);

    protected override void Start()
    {
        Log.Info("start umeng init");
        Analytics.Start(umAndroidKey, Main.Instance.channelType.ToString());
        Log.Info("finish umeng init");
    }
}
