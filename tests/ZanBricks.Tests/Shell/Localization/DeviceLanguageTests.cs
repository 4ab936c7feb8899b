/*
 * Checks two ways of arriving at a SystemLanguage: from a .NET culture, through
 * DeviceLanguage.FromCulture, and from a typed name, through DeviceLanguage.TryParse. The culture
 * route falls back to Unknown, while the name route reports failure through its return value and
 * leaves Unknown in the out argument. Both are called directly, with no game running.
 */
using System.Globalization;
using ZanBricks.Shell;

namespace ZanBricks.Tests.Shell.Localization;

public class DeviceLanguageTests
{
    /// <summary>
    /// A script in the name outranks the region: zh-Hans-HK gives ChineseSimplified although zh-HK
    /// alone gives ChineseTraditional. A bare zh has neither, so it stays plain Chinese.
    /// </summary>
    [Theory]
    [InlineData("zh-CN", SystemLanguage.ChineseSimplified)]
    [InlineData("zh-SG", SystemLanguage.ChineseSimplified)]
    [InlineData("zh-Hans", SystemLanguage.ChineseSimplified)]
    [InlineData("zh-Hans-HK", SystemLanguage.ChineseSimplified)]
    [InlineData("zh-TW", SystemLanguage.ChineseTraditional)]
    [InlineData("zh-HK", SystemLanguage.ChineseTraditional)]
    [InlineData("zh-MO", SystemLanguage.ChineseTraditional)]
    [InlineData("zh-Hant", SystemLanguage.ChineseTraditional)]
    [InlineData("zh-Hant-TW", SystemLanguage.ChineseTraditional)]
    [InlineData("zh", SystemLanguage.Chinese)]
    [InlineData("ja-JP", SystemLanguage.Japanese)]
    [InlineData("ko-KR", SystemLanguage.Korean)]
    [InlineData("en-US", SystemLanguage.English)]
    [InlineData("en-GB", SystemLanguage.English)]
    [InlineData("fr-FR", SystemLanguage.Unknown)]
    [InlineData("", SystemLanguage.Unknown)]
    public void A_culture_names_its_language_by_script_before_region(string cultureName, SystemLanguage expected) =>
        Assert.Equal(expected, DeviceLanguage.FromCulture(new CultureInfo(cultureName)));

    /// <summary>
    /// Surrounding spaces are ignored as well as case, and ChineseT is a second spelling of
    /// ChineseTraditional.
    /// </summary>
    [Theory]
    [InlineData("Chinese", SystemLanguage.Chinese)]
    [InlineData("chinese", SystemLanguage.Chinese)]
    [InlineData("ENGLISH", SystemLanguage.English)]
    [InlineData(" English ", SystemLanguage.English)]
    [InlineData("ChineseTraditional", SystemLanguage.ChineseTraditional)]
    [InlineData("chineset", SystemLanguage.ChineseTraditional)]
    [InlineData("ChineseT", SystemLanguage.ChineseTraditional)]
    public void A_command_line_name_is_read_without_regard_to_case(string name, SystemLanguage expected)
    {
        Assert.True(DeviceLanguage.TryParse(name, out var language));
        Assert.Equal(expected, language);
    }

    /// <summary>
    /// Being a SystemLanguage member is not enough, since Japanese and Unknown are refused too.
    /// Culture names such as zh-CN belong to FromCulture.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("Japanese")]
    [InlineData("zh-CN")]
    [InlineData("Chinese Traditional")]
    [InlineData("Unknown")]
    public void Any_other_command_line_name_is_refused(string? name)
    {
        Assert.False(DeviceLanguage.TryParse(name, out var language));
        Assert.Equal(SystemLanguage.Unknown, language);
    }
}
