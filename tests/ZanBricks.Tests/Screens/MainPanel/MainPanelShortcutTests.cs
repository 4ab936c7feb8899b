/*
 * Drives the main buttons' shortcut keys and checks that each one answers as its button would.
 * Press sends a key through the game's input, and the tests then look at the panels, tips and
 * sound channels. Keys are also tried behind an open panel and on a switched-off button, and the
 * key hint is tested by moving the pointer. The scene is shared through the static ZanUIManager
 * instance, so the game has to be disposed after each test.
 */
using ZanBricks.Engine.Input;
using ZanBricks.Engine.UI;
using ZanBricks.Screens;
using ZanBricks.Screens.MainPanel;
using ZanBricks.Shell.Sound;

namespace ZanBricks.Tests.Screens.MainPanel;

/// <summary>The main buttons' keys, pressed through the game's own input on the real main scene.</summary>
public sealed class MainPanelShortcutTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case starts with a
    /// fresh scene.
    /// </summary>
    private readonly BootstrapGame game = new();

    private static ZanUIManager UI => ZanUIManager.Instance;

    private ZanMainPanel Panel => UI.mainPanel!;

    private void Press(Key key)
    {
        // One frame sees the key down and another sees it released. Without the second, a repeated
        // press of the same key would not register as a new one.
        game.Input.PressKey(key);
        game.Host.RunFrames(1);
        game.Input.ReleaseKey(key);
        game.Host.RunFrames(1);
    }

    public static TheoryData<Key, string> Keys => new()
    {
        { Key.B, "balls" },
        { Key.K, "cards" },
        { Key.W, "welfare" },
        { Key.S, "settings" },
        { Key.X, "tip" }, // the bosses are not open at the first level
        { Key.O, "boosts" },
    };

    [Theory]
    [MemberData(nameof(Keys))]
    public void Each_key_does_what_its_button_does(Key key, string answer)
    {
        // Taken before the press, so that only sounds started by it or later satisfy the last
        // check.
        var before = game.Runtime.Clock.UnscaledTime;
        Press(key);

        // The "tip" row falls to the last arm, which wants exactly one visible tip.
        Func<bool> answered = answer switch
        {
            "balls" => () => UI.ballPanel!.IsShow(),
            "cards" => () => UI.cardPanel!.IsShow(),
            "welfare" => () => UI.welfarePanel!.IsShow(),
            "settings" => () => UI.setPanel!.IsShow(),
            "boosts" => () => UI.boostsPanel!.IsShow(),
            _ => () => game.VisibleTips().Count == 1,
        };
        Assert.True(answered(), key + " did not answer");
        Assert.Contains(SoundManager.Instance.audioChannels, c => c.Clip is not null && c.StartedAt >= before);
    }

    [Fact]
    public void A_key_does_nothing_while_a_panel_is_open_and_works_again_once_it_is_closed()
    {
        var settings = UI.setPanel!;
        settings.Show();
        Press(Key.B);
        Assert.False(UI.ballPanel!.IsShow());
        Assert.True(settings.IsShow());

        settings.Hide();
        // The same key now works, which shows that the open settings panel was what held it back
        // before.
        Press(Key.B);
        Assert.True(UI.ballPanel.IsShow());
    }

    [Fact]
    public void A_switched_off_button_takes_no_key()
    {
        Panel.ballBtn!.Interactable = false;
        Press(Key.B);
        Assert.False(UI.ballPanel!.IsShow());
    }

    [Fact]
    public void Resting_the_pointer_on_a_button_shows_its_key_beside_it_until_the_pointer_leaves()
    {
        var hint = Panel.ballBtn!.GameObject.GetComponent<ShortcutHint>()!;
        var at = Panel.ballBtn.GameObject.GetComponent<RectTransform>()!.ScreenRect.Center;
        Assert.False(hint.tag!.ActiveSelf);

        game.Input.MovePointer(at);
        game.Host.RunFrames(1);
        Assert.True(hint.tag.ActiveSelf);
        Assert.Equal("B", hint.tag.GetComponentInChildren<Text>()!.Content);

        // Only the height changes: the pointer keeps its horizontal position and moves to 5, off
        // the button.
        game.Input.MovePointer(at with { Y = 5f });
        game.Host.RunFrames(1);
        Assert.False(hint.tag.ActiveSelf);
    }

    public void Dispose() => game.Dispose();
}
