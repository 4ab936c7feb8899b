namespace ZanBricks.Services.Network;

/// <summary>
/// The HYKB store's activity-code and game-action services, with the key and the punctuation their
/// tokens are made of.
/// </summary>
public sealed record HykbSettings
{
    public string activityKeyHost { get; init; } = "https://activity-key.invalid";

    public string checkUpdateHost { get; init; } = "https://game-action.invalid";

    /// <summary>The 16-character key mixed into the version check's token.</summary>
    public string serviceKey { get; init; } = "0000000000000000";

    /// <summary>The version token's opener, its two separators and its closer, one character each.</summary>
    public string versionTokenOpener { get; init; } = "[";

    public string versionTokenSeparator { get; init; } = "|";

    public string versionTokenCloser { get; init; } = "]";

    /// <summary>The key token's 4-character prefix, its separator and its closer.</summary>
    public string keyTokenPrefix { get; init; } = "key:";

    public string keyTokenSeparator { get; init; } = "|";

    public string keyTokenCloser { get; init; } = ";";

    /// <summary>The device string a development build sends instead of the real identifier.</summary>
    public string testDevice { get; init; } = "desktop-test-device";
}
