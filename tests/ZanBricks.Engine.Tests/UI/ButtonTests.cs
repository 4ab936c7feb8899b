/*
 * Checks how a button turns pointer input into clicks, states and tints. Each test builds its own
 * UiFixture, places buttons under its root, queues input on ui.Input and calls Step to run the
 * frame that handles it; ui.Click does a whole press and release. Results are read from listeners
 * that count or log, and from the button's state, tint and rectangles.
 */
using System.Numerics;
using ZanBricks.Engine.UI;

namespace ZanBricks.Engine.Tests.UI;

public sealed class ButtonTests
{
    /// <summary>
    /// Middle of the fixture's default 1080 × 1920 screen, where a button made without an offset
    /// sits. Screen y grows downwards while layout offsets grow upwards, so a button at offset (0,
    /// 300) is pressed at (540, 660).
    /// </summary>
    private static readonly Vector2 Centre = new(540, 960);

    [Fact]
    public void Down_and_up_over_the_button_click_it_once()
    {
        using var ui = new UiFixture();
        var button = UiFixture.MakeButton("OK", ui.Root, new Vector2(300, 120));
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        ui.Input.PressPointer(Centre);
        ui.Step();
        Assert.Equal(0, clicks);
        ui.Input.ReleasePointer();
        ui.Step();

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_press_released_elsewhere_is_no_click()
    {
        using var ui = new UiFixture();
        var button = UiFixture.MakeButton("OK", ui.Root, new Vector2(300, 120));
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        ui.Input.PressPointer(Centre);
        ui.Step();
        ui.Input.MovePointer(new Vector2(100, 100));
        ui.Input.ReleasePointer();
        ui.Step();

        Assert.Equal(0, clicks);
        Assert.False(button.IsPointerDown);
    }

    [Fact]
    public void A_button_that_is_not_interactable_neither_clicks_nor_lets_the_click_through()
    {
        using var ui = new UiFixture();
        var behind = UiFixture.MakeButton("Behind", ui.Root, new Vector2(600, 600));
        var button = UiFixture.MakeButton("Off", ui.Root, new Vector2(300, 120));
        button.Interactable = false;
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        // Adding 10 instead of 1 keeps the two apart in one counter: a result of 1 means the
        // disabled button clicked, 10 that the one behind it did.
        behind.OnClick.AddListener(() => clicks += 10);

        ui.Click(Centre);

        Assert.Equal(0, clicks);
        Assert.Equal(SelectionState.Disabled, button.CurrentState);
        Assert.Equal(ColorBlock.Default.Disabled, button.TargetGraphic!.StateTint);
    }

    [Fact]
    public void Of_two_overlapping_buttons_the_one_drawn_later_takes_the_click()
    {
        using var ui = new UiFixture();
        var under = UiFixture.MakeButton("Under", ui.Root, new Vector2(400, 400));
        var over = UiFixture.MakeButton("Over", ui.Root, new Vector2(200, 200), new Vector2(100, 0));
        var log = new List<string>();
        under.OnClick.AddListener(() => log.Add("under"));
        over.OnClick.AddListener(() => log.Add("over"));

        // (640, 960) lies in both buttons: under spans x 340 to 740 and over 540 to 740. (390,
        // 960) lies only in under. SetAsLastSibling then has under drawn last, so the shared point
        // changes hands.
        ui.Click(Centre + new Vector2(100, 0));
        ui.Click(Centre + new Vector2(-150, 0));
        under.GameObject.SetAsLastSibling();
        ui.Click(Centre + new Vector2(100, 0));

        Assert.Equal(["over", "under", "under"], log);
    }

    [Fact]
    public void A_click_on_the_label_or_icon_inside_reaches_the_button()
    {
        using var ui = new UiFixture();
        var button = UiFixture.MakeButton("Buy", ui.Root, new Vector2(400, 150));
        var label = UiFixture.Element("Label", button.GetRectTransform(), new Vector2(300, 100)).GameObject.AddComponent<Text>();
        label.Content = "购买";
        // As a raycast target the label itself takes the hit, so the click has to travel up to the
        // button that is its parent.
        label.RaycastTarget = true;
        var icon = UiFixture.Element("Icon", button.GetRectTransform(), new Vector2(60, 60), new Vector2(150, 0)).GameObject.AddComponent<Image>();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        ui.Click(UiFixture.CenterOf(label.RectTransform));
        ui.Click(UiFixture.CenterOf(icon.RectTransform));

        Assert.Equal(2, clicks);
    }

    [Fact]
    public void Pressing_shrinks_the_drawing_and_tints_it_until_the_pointer_comes_up()
    {
        using var ui = new UiFixture();
        var button = UiFixture.MakeButton("OK", ui.Root, new Vector2(200, 100));
        var rect = button.GetRectTransform();

        ui.Input.PressPointer(Centre);
        ui.Step();
        Assert.Equal(SelectionState.Pressed, button.CurrentState);
        // 200 × 0.95 = 190. The drawn rectangle shrinks while the screen rectangle keeps its 200.
        Assert.Equal(190f, rect.DrawRect.Width, 3);
        Assert.Equal(200f, rect.ScreenRect.Width, 3);
        Assert.Equal(ColorBlock.Default.Pressed, button.TargetGraphic!.StateTint);

        ui.Input.ReleasePointer();
        ui.Step();
        Assert.Equal(200f, rect.DrawRect.Width, 3);
        // The pointer is still over the button after the release, so the state falls back to
        // Highlighted and not to Normal.
        Assert.Equal(SelectionState.Highlighted, button.CurrentState);
    }

    [Fact]
    public void A_press_near_the_edge_still_clicks_though_the_button_shrank()
    {
        using var ui = new UiFixture();
        var button = UiFixture.MakeButton("OK", ui.Root, new Vector2(200, 100));
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        // The button spans 440 to 640 by 910 to 1010, so this point is one unit inside. Shrunk to
        // 0.95 about its centre it would span 445 to 635 by 912.5 to 1007.5 and miss the release,
        // so hits must be tested against the full rectangle.
        ui.Click(new Vector2(441, 911));

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Listeners_are_removed_one_by_one_or_all_at_once()
    {
        using var ui = new UiFixture();
        var button = UiFixture.MakeButton("OK", ui.Root, new Vector2(200, 100));
        var log = new List<string>();
        // A named local function is used because delegates made from it compare equal, which lets
        // RemoveListener find it. Two separately written lambdas would not match.
        void A() => log.Add("a");
        button.OnClick.AddListener(A);
        button.OnClick.AddListener(() => log.Add("b"));

        ui.Click(Centre);
        button.OnClick.RemoveListener(A);
        ui.Click(Centre);
        button.OnClick.RemoveAllListeners();
        ui.Click(Centre);

        Assert.Equal(["a", "b", "b"], log);
    }

    [Fact]
    public void A_listener_that_throws_is_logged_and_the_others_still_run()
    {
        using var ui = new UiFixture();
        var errors = new StringWriter();
        ui.Runtime.Log.Attach(errors);
        var button = UiFixture.MakeButton("OK", ui.Root, new Vector2(200, 100));
        var ran = false;
        button.OnClick.AddListener(() => throw new InvalidOperationException("boom"));
        button.OnClick.AddListener(() => ran = true);

        ui.Click(Centre);

        Assert.True(ran);
        Assert.Contains("boom", errors.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void Hovering_highlights_and_leaving_returns_to_normal()
    {
        using var ui = new UiFixture();
        var button = UiFixture.MakeButton("OK", ui.Root, new Vector2(200, 100));

        ui.Input.MovePointer(Centre);
        ui.Step();
        Assert.Equal(SelectionState.Highlighted, button.CurrentState);
        ui.Input.MovePointer(new Vector2(10, 10));
        ui.Step();
        Assert.Equal(SelectionState.Normal, button.CurrentState);
    }

    [Fact]
    public void A_copied_button_keeps_its_looks_but_not_the_originals_listeners()
    {
        using var ui = new UiFixture();
        var button = UiFixture.MakeButton("Template", ui.Root, new Vector2(200, 100));
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        button.PressScale = 0.9f;

        var copy = Engine.Core.GameObject.Instantiate(button, ui.Root.GameObject);
        // Original and copy lie on the same spot. Switching the original off leaves the copy to be
        // hit, so a count above zero could come only from a copied listener.
        button.GameObject.SetActive(false);
        ui.Click(Centre);

        Assert.Equal(0, clicks);
        Assert.Equal(0.9f, copy.PressScale);
        // The reference must point to the copy's own Image; one still pointing at the original
        // would tint the wrong button.
        Assert.Same(copy.GameObject.GetComponent<Image>(), copy.TargetGraphic);
    }

    [Fact]
    public void A_release_and_a_new_press_in_one_frame_end_the_old_press_first()
    {
        using var ui = new UiFixture();
        var first = UiFixture.MakeButton("First", ui.Root, new Vector2(200, 100));
        var second = UiFixture.MakeButton("Second", ui.Root, new Vector2(200, 100), new Vector2(0, 300));
        var log = new List<string>();
        first.OnClick.AddListener(() => log.Add("first"));
        second.OnClick.AddListener(() => log.Add("second"));

        ui.Input.PressPointer(Centre);
        ui.Step();
        // Both events wait for the same Step and must be handled in order, each at its own
        // position: the release at the centre, then the press on the second button. Looking just
        // at the pointer's state at the end of the frame would show it held all along and lose the
        // first click.
        ui.Input.ReleasePointer();
        ui.Input.PressPointer(Centre - new Vector2(0, 300));
        ui.Step();
        Assert.False(first.IsPointerDown);
        Assert.True(second.IsPointerDown);

        // Down and up inside one frame is a click too.
        ui.Input.ReleasePointer();
        ui.Step();
        ui.Input.PressPointer(Centre);
        ui.Input.ReleasePointer();
        ui.Step();

        // The first press came up where it went down, before the pointer moved to the other button.
        Assert.Equal(["first", "second", "first"], log);
        Assert.False(first.IsPointerDown);
    }
}
