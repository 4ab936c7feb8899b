/*
 * Checks how BasePanelUI opens and closes: the scale and alpha along the way, when its state flags
 * change, and which button a press reaches meanwhile. The constructor lays a panel with its own
 * button over a screen button at the same spot, and both write to one list of presses. The tests
 * call Show and Hide, step the game by sixths of the motion, and read the CanvasGroup and the
 * displayed scale of the panel's root.
 */
using System.Numerics;
using ZanBricks.Engine.Tweening;
using ZanBricks.Engine.UI;
using ZanBricks.Screens;
using ZanBricks.Shell;
using ZanBricks.Shell.Panels;

namespace ZanBricks.Tests.Shell.Panels;

/// <summary>Panels opening and closing with their scale-and-fade, on the game clock, driven through the pointer.</summary>
public sealed class PanelMotionTests : IDisposable
{
    /// <summary>
    /// Both buttons are centred here without an offset, so the name a press records tells whether
    /// the panel caught it or let it through.
    /// </summary>
    private static readonly Vector2 Centre = new(540f, 960f);

    // Six frames make one whole motion, so three are exactly half of it.
    private readonly TestGame game = new(frameDelta: PanelMotion.Duration / 6f);
    private readonly List<string> presses = [];
    private readonly BasePanelUI panel;

    public PanelMotionTests()
    {
        using var scope = game.Runtime.MakeCurrent();
        var canvas = Canvas.Create("Canvas");

        // A button of the screen under the panel, right where the panel's own button is.
        var under = UiKit.Centered("Under", canvas.GameObject, Vector2.Zero, new Vector2(200f, 200f));
        UiKit.Fill(under, Palette.Kit.Primary, blocksPointer: true);
        under.GameObject.AddComponent<Button>().OnClick.AddListener(() => presses.Add("under"));

        // The panel component sits on the holder and its picture on the root below. Switching the
        // root off therefore leaves the component's own object active, ready for Show.
        var holder = UiKit.Stretched("Panel", canvas.GameObject);
        panel = holder.GameObject.AddComponent<BasePanelUI>();
        var root = UiKit.Stretched("Root", holder.GameObject);
        var own = UiKit.Centered("Own", root.GameObject, Vector2.Zero, new Vector2(200f, 200f));
        UiKit.Fill(own, Palette.Kit.Primary, blocksPointer: true);
        own.GameObject.AddComponent<Button>().OnClick.AddListener(() => presses.Add("panel"));
        panel.rootRect = root.GameObject;
        root.GameObject.SetActive(false);
        game.Host.RunFrames(1);
    }

    /// <summary>
    /// The constructor adds no CanvasGroup itself, and the tests read this only after Show has been
    /// called.
    /// </summary>
    private CanvasGroup Group => panel.rootRect!.GetComponent<CanvasGroup>()!;

    private float Scale => panel.rootRect!.GetComponent<RectTransform>()!.DisplayScale.X;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)] // a panel over a stopped game moves all the same
    public void Opening_grows_and_fades_in_over_the_motion_and_closing_undoes_it(float timeScale)
    {
        game.Runtime.Clock.TimeScale = timeScale;
        // At half time OutQuad gives 0.75 and InQuad gives 0.25, so the panel is three quarters
        // visible at the middle of both opening and closing.
        var (halfOpen, halfClosed) = (Easing.Apply(Ease.OutQuad, 0.5f), 1f - Easing.Apply(Ease.InQuad, 0.5f));
        // Maps the visible share to a scale: 0 gives StartScale and 1 gives full size.
        float ScaleAt(float shown) => PanelMotion.StartScale + ((1f - PanelMotion.StartScale) * shown);

        panel.Show();
        Assert.True(panel.IsShow());
        // Show has to set the starting values itself, before any frame runs, or the panel would
        // flash up at full size.
        Assert.Equal((0f, PanelMotion.StartScale), (Group.Alpha, Scale));
        game.Host.RunFrames(3);
        Assert.Equal(halfOpen, Group.Alpha, 3);
        Assert.Equal(ScaleAt(halfOpen), Scale, 3);
        game.Host.RunFrames(3);
        Assert.Equal((1f, 1f), (Group.Alpha, Scale));
        Assert.False(panel.IsOpening);

        panel.Hide();
        // IsShow turns false at once, while the root stays active for the six frames of the
        // closing motion.
        Assert.False(panel.IsShow());
        Assert.True(panel.rootRect!.ActiveSelf, "the picture fades out before the panel goes");
        game.Host.RunFrames(3);
        Assert.Equal(halfClosed, Group.Alpha, 3);
        Assert.Equal(ScaleAt(halfClosed), Scale, 3);
        game.Host.RunFrames(3);
        Assert.False(panel.rootRect.ActiveSelf);
    }

    [Fact]
    public void An_opening_panel_takes_a_press_at_once_and_lets_none_through_while_still_faint()
    {
        panel.Show();
        // A click takes two of the six frames, so the panel is still opening when the press is
        // checked.
        Click();

        Assert.True(panel.IsOpening);
        Assert.Equal(["panel"], presses);
    }

    [Fact]
    public void A_closing_panel_is_hidden_at_once_and_a_press_passes_it_by()
    {
        var hidden = 0;
        panel.Show(() => hidden++);
        Assert.True(game.Host.RunUntil(() => !panel.IsOpening, 1));

        panel.Hide();
        // The hide callback has run inside Hide, without waiting for the fade to end.
        Assert.Equal(1, hidden);
        Assert.False(panel.IsOpenForEscape);
        Click();
        // Guards the test itself: with the root already gone, a press that reaches the lower
        // button would prove nothing about a closing panel.
        Assert.True(panel.rootRect!.ActiveSelf, "the click came after the close had ended");

        Assert.Equal(["under"], presses);
    }

    [Fact]
    public void A_panel_opened_again_while_it_closes_comes_back_from_where_it_was()
    {
        panel.Show();
        Assert.True(game.Host.RunUntil(() => !panel.IsOpening, 1));
        panel.Hide();
        game.Host.RunFrames(3);
        // Halfway through the close the alpha is partly down. Show must carry on from this value
        // and not jump back to zero.
        var faded = Group.Alpha;

        panel.Show();
        Assert.True(panel.IsShow());
        Assert.Equal(faded, Group.Alpha);
        Assert.True(game.Host.RunUntil(() => !panel.IsOpening, 1));
        Assert.Equal((1f, 1f, true), (Group.Alpha, Scale, Group.BlocksRaycasts));
        Click();
        Assert.Equal(["panel"], presses);
    }

    private void Click()
    {
        game.Input.PressPointer(Centre);
        game.Host.RunFrames(1);
        game.Input.ReleasePointer();
        game.Host.RunFrames(1);
    }
}
