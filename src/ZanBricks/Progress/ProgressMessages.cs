using ZanBricks.Shell;
using ZanBricks.Shell.Panels;

namespace ZanBricks.Progress;

/// <summary>
/// The one way the progress code reaches the fly-tip queue and the language tables. The data
/// manager also remembers the latest tips it asked for, so what it announced can be checked.
/// </summary>
internal static class ProgressMessages
{
    /// <summary>Every fly tip of the game stays up this long.</summary>
    public const float FlyTipSeconds = 2f;

    /// <summary>How many of the latest tips the data manager remembers.</summary>
    public const int RememberedTips = 100;

    /// <summary>Whether the interface language is Chinese (simplified or traditional).</summary>
    public static bool IsChinese => Localization.Instance.IsChinese();

    /// <summary>The text of <paramref name="key"/> in the current language.</summary>
    public static string Text(string key) => Localization.Instance.GetString(key);

    /// <summary>Queues <paramref name="text"/> as a fly tip of <see cref="FlyTipSeconds"/>.</summary>
    public static void ShowFlyTip(ZanDataManager owner, string text)
    {
        if (owner.shownFlyTips.Count == RememberedTips)
        {
            owner.shownFlyTips.RemoveAt(0);
        }

        owner.shownFlyTips.Add(text);
        UIManager.Instance.ShowFlyTip(text, FlyTipSeconds);
    }
}
