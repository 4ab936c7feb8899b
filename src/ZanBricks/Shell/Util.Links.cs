using ZanBricks.Platform.Links;

namespace ZanBricks.Shell;

// Outside links: the market pages and the studio's community and developer pages.
public static partial class Util
{
    /// <summary>
    /// The market's details page of an application: "details" under <paramref name="marketBase"/>
    /// with the query key "id" set to the escaped <paramref name="bundleId"/>. Any query or
    /// fragment of the base is dropped.
    /// </summary>
    public static Uri MarketDetailsAddress(Uri marketBase, string? bundleId)
    {
        ArgumentNullException.ThrowIfNull(marketBase);
        var root = marketBase.GetLeftPart(UriPartial.Path).TrimEnd('/');
        return new Uri(root + "/details?id=" + Uri.EscapeDataString(bundleId ?? string.Empty));
    }

    /// <summary>Opens an application's page on the market, as a web link.</summary>
    public static void OpenOnMarket(IUrlOpener opener, StudioLinks links, string? bundleId)
    {
        ArgumentNullException.ThrowIfNull(opener);
        ArgumentNullException.ThrowIfNull(links);
        opener.Open(MarketDetailsAddress(links.MarketBase, bundleId));
    }

    public static void FollowBB(IUrlOpener opener, StudioLinks links) =>
        Open(opener, links, l => l.VideoChannelPage);

    public static void FollowXiaoHongShu(IUrlOpener opener, StudioLinks links) =>
        Open(opener, links, l => l.NotesProfilePage);

    public static void JionQQ(IUrlOpener opener, StudioLinks links) =>
        Open(opener, links, l => l.PlayerGroupInvite);

    /// <summary>
    /// Opens the studio's games on the store of <paramref name="channel"/>. The 4399 channel has no
    /// developer page, so it shows this game's own market page through
    /// <paramref name="openCurrentGameOnMarket"/> instead.
    /// </summary>
    public static void MoreGame(IUrlOpener opener, StudioLinks links, EChannelType channel, Action openCurrentGameOnMarket)
    {
        ArgumentNullException.ThrowIfNull(openCurrentGameOnMarket);
        switch (channel)
        {
            case EChannelType.HYKB:
                Open(opener, links, l => l.HykbDeveloperPage);
                break;
            case EChannelType.GooglePlay:
                Open(opener, links, l => l.GooglePlayDeveloperPage);
                break;
            case EChannelType.Game4399:
                openCurrentGameOnMarket();
                break;
            default:
                Open(opener, links, l => l.TapTapDeveloperPage);
                break;
        }
    }

    // The same links as the running game follows them: through the bootstrap's opener, to the build's addresses.

    public static void OpenOnMarket(string? bundleId) => OpenOnMarket(Main.Instance.Opener, Main.Instance.studioLinks, bundleId);

    public static void FollowBB() => FollowBB(Main.Instance.Opener, Main.Instance.studioLinks);

    public static void FollowXiaoHongShu() => FollowXiaoHongShu(Main.Instance.Opener, Main.Instance.studioLinks);

    public static void JionQQ() => JionQQ(Main.Instance.Opener, Main.Instance.studioLinks);

    private static void Open(IUrlOpener opener, StudioLinks links, Func<StudioLinks, Uri> pick)
    {
        ArgumentNullException.ThrowIfNull(opener);
        ArgumentNullException.ThrowIfNull(links);
        opener.Open(pick(links));
    }
}
