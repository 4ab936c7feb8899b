namespace ZanBricks.Shell;

/// <summary>
/// The rules of the two language controls, apart from their look: the mark of a button bound to one
/// language, and the selector that cycles through a list.
/// </summary>
public static class LanguageSwitch
{
    /// <summary>
    /// Whether a language button shows its mark. With <paramref name="selectHide"/> (the default) the
    /// mark covers every button but the current language's; without it, it marks the current one.
    /// </summary>
    public static bool IsMarkVisible(SystemLanguage buttonLanguage, SystemLanguage? current, bool selectHide) =>
        (buttonLanguage == current) != selectHide;

    /// <summary>Where the selector starts: the last place of <paramref name="current"/> in the list, else 0.</summary>
    public static int StartIndex(IReadOnlyList<SystemLanguage> list, SystemLanguage? current)
    {
        ArgumentNullException.ThrowIfNull(list);
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (list[i] == current)
            {
                return i;
            }
        }

        return 0;
    }

    /// <summary>One step forward, back to 0 after the end.</summary>
    public static int NextIndex(int index, int count) => index + 1 < count ? index + 1 : 0;

    /// <summary>
    /// The selector's label: the current language's name when a press switches at once
    /// (<paramref name="changeNow"/>), else the name at <paramref name="index"/>; empty without a language.
    /// </summary>
    public static string LabelName(IReadOnlyList<SystemLanguage> list, int index, SystemLanguage? current, bool changeNow)
    {
        ArgumentNullException.ThrowIfNull(list);
        SystemLanguage? shown = changeNow ? current : index >= 0 && index < list.Count ? list[index] : null;
        return shown is { } language ? Localization.GetLanguageShowName(language) : "";
    }
}
