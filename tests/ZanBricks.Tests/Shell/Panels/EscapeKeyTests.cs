/*
 * Boots the game's main scene and checks what Escape does to open panels, to the quit question and
 * to a text field that has focus. The tests open panels through their singletons, then send the
 * key through PressEscape, so that it reaches the game by way of its input and frame loop. They
 * then read back the panels' shown state and the runtime's quit flags. xUnit builds a new instance
 * of the class for each test, so each one starts from its own game, which Dispose ends.
 */
using ZanBricks.Engine.Input;
using ZanBricks.Screens;
using ZanBricks.Services.GiftCode;
using ZanBricks.Shell.Panels;

namespace ZanBricks.Tests.Shell.Panels;

/// <summary>Escape pressed through the game's own input, on the real main scene.</summary>
public sealed class EscapeKeyTests : IDisposable
{
    private readonly BootstrapGame game = new();

    private MessageBoxUI Box => game.Box;

    /// <summary>
    /// Press and release each get a frame of their own, so a second call counts as a new press and
    /// not as a key still held.
    /// </summary>
    private void PressEscape()
    {
        game.Input.PressKey(Key.Escape);
        game.Host.RunFrames(1);
        game.Input.ReleaseKey(Key.Escape);
        game.Host.RunFrames(1);
    }

    [Fact]
    public void Escape_closes_the_panel_on_top_first_and_then_the_one_below()
    {
        var settings = ZanUIManager.Instance.setPanel!;
        var gift = UIManager.Instance.giftCodeUI!;
        settings.Show();
        gift.Show(GiftCodeGrant.Pay);
        game.Host.RunFrames(1);

        PressEscape();
        Assert.Equal((false, true), (gift.IsShow(), settings.IsShow()));

        PressEscape();
        Assert.False(settings.IsShow());
        // The press that closes the last panel must not raise the quit question as well.
        Assert.False(Box.IsShow());
        Assert.True(ZanUIManager.Instance.mainPanel!.IsShow());
    }

    [Fact]
    public void With_no_panel_open_escape_asks_and_no_keeps_the_game()
    {
        PressEscape();

        Assert.True(Box.IsShow());
        Assert.Equal(QuitQuestionTexts.Question(ZanBricks.Shell.Localization.Instance.IsChinese()), Box.contentText!.Content);
        Assert.True(Box.cancelButton!.GameObject.ActiveSelf);

        game.Click(Box.cancelButton);
        Assert.False(Box.IsShow());
        Assert.False(game.Runtime.QuitRequested);
        Assert.False(game.Runtime.HasQuit);
    }

    [Fact]
    public void A_second_escape_answers_the_question_with_no()
    {
        PressEscape();
        PressEscape();

        Assert.False(Box.IsShow());
        Assert.False(game.Runtime.QuitRequested);
    }

    [Fact]
    public void Yes_quits_with_the_quit_notification()
    {
        PressEscape();
        game.Click(Box.okButton);

        Assert.True(game.Runtime.QuitRequested);
        Assert.Contains("Escape: the player quits", game.LogLines.Select(l => l.Trim()));
        // The click has to set QuitRequested; HasQuit is expected once one more frame has run.
        game.Host.RunFrames(1);
        Assert.True(game.Runtime.HasQuit);
    }

    [Fact]
    public void Escape_that_ends_typing_in_a_field_leaves_its_panel_open()
    {
        var gift = UIManager.Instance.giftCodeUI!;
        gift.Show(GiftCodeGrant.Pay);
        game.Host.RunFrames(1);
        game.Click(gift.inputField!.GameObject.GetComponent<ZanBricks.Engine.UI.RectTransform>()!.ScreenRect.Center);
        Assert.True(gift.inputField.IsFocused);

        PressEscape();
        // One press does one thing: the first takes the focus from the field, and the second
        // closes the panel.
        Assert.Equal((false, true), (gift.inputField.IsFocused, gift.IsShow()));

        PressEscape();
        Assert.False(gift.IsShow());
    }

    public void Dispose() => game.Dispose();
}
