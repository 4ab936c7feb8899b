/*
 * Drives the carousel of promoted pages that belongs to the settings panel: which pages it gets,
 * how it turns, what its offer opens and when it goes away. Each test starts a BootstrapGame,
 * shows the panel directly or through the settings, and clicks its buttons. Opened addresses are
 * read from the game's Opener. Most tests of turning and offers replace the built-in pages with
 * ThreePages, so that every kind of tip has an index.
 */
using ZanBricks.Screens;
using ZanBricks.Services.Dialogs;
using ZanBricks.Shell;
using ZanBricks.Shell.Panels;

namespace ZanBricks.Tests.Services.Dialogs;

public class CarouselTests
{
    /// <summary>
    /// Looked up through the current ZanUIManager, so a BootstrapGame must exist before this is
    /// called.
    /// </summary>
    private static AdsPanel Carousel() => ZanUIManager.Instance.setPanel!.adsPanel!;

    /// <summary>
    /// A new array on each read, so no test can alter another's pages. Page 1 has an app id but no
    /// address, and the other two have an address.
    /// </summary>
    private static AdsPanelData[] ThreePages =>
    [
        new(ETipType.OPEN_URL, "StarFarm", "", "https://studio.example/a", "StarFarm"),
        new(ETipType.APP_STORE, "IdlePlanet", "com.vorngame.idleplanet", "", "StarFarm"),
        new(ETipType.QUN, "None", "null", "https://studio.example/group", "QQ"),
    ];

    [Fact]
    public void The_panel_manager_holds_the_promoted_game_and_the_player_group()
    {
        using var game = new BootstrapGame();
        var pages = UIManager.Instance.adsDataArray;

        Assert.Equal(2, pages.Length);
        Assert.Equal((ETipType.OPEN_URL, "StarFarm", PublisherLinks.Placeholder.PromotedGamePage.AbsoluteUri, "UI/Art/AdsImage/StarFarm"), (pages[0].tipType, pages[0].gameType, pages[0].url, pages[0].imagePath));
        Assert.Equal((ETipType.QUN, "None", "null", StudioLinks.Placeholder.PlayerGroupInvite.AbsoluteUri, "UI/Art/AdsImage/QQ"), (pages[1].tipType, pages[1].gameType, pages[1].appID, pages[1].url, pages[1].imagePath));
        Assert.All(pages, p => Assert.NotNull(game.Runtime.Resources.FindFile(p.imagePath, [".png"])));
    }

    /// <summary>
    /// With three pages the index moves modulo 3: back from 0 gives 2, and forward from 2 gives 0.
    /// The last two rows are plain steps without a wrap.
    /// </summary>
    [Theory]
    [InlineData(0, false, 2)]
    [InlineData(2, true, 0)]
    [InlineData(0, true, 1)]
    [InlineData(1, false, 0)]
    public void Previous_and_next_wrap_round_the_ends(int from, bool next, int to)
    {
        using var game = new BootstrapGame();
        var carousel = Carousel();
        carousel.ShowAds();
        carousel.data = ThreePages;
        // Must come after the pages are replaced: the built-in set has two, so index 2 would be
        // out of range and ignored.
        carousel.UpdateBackground(from);

        game.Click(next ? carousel.rightButton : carousel.leftButton);

        Assert.Equal(to, carousel.curIndex);
    }

    [Fact]
    public void The_settings_panel_opens_the_carousel_on_one_of_its_pages_with_its_offer()
    {
        using var game = new BootstrapGame();
        var settings = ZanUIManager.Instance.setPanel!;
        settings.Show();
        game.Host.RunFrames(1);

        game.Click(settings.moreGameBtn);

        var carousel = Carousel();
        Assert.True(carousel.IsShow());
        // Either page may come up first, so the label expected below is derived from the page that
        // is showing.
        Assert.InRange(carousel.curIndex, 0, 1);
        var group = carousel.data![carousel.curIndex].tipType == ETipType.QUN;
        Assert.Equal(group ? "加群" : "免费玩", carousel.freeButtonText!.Content);
        game.Host.RunFrames(1);
        Assert.NotNull(carousel.background!.m_image!.Sprite);
        Assert.Equal(new System.Numerics.Vector2(1080f, 1920f), carousel.background.m_painting!.Size);
    }

    /// <summary>
    /// Page 1 has no address of its own, so its store address is put together from the app id.
    /// </summary>
    public static TheoryData<int, string> Offers => new()
    {
        { 0, "https://studio.example/a" },
        { 1, "https://market.studio.example/store/apps/details?id=com.vorngame.idleplanet" },
        { 2, "https://studio.example/group" },
    };

    [Theory]
    [MemberData(nameof(Offers))]
    public void The_offer_opens_its_page_and_ends_the_carousel_for_good(int page, string opened)
    {
        using var game = new BootstrapGame();
        var settings = ZanUIManager.Instance.setPanel!;
        var carousel = Carousel();
        carousel.ShowAds();
        carousel.data = ThreePages;
        carousel.UpdateBackground(page);

        game.Click(carousel.freePlayButton);

        Assert.Equal(opened, Assert.Single(game.Opener.Opened).AbsoluteUri);
        // Taking an offer destroys the panel instead of hiding it, and the settings then drop the
        // button that would open it.
        Assert.True(carousel.IsDestroyed);
        settings.Show();
        Assert.False(settings.moreGameBtn!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_close_button_only_hides_the_carousel()
    {
        using var game = new BootstrapGame();
        var carousel = Carousel();
        carousel.ShowAds();
        game.Host.RunFrames(1);

        game.Click(carousel.closeBtn);

        Assert.False(carousel.IsShow());
        // Unlike an offer, closing keeps the panel alive, so it can be shown again.
        Assert.False(carousel.IsDestroyed);
        Assert.Empty(game.Opener.Opened);
    }

    [Fact]
    public void Without_pages_the_carousel_stays_hidden_and_a_page_out_of_range_changes_nothing()
    {
        using var game = new BootstrapGame();
        var carousel = Carousel();
        carousel.ShowAds();
        carousel.UpdateBackground(1);
        carousel.Hide();

        // Valid indices are 0 and 1 here; 5 and -1 are ignored without an exception and the index
        // stays at 1.
        carousel.UpdateBackground(5);
        carousel.UpdateBackground(-1);
        Assert.Equal(1, carousel.curIndex);

        carousel.data = [];
        carousel.ShowAds();
        Assert.False(carousel.IsShow());
    }
}
