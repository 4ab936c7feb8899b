namespace ZanBricks.Shell;

/// <summary>
/// The publisher's documents and pages the bootstrap and its dialogs open. Like <see cref="StudioLinks"/>
/// they belong to the build's configuration; <see cref="Placeholder"/> stands in until a build
/// supplies real ones.
/// </summary>
/// <param name="UserAgreement">The user agreement, a page on a note-sharing service.</param>
/// <param name="PrivacyChinese">The Chinese privacy policy, for every Chinese channel and an unknown one.</param>
/// <param name="PrivacyEnglish">The English privacy policy, for the international stores.</param>
/// <param name="UserAgreementAlternative">A second user agreement, as a short link.</param>
/// <param name="PrivacyAlternative">A second privacy policy, as a short link.</param>
/// <param name="AgeTip">The age-rating notice; empty while none is published.</param>
/// <param name="HykbGamePage">A game's page on the HYKB site; the game's identifier goes into its "id" key.</param>
/// <param name="PromotedGamePage">The TapTap page of the studio game the carousel promotes.</param>
public sealed record PublisherLinks(
    Uri UserAgreement,
    Uri PrivacyChinese,
    Uri PrivacyEnglish,
    Uri UserAgreementAlternative,
    Uri PrivacyAlternative,
    string AgeTip,
    Uri HykbGamePage,
    Uri PromotedGamePage)
{
    public static PublisherLinks Placeholder { get; } = new(
        new Uri("https://studio.example/docs/user-agreement"),
        new Uri("https://studio.example/docs/privacy-zh"),
        new Uri("https://studio.example/docs/privacy-en"),
        new Uri("https://studio.example/s/ua"),
        new Uri("https://studio.example/s/pp"),
        "",
        new Uri("https://studio.example/hykb/game"),
        new Uri("https://studio.example/taptap/star-farm"));
}
