/*
 * Checks which web pages the link helpers of Util open for the market, the community pages and the
 * developer page of each sales channel. Addresses come from a StudioLinks value, and a
 * RecordingUrlOpener stores what would be opened, so the tests compare lists of Uri and no browser
 * starts. MarketDetailsAddress is tested alone for its escaping and then through OpenOnMarket. The
 * permission helpers are covered at the end.
 */
using System.Web;
using ZanBricks.Engine.Diagnostics;
using ZanBricks.Platform.Links;
using ZanBricks.Shell;

namespace ZanBricks.Tests.Shell;

public class UtilLinksTests
{
    private static readonly StudioLinks Links = StudioLinks.Placeholder;

    /// <summary>
    /// The details segment is appended to the base path with one slash whether or not the base ends
    /// in one, and the query and fragment of the base are dropped. Characters with a meaning in a
    /// query are escaped, so # cannot start a fragment. A null id leaves an empty value.
    /// </summary>
    [Theory]
    [InlineData("https://market.studio.example/store/apps", "com.studio.bricks", "https://market.studio.example/store/apps/details?id=com.studio.bricks")]
    [InlineData("https://market.studio.example/store/apps/", "com.studio.bricks", "https://market.studio.example/store/apps/details?id=com.studio.bricks")]
    [InlineData("https://market.studio.example/apps?ref=menu#top", "a.b", "https://market.studio.example/apps/details?id=a.b")]
    [InlineData("https://market.studio.example", "a.b", "https://market.studio.example/details?id=a.b")]
    [InlineData("https://market.studio.example/apps", "a&b c", "https://market.studio.example/apps/details?id=a%26b%20c")]
    [InlineData("https://market.studio.example/apps", "x=1#y?z", "https://market.studio.example/apps/details?id=x%3D1%23y%3Fz")]
    [InlineData("https://market.studio.example/apps", null, "https://market.studio.example/apps/details?id=")]
    public void MarketDetailsAddress_puts_the_escaped_bundle_id_under_details(string marketBase, string? bundleId, string expected) =>
        Assert.Equal(expected, Util.MarketDetailsAddress(new Uri(marketBase), bundleId).AbsoluteUri);

    /// <summary>
    /// Reads the address back the way a server would. An unescaped &amp; would split the second id
    /// into two values, which the parser joins as "a,evil", and an unescaped + would come back as a
    /// space.
    /// </summary>
    [Theory]
    [InlineData("com.studio.bricks")]
    [InlineData("a&id=evil")]
    [InlineData("游戏 1+2%")]
    public void MarketDetailsAddress_carries_the_bundle_id_unchanged_in_its_id_key(string bundleId)
    {
        var address = Util.MarketDetailsAddress(Links.MarketBase, bundleId);
        var query = HttpUtility.ParseQueryString(address.Query);

        Assert.Equal("id", Assert.Single(query.AllKeys));
        Assert.Equal(bundleId, query["id"]);
    }

    [Fact]
    public void OpenOnMarket_opens_the_details_page_on_the_configured_market()
    {
        var opener = new RecordingUrlOpener();
        // A base other than the placeholder shows that the host comes from the links passed in and
        // not from a constant.
        var links = Links with { MarketBase = new Uri("https://other-market.example/m") };

        Util.OpenOnMarket(opener, links, "com.studio.bricks");

        var opened = Assert.Single(opener.Opened);
        Assert.Equal("https://other-market.example/m/details?id=com.studio.bricks", opened.AbsoluteUri);
    }

    public static TheoryData<string, Uri> CommunityLinks => new()
    {
        { nameof(Util.FollowBB), Links.VideoChannelPage },
        { nameof(Util.FollowXiaoHongShu), Links.NotesProfilePage },
        { nameof(Util.JionQQ), Links.PlayerGroupInvite },
    };

    [Theory]
    [MemberData(nameof(CommunityLinks))]
    public void Community_links_open_their_configured_page(string operation, Uri expected)
    {
        var opener = new RecordingUrlOpener();
        // Theory data carries method names as strings, so they are mapped back to methods here.
        // The last arm takes any other name: a new row in CommunityLinks needs its own arm, or it
        // would run JionQQ.
        Action<IUrlOpener, StudioLinks> follow = operation switch
        {
            nameof(Util.FollowBB) => Util.FollowBB,
            nameof(Util.FollowXiaoHongShu) => Util.FollowXiaoHongShu,
            _ => Util.JionQQ,
        };

        follow(opener, Links);

        Assert.Equal([expected], opener.Opened);
    }

    /// <summary>
    /// A null page means that the channel opens no address and runs the callback instead.
    /// AppleStore, CoolApk and None share the TapTap page, which acts as the fallback among these
    /// rows.
    /// </summary>
    public static TheoryData<EChannelType, Uri?> MoreGamePages => new()
    {
        { EChannelType.HYKB, Links.HykbDeveloperPage },
        { EChannelType.GooglePlay, Links.GooglePlayDeveloperPage },
        { EChannelType.Game4399, null },
        { EChannelType.TapTap, Links.TapTapDeveloperPage },
        { EChannelType.AppleStore, Links.TapTapDeveloperPage },
        { EChannelType.CoolApk, Links.TapTapDeveloperPage },
        { EChannelType.None, Links.TapTapDeveloperPage },
    };

    [Theory]
    [MemberData(nameof(MoreGamePages))]
    public void MoreGame_opens_the_developer_page_of_the_channel_store(EChannelType channel, Uri? expected)
    {
        var opener = new RecordingUrlOpener();
        var ownPageOpened = 0;

        // The callback counts its runs, so both branches below can check that exactly one of the
        // two routes was taken, and just once.
        Util.MoreGame(opener, Links, channel, () => ownPageOpened++);

        if (expected is null)
        {
            Assert.Empty(opener.Opened);
            Assert.Equal(1, ownPageOpened);
        }
        else
        {
            Assert.Equal([expected], opener.Opened);
            Assert.Equal(0, ownPageOpened);
        }
    }

    [Fact]
    public void The_placeholder_links_are_all_web_addresses()
    {
        Uri[] all =
        [
            Links.MarketBase, Links.VideoChannelPage, Links.NotesProfilePage, Links.PlayerGroupInvite,
            Links.HykbDeveloperPage, Links.GooglePlayDeveloperPage, Links.TapTapDeveloperPage,
        ];

        Assert.All(all, uri => Assert.True(WebAddress.IsWebAddress(uri), uri.ToString()));
        // The addresses must differ from each other, otherwise the tests above could not tell a
        // helper that opens the wrong page from a correct one.
        Assert.Equal(all.Length, all.Distinct().Count());
    }

    [Fact]
    public void Permissions_are_granted_and_logged()
    {
        var log = new GameLog();

        Assert.True(Util.HasPermission("android.permission.CAMERA", log));
        Assert.True(Util.RequestPermission("android.permission.CAMERA", log));
        // Two calls, two lines: checking and requesting each log the permission name.
        Assert.Equal(2, log.Recent.Count(line => line.Contains("android.permission.CAMERA", StringComparison.Ordinal)));
    }
}
