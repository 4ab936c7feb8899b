/*
 * Covers the rules behind the language buttons and the selector, all of them static methods that
 * take their state as arguments, so no scene is started. LanguageSwitch decides which mark shows,
 * where the selector starts, where a press leads and which name the label carries. The last test
 * covers the file and display names that Localization gives to a language.
 */
using ZanBricks.Shell;
using LocalizationManager = ZanBricks.Shell.Localization;

namespace ZanBricks.Tests.Shell.Localization;

public class LanguageSwitchTests
{
    private const SystemLanguage Zh = SystemLanguage.Chinese;
    private const SystemLanguage En = SystemLanguage.English;
    private const SystemLanguage Zht = SystemLanguage.ChineseTraditional;

    /// <summary>
    /// The mark is visible when "button is current" differs from selectHide. With selectHide true
    /// it hides on the current button; with false it shows only there. A null current matches no
    /// button.
    /// </summary>
    [Theory]
    [InlineData(Zh, Zh, true, false)]
    [InlineData(En, Zh, true, true)]
    [InlineData(Zh, Zh, false, true)]
    [InlineData(En, Zh, false, false)]
    [InlineData(En, null, true, true)]
    public void The_mark_covers_the_other_buttons_unless_it_marks_the_current_one(
        SystemLanguage button, SystemLanguage? current, bool selectHide, bool visible) =>
        Assert.Equal(visible, LanguageSwitch.IsMarkVisible(button, current, selectHide));

    /// <summary>
    /// With Chinese at places 0 and 2 the answer is 2, so a later match replaces an earlier one. A
    /// language not in the list, a null or an empty list gives 0.
    /// </summary>
    public static TheoryData<SystemLanguage[], SystemLanguage?, int> StartCases => new()
    {
        { [Zh, En, Zht], En, 1 },
        { [Zh, En, Zh], Zh, 2 },
        { [Zh, En], Zht, 0 },
        { [Zh, En], null, 0 },
        { [], En, 0 },
    };

    [Theory]
    [MemberData(nameof(StartCases))]
    public void The_selector_starts_at_the_last_place_of_the_current_language(
        SystemLanguage[] list, SystemLanguage? current, int index) =>
        Assert.Equal(index, LanguageSwitch.StartIndex(list, current));

    /// <summary>
    /// A count of zero must give 0; a bare remainder by count would divide by zero.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 1)]
    [InlineData(1, 3, 2)]
    [InlineData(2, 3, 0)]
    [InlineData(0, 1, 0)]
    [InlineData(0, 0, 0)]
    public void A_press_steps_forward_and_wraps_after_the_end(int index, int count, int next) =>
        Assert.Equal(next, LanguageSwitch.NextIndex(index, count));

    /// <summary>
    /// The selector stands on place 1, Traditional Chinese, while the current language is Chinese.
    /// With changeNow the label follows the current language, otherwise the selected place.
    /// </summary>
    [Theory]
    [InlineData(true, "简体中文")]
    [InlineData(false, "繁體中文")]
    public void The_label_names_the_current_language_only_when_a_press_switches_at_once(bool changeNow, string label) =>
        Assert.Equal(label, LanguageSwitch.LabelName([En, Zht], 1, Zh, changeNow));

    /// <summary>
    /// The file name is not always the enum name: ChineseTraditional lives in ChineseT. An empty
    /// file name marks a language that has no file, though it may still have a shown name.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Chinese, "Chinese", "简体中文")]
    [InlineData(SystemLanguage.English, "English", "English")]
    [InlineData(SystemLanguage.ChineseTraditional, "ChineseT", "繁體中文")]
    [InlineData(SystemLanguage.Japanese, "", "日本語")]
    [InlineData(SystemLanguage.Korean, "", "한국어")]
    [InlineData(SystemLanguage.Unknown, "", "......")]
    public void Each_language_has_its_file_and_shown_name(SystemLanguage language, string fileName, string shownName)
    {
        Assert.Equal(fileName, LocalizationManager.GetLanguageFileName(language));
        Assert.Equal(shownName, LocalizationManager.GetLanguageShowName(language));
    }
}
