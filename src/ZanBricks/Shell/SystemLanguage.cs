namespace ZanBricks.Shell;

/// <summary>
/// A language as the device reports it and as the interface uses it. Only Chinese, English and
/// traditional Chinese have a language file; the others can be named (a language button may be
/// bound to them) but have no texts. <see cref="Chinese"/> is the game's simplified-Chinese
/// language; <see cref="ChineseSimplified"/> is how a device may report the same.
/// </summary>
public enum SystemLanguage
{
    /// <summary>Any language the game does not name.</summary>
    Unknown = 0,
    Chinese,
    ChineseSimplified,
    ChineseTraditional,
    English,
    Japanese,
    Korean,
}
