using ZanBricks.Shell;

namespace ZanBricks.Services.Promotion;

/// <summary>
/// One game of the studio's catalogue: its names and one-line descriptions in Chinese and English,
/// its store pages on each channel, its icon and its package. Any text may be empty; an empty store
/// page is handed on as it is.
/// </summary>
public sealed class VornGameData
{
    public EGameType gameType;
    public string name = "";
    public string introduce = "";
    public string nameEn = "";
    public string introduceEn = "";
    public string appleId = "";
    public string androidUrl = "";
    public string android_TAP_URL = "";
    public string android_3839_URL = "";
    public string android_COOL_URL = "";
    public string android_4399_URL = "";

    /// <summary>The icon's file name under the panel manager's icon folder.</summary>
    public string iconName = "";

    /// <summary>Always empty: no catalogue row carries a picture of its own.</summary>
    public string imagePath = "";

    /// <summary>The game's package, to tell whether it is installed.</summary>
    public string packageName = "";

    public string GameName() => Localization.Instance.IsChinese() ? name : nameEn;

    public string GameIntroduce() => Localization.Instance.IsChinese() ? introduce : introduceEn;

    /// <summary>
    /// The page to open for <paramref name="channel"/>. With <paramref name="isKB"/> it is the HYKB
    /// page, except on GooglePlay; otherwise the channel's own store, and the TapTap page for every
    /// channel without a page field of its own.
    /// </summary>
    public string StorePage(EChannelType channel, bool isKB)
    {
        if (isKB)
        {
            return channel == EChannelType.GooglePlay ? androidUrl : android_3839_URL;
        }

        return channel switch
        {
            EChannelType.GooglePlay => androidUrl,
            EChannelType.HYKB => android_3839_URL,
            EChannelType.CoolApk => android_COOL_URL,
            EChannelType.Game4399 => android_4399_URL,
            _ => android_TAP_URL,
        };
    }
}
