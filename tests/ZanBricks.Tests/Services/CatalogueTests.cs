/*
 * Exercises the studio's catalogue of games as Main holds it: its rows and icons, the store page
 * picked for a channel, the draw of promoted games, and the build settings that name them. Each
 * test starts a FieldGame, sets fields of Main.Instance directly and then calls the method in
 * question. Tests that open pages first put a RecordingUrlOpener in place, so the addresses asked
 * for can be compared. Cards and links are built by hand to see when they hide.
 */
using ZanBricks.Engine.UI;
using ZanBricks.Platform.Adverts;
using ZanBricks.Platform.Links;
using ZanBricks.Services.Promotion;
using ZanBricks.Shell;
using ZanBricks.Shell.Panels;

namespace ZanBricks.Tests.Services;

public sealed class CatalogueTests
{
    /// <summary>
    /// Every address has a host of its own, so the one that is opened tells which field was read.
    /// </summary>
    private static readonly VornGameData Pages = new()
    {
        gameType = EGameType.StarFarm,
        androidUrl = "https://g.example/",
        android_TAP_URL = "https://t.example/",
        android_3839_URL = "https://k.example/",
        android_COOL_URL = "https://c.example/",
        android_4399_URL = "https://f.example/",
    };

    [Fact]
    public void The_catalogue_lists_this_game_first_and_every_game_has_its_icon()
    {
        using var game = new FieldGame();
        var main = Main.Instance;

        Assert.Equal(28, main.vornGameDataList.Count);
        Assert.Equal(EGameType.ZanBricks, main.vornGameDataList[0].gameType);
        // Equal counts before and after Distinct mean that no game has two rows.
        Assert.Equal(main.vornGameDataList.Count, main.vornGameDataList.Select(d => d.gameType).Distinct().Count());
        Assert.All(main.vornGameDataList, d => Assert.NotNull(UIManager.Instance.GetGameIcon(d.iconName)));
        // Rows without a page are legitimate, and the test of the empty page below depends on
        // finding one for this channel.
        Assert.Contains(main.vornGameDataList, d => d.android_4399_URL.Length == 0);
        Assert.Contains(main.vornGameDataList, d => d.android_COOL_URL.Length == 0);
        Assert.All(main.vornGameDataList, d => Assert.Equal("", d.imagePath));

        main.channelType = EChannelType.AppleStore;
        // The count grows from 28 to 29: this channel has one more row, and a second call does not
        // append the whole catalogue again, which would give at least 56.
        main.InitVornGameData();
        Assert.Equal(29, main.vornGameDataList.Count);
    }

    /// <summary>
    /// Without a channel the TapTap page serves as the fallback. The isKB flag moves TapTap to the
    /// 3839 page but leaves GooglePlay on its own.
    /// </summary>
    [Theory]
    [InlineData(EChannelType.GooglePlay, false, "https://g.example/")]
    [InlineData(EChannelType.HYKB, false, "https://k.example/")]
    [InlineData(EChannelType.CoolApk, false, "https://c.example/")]
    [InlineData(EChannelType.Game4399, false, "https://f.example/")]
    [InlineData(EChannelType.TapTap, false, "https://t.example/")]
    [InlineData(EChannelType.None, false, "https://t.example/")]
    [InlineData(EChannelType.GooglePlay, true, "https://g.example/")]
    [InlineData(EChannelType.TapTap, true, "https://k.example/")]
    public void A_store_page_opens_for_the_builds_channel(EChannelType channel, bool isKB, string address)
    {
        using var game = new FieldGame();
        var opener = new RecordingUrlOpener();
        var main = Main.Instance;
        main.urlOpener = opener;
        main.channelType = channel;

        main.OpenGameOnMarket(Pages, isKB);

        // Comparing the whole list also proves that the page was opened just once.
        Assert.Equal([new Uri(address)], opener.Opened);
    }

    [Fact]
    public void A_missing_row_or_an_empty_page_opens_nothing_and_says_why()
    {
        using var game = new FieldGame();
        var opener = new RecordingUrlOpener();
        var main = Main.Instance;
        main.urlOpener = opener;
        main.channelType = EChannelType.Game4399;

        main.OpenGameOnMarket(null, false);
        // The row is looked up by its empty field and not by name, so the test holds whichever
        // game lacks the page.
        main.OpenGameOnMarket(main.vornGameDataList.First(d => d.android_4399_URL.Length == 0), false);

        Assert.Empty(opener.Opened);
        Assert.Contains(game.Game.Errors, l => l.EndsWith("data is null", StringComparison.Ordinal));
        Assert.Contains(game.Game.Errors, l => l.Contains("has no store page for Game4399", StringComparison.Ordinal));
    }

    [Fact]
    public void Promotion_draws_only_from_the_advertised_games_and_speaks_the_interface_language()
    {
        using var game = new FieldGame();
        var main = Main.Instance;
        main.adGameList = [EGameType.StarFarm, EGameType.GemMiner];

        // Forty draws make a stray game from the 28 rows practically certain to appear. Only
        // membership is checked, not that both games were drawn, so chance cannot fail a correct
        // draw.
        var drawn = Enumerable.Range(0, 40).Select(_ => main.GetRandomAdGameData()!.gameType).ToHashSet();
        Assert.Subset(new HashSet<EGameType> { EGameType.StarFarm, EGameType.GemMiner }, drawn);

        // With a single candidate the draw is certain, so icon path, name and description can be
        // compared exactly.
        main.adGameList = [EGameType.GemMiner];
        Assert.Equal(new HouseAdvert("UI/Art/ICON/GemMiner", "Gem Miner", "Dig through the mine in search of the deepest gems"), main.PickHouseAdvert());
        Localization.Instance.SetLanguage(SystemLanguage.Chinese);
        Assert.Equal("宝石矿工", main.PickHouseAdvert()!.Name);

        // An empty list falls back to this game itself; cutting the icon folder off the path
        // leaves just "ZanBricks".
        main.adGameList = [];
        Assert.Equal(EGameType.ZanBricks.ToString(), main.PickHouseAdvert()!.IconPath[UIManager.IconFolder.Length..]);
    }

    [Fact]
    public void A_card_or_link_whose_game_cannot_be_shown_hides_itself()
    {
        using var game = new FieldGame();
        var main = Main.Instance;
        // The icon name matches no image, which is what makes the card for this game impossible to
        // show.
        main.vornGameDataList.Add(new VornGameData { gameType = EGameType.PocketOrchard, iconName = "NoSuchIcon" });

        var card = game.Game.Create("Card").AddComponent<VornGameItem>();
        card.adType = EGameType.PocketOrchard;
        card.UpdateAds();
        // UpdateAds switches the card off at once, with no frame run; the link below is checked
        // after a frame and hides its button, not itself.
        Assert.False(card.GameObject.ActiveSelf);

        var link = game.Game.Create("Link").AddComponent<VornGameButton>();
        link.gameType = EGameType.None;
        link.gameBtn = game.Game.Create("Button", link.GameObject).AddComponent<Button>();
        game.Host.RunFrames(1);
        Assert.False(link.gameBtn.GameObject.ActiveSelf);

        // The counter-case: a game with a row and an icon keeps its card visible and gets the
        // label in the interface language.
        var shown = game.Game.Create("Card2").AddComponent<VornGameItem>();
        shown.adType = EGameType.StarFarm;
        shown.adText = game.Game.Create("Ad", shown.GameObject).AddComponent<Text>();
        shown.UpdateAds();
        Assert.True(shown.GameObject.ActiveSelf);
        Assert.Equal("AD", shown.adText.Content);
    }

    [Fact]
    public void The_build_settings_name_the_games_and_a_name_that_is_no_game_is_left_out()
    {
        using var game = new FieldGame();
        var main = Main.Instance;
        var defaults = main.adGameList;

        // No value here is accepted: "None" names no game, "starfarm" has the wrong case, "7" is a
        // number and not a name, and the empty string counts as well. One game name and four list
        // entries give the five errors below.
        main.ApplyCatalogueSettings("None", ["starfarm", "7", "", "Nonsense"]);
        Assert.Equal(EGameType.ZanBricks, main.gameType);
        // When no name in the list is valid, the earlier list stays in place as the very same
        // object and is not emptied.
        Assert.Same(defaults, main.adGameList);
        Assert.Equal(5, game.Game.Errors.Count(l => l.Contains("is no game of the studio's catalogue", StringComparison.Ordinal)));

        // A bad name among good ones drops out alone, and the others keep their order.
        main.ApplyCatalogueSettings("BubbleLab", ["GemMiner", "bogus", "TeaCorner"]);
        Assert.Equal(EGameType.BubbleLab, main.gameType);
        Assert.Equal([EGameType.GemMiner, EGameType.TeaCorner], main.adGameList);
    }
}
