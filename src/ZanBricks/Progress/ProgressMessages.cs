namespace ZanBricks.Progress;

/// <summary>
/// The one way the progress code reaches the fly-tip queue and the language tables, so that
/// wiring them in touches only the three bodies below. Until then a tip is remembered by the
/// data manager and logged, a text is its key, and the interface counts as not Chinese.
/// </summary>
internal static class ProgressMessages
{
    /// <summary>Every fly tip of the game stays up this long.</summary>
    public const float FlyTipSeconds = 2f;

    /// <summary>How many of the latest tips the data manager remembers.</summary>
    public const int RememberedTips = 100;

    /// <summary>Whether the interface language is Chinese (simplified or traditional).</summary>
    public static bool IsChinese => false;

    /// <summary>The text of <paramref name="key"/> in the current language.</summary>
    public static string Text(string key) => key;

    /// <summary>Queues <paramref name="text"/> as a fly tip of <see cref="FlyTipSeconds"/>.</summary>
    public static void ShowFlyTip(ZanDataManager owner, string text)
    {
        if (owner.shownFlyTips.Count == RememberedTips)
        {
            owner.shownFlyTips.RemoveAt(0);
        }

        owner.shownFlyTips.Add(text);
        owner.Log.Info("fly tip: " + text);
    }
}
