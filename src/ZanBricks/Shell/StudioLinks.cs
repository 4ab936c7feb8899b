namespace ZanBricks.Shell;

/// <summary>
/// The outside addresses the game links to. They belong to the build's configuration, not to
/// the code; <see cref="Placeholder"/> stands in until a build supplies real ones.
/// </summary>
/// <param name="MarketBase">Root of the app market; a game's page is "details?id=…" below it.</param>
/// <param name="VideoChannelPage">The studio's channel on the video site.</param>
/// <param name="NotesProfilePage">The studio's profile on the notes-sharing site.</param>
/// <param name="PlayerGroupInvite">Invitation to the studio's player chat group.</param>
/// <param name="HykbDeveloperPage">The studio's page on the HYKB channel's site.</param>
/// <param name="GooglePlayDeveloperPage">The studio's developer page on the GooglePlay channel.</param>
/// <param name="TapTapDeveloperPage">The studio's developer page on the TapTap channel, also used for every other channel.</param>
public sealed record StudioLinks(
    Uri MarketBase,
    Uri VideoChannelPage,
    Uri NotesProfilePage,
    Uri PlayerGroupInvite,
    Uri HykbDeveloperPage,
    Uri GooglePlayDeveloperPage,
    Uri TapTapDeveloperPage)
{
    public static StudioLinks Placeholder { get; } = new(
        new Uri("https://market.studio.example/store/apps"),
        new Uri("https://studio.example/community/video"),
        new Uri("https://studio.example/community/notes"),
        new Uri("https://studio.example/community/group-invite"),
        new Uri("https://studio.example/developer/hykb"),
        new Uri("https://studio.example/developer/googleplay"),
        new Uri("https://studio.example/developer/taptap"));
}
