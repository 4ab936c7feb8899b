using ZanBricks.Engine.Input;
using ZanBricks.Platform.Android;
using ZanBricks.Platform.Links;

namespace ZanBricks.Tests.Platform;

public class DesktopAndroidAppTests
{
    private static readonly Uri GamePage = new("https://studio.example/hykb/game");

    [Theory]
    [InlineData("TapTap", "TapTap")]
    [InlineData("googleplay", "googleplay")]
    [InlineData("", "")]
    [InlineData(null, "")]
    public void The_channel_is_the_text_it_was_started_with_unchanged(string? started, string reported)
    {
        var app = new DesktopAndroidApp(started, new ScriptedInput(), new RecordingUrlOpener(), GamePage);

        Assert.Equal(reported, app.GetChannel());
    }

    [Fact]
    public void A_shared_text_lands_on_the_clipboard_before_the_player_is_told()
    {
        var clipboard = new ScriptedInput { ClipboardText = "old" };
        var told = new List<string>();
        // The callback reads the clipboard at the moment it is called. Were the player told first,
        // the second half of the entry would be "old" instead of the shared text.
        var app = new DesktopAndroidApp("HYKB", clipboard, new RecordingUrlOpener(), GamePage, shared => told.Add(shared + " / " + clipboard.ClipboardText));

        app.Share("来玩 ZanBricks!\nhttps://studio.example/g");

        Assert.Equal("来玩 ZanBricks!\nhttps://studio.example/g", clipboard.ClipboardText);
        Assert.Equal(["来玩 ZanBricks!\nhttps://studio.example/g / 来玩 ZanBricks!\nhttps://studio.example/g"], told);
    }

    /// <summary>
    /// A query or fragment already on the page is dropped, and an empty id still leaves "id=". In
    /// the last row &amp; becomes %26, = becomes %3D, the space %20 and # %23, so the id cannot add
    /// a second parameter or start a fragment.
    /// </summary>
    [Theory]
    [InlineData("https://studio.example/hykb/game", "12345", "https://studio.example/hykb/game?id=12345")]
    [InlineData("https://studio.example/hykb/game?from=app#top", "12345", "https://studio.example/hykb/game?id=12345")]
    [InlineData("https://studio.example/hykb/game", "", "https://studio.example/hykb/game?id=")]
    [InlineData("https://studio.example/hykb/game", "1&id=2 #x", "https://studio.example/hykb/game?id=1%26id%3D2%20%23x")]
    public void OpenOnHYKB_opens_the_game_page_with_the_escaped_id_as_its_only_query(string page, string gameId, string expected)
    {
        var opener = new RecordingUrlOpener();
        var app = new DesktopAndroidApp("HYKB", new ScriptedInput(), opener, new Uri(page));

        app.OpenOnHYKB(gameId);

        // AbsoluteUri keeps the escapes, while Uri.ToString would turn some of them back into
        // plain characters.
        Assert.Equal(expected, Assert.Single(opener.Opened).AbsoluteUri);
    }
}
