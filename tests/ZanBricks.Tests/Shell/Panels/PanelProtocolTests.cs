/*
 * Pins down the rules callers of UIManager and its panels rely on: message box labels and buttons,
 * the order of callbacks, hiding against closing, the reference resolution, missing icons and
 * survival across scene loads. The constructor builds the manager and runs one frame. The tests
 * then act through Do and check the panels, the list of recorded calls or the game's errors.
 */
using System.Numerics;
using ZanBricks.Shell.Panels;

namespace ZanBricks.Tests.Shell.Panels;

public sealed class PanelProtocolTests
{
    private readonly TestGame game = new(frameDelta: 0.1f);
    private readonly UIManager manager;
    private readonly List<string> calls = [];

    public PanelProtocolTests()
    {
        using (game.Runtime.MakeCurrent())
        {
            manager = ShellPanelsLook.Build();
        }

        game.Host.RunFrames(1);
    }

    private MessageBoxUI Box => manager.messageBoxUI!;

    /// <summary>
    /// Makes this test's runtime current for the length of the action only; frames are run outside
    /// it.
    /// </summary>
    private void Do(Action action)
    {
        using (game.Runtime.MakeCurrent())
        {
            action();
        }
    }

    [Fact]
    public void A_one_button_box_after_a_two_button_box_hides_cancel_and_keeps_labels_unless_given()
    {
        Do(() => manager.ShowTwoBtnBox("Sure?", "Yes", "No", null, null));
        Assert.True(Box.cancelButton!.GameObject.ActiveSelf);
        Assert.Equal(("Sure?", "Yes", "No"), (Box.contentText!.Content, Box.okText!.Content, Box.cancelText!.Content));

        // No new OK label is given, so the button keeps "Yes" from the box before, while the text
        // is replaced and the cancel button goes.
        Do(() => manager.ShowOneBtnBox("Done", "", null));

        Assert.False(Box.cancelButton.GameObject.ActiveSelf);
        Assert.Equal(("Done", "Yes"), (Box.contentText.Content, Box.okText.Content));
        Assert.True(Box.IsShow());
    }

    [Fact]
    public void Ok_runs_its_callback_first_and_then_hides_the_box_even_if_the_callback_reopened_it()
    {
        // The callback still sees the box shown. The hide comes after it, so the "Again" box
        // opened inside is hidden too, and a callback cannot chain a second box this way.
        Do(() => manager.ShowTwoBtnBox("Buy?", "Buy", "Back", () =>
        {
            calls.Add("ok, box shown: " + Box.IsShow());
            manager.ShowOneBtnBox("Again", null, null);
        }, () => calls.Add("cancel")));

        Do(() => Box.okButton!.Press());

        Assert.Equal(["ok, box shown: True"], calls);
        Assert.False(Box.IsShow());
    }

    [Fact]
    public void Cancel_runs_only_the_cancel_callback()
    {
        Do(() => manager.ShowTwoBtnBox("Buy?", "Buy", "Back", () => calls.Add("ok"), () => calls.Add("cancel")));

        Do(() => Box.cancelButton!.Press());

        Assert.Equal(["cancel"], calls);
        Assert.False(Box.IsShow());
    }

    [Fact]
    public void The_hide_callback_stays_and_fires_at_every_later_hide()
    {
        var panel = manager.loadingPanel!;
        Do(() =>
        {
            panel.Show(() => calls.Add("hidden"));
            panel.Hide();
            // This Show passes no callback and leaves the stored one in place, so two hides record
            // "hidden" twice.
            panel.Show();
            panel.Hide();
        });

        Assert.Equal(["hidden", "hidden"], calls);
    }

    [Fact]
    public void Closing_ends_a_panel_without_its_hide_callback()
    {
        var panel = manager.loadingPanel!;
        Do(() =>
        {
            panel.Show("兑换中……");
            // The callback is set directly because this Show was given a text. OnClose must
            // destroy the panel without calling it, unlike Hide.
            panel.panelHideEvent = () => calls.Add("hidden");
            panel.OnClose();
        });
        game.Host.RunFrames(1);

        Assert.Empty(calls);
        Assert.True(panel.GameObject.IsDestroyed);
    }

    /// <summary>
    /// A portrait screen gets the short side as its width and a landscape one the long side. A
    /// square screen counts as landscape, so 1000 by 1000 gives 1920 by 1080.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1080, 1920)]
    [InlineData(1920, 1080, 1920, 1080)]
    [InlineData(1000, 1000, 1920, 1080)]
    public void The_reference_resolution_follows_the_screen_shape(float width, float height, float x, float y) =>
        Assert.Equal(new Vector2(x, y), UIManager.ReferenceResolutionFor(new Vector2(width, height), 1920, 1080));

    [Fact]
    public void A_missing_icon_is_logged_and_gives_nothing()
    {
        Do(() => Assert.Null(manager.GetGameIcon("NoSuchGame")));

        Assert.Contains(game.Errors, line => line.Contains("获取ICON 失败，icon名字 ： NoSuchGame", StringComparison.Ordinal));
    }

    [Fact]
    public void The_manager_lives_across_scene_loads()
    {
        Do(() => game.Runtime.Scenes.LoadScene("Next", _ => { }));
        // The frame gives the scene change time to take effect before the manager is looked up
        // again.
        game.Host.RunFrames(1);

        Do(() => Assert.Same(manager, UIManager.Instance));
        Assert.False(manager.GameObject.IsDestroyed);
    }
}
