/*
 * Drives the event system with a simulated pointer and checks which element is hit and which
 * handlers run, in what order. A test builds elements in a UiFixture, queues pointer input, and
 * lets Step process it as one frame. Recorder, ClickCounter and Thrower are components put on
 * those elements, so their event lists show what was really delivered. Tests that only ask what
 * lies under a point call HitTest directly and need no frame.
 */
using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI;
using ZanBricks.Engine.UI.Events;

namespace ZanBricks.Engine.Tests.UI;

public sealed class PointerRoutingTests
{
    /// <summary>
    /// The middle of the 1080 × 1920 canvas, where an element with no offset is centred. Screen y
    /// grows downwards, so adding to Y here moves towards the bottom.
    /// </summary>
    private static readonly Vector2 Centre = new(540, 960);

    [Fact]
    public void The_pointer_is_over_the_interface_only_above_an_element_that_takes_it()
    {
        using var ui = new UiFixture();
        UiFixture.MakeButton("OK", ui.Root, new Vector2(200, 100));
        var label = UiFixture.Element("Caption", ui.Root, new Vector2(200, 100), new Vector2(0, 400)).GameObject.AddComponent<Text>();
        label.Content = "Caption";

        // The button covers x 440 to 640 and y 910 to 1010. IsPointerOverUI is read after Step,
        // because the queued move takes effect only when the frame runs.
        ui.Input.MovePointer(Centre);
        ui.Step();
        Assert.True(ui.Runtime.EventSystem.IsPointerOverUI);

        // Texts let the pointer through unless asked otherwise.
        ui.Input.MovePointer(UiFixture.CenterOf(label.RectTransform));
        ui.Step();
        Assert.False(ui.Runtime.EventSystem.IsPointerOverUI);

        // A corner point that neither element covers, so the answer is false for want of any
        // element rather than because of a text.
        ui.Input.MovePointer(new Vector2(5, 5));
        ui.Step();
        Assert.False(ui.Runtime.EventSystem.IsPointerOverUI);
    }

    [Fact]
    public void Hidden_elements_and_groups_that_let_the_pointer_through_are_skipped()
    {
        using var ui = new UiFixture();
        var under = UiFixture.MakeButton("Under", ui.Root, new Vector2(400, 400));
        // Same size and place as the button but created after it. The later sibling lies on top,
        // so the panel hides the button completely until something takes it out of the hit test.
        var panel = UiFixture.Element("Panel", ui.Root, new Vector2(400, 400));
        panel.GameObject.AddComponent<Image>();
        var group = panel.GameObject.AddComponent<CanvasGroup>();
        var hits = ui.Runtime.EventSystem;

        Assert.Same(panel.GameObject, hits.HitTest(Centre));
        // No frame runs between these changes and the hit tests, so HitTest has to read the
        // current state of the group, the object and the image.
        group.BlocksRaycasts = false;
        Assert.Same(under.GameObject, hits.HitTest(Centre));
        group.BlocksRaycasts = true;
        panel.GameObject.SetActive(false);
        Assert.Same(under.GameObject, hits.HitTest(Centre));
        // With the panel inactive, the button's image is the last thing left to hit. Disabling
        // that component alone is enough to make the button untouchable, although its object stays
        // active.
        under.GetRectTransform().GetComponentOn<Image>().Enabled = false;
        Assert.Null(hits.HitTest(Centre));
    }

    [Fact]
    public void A_mask_hides_what_lies_outside_it_from_the_pointer()
    {
        using var ui = new UiFixture();
        // The window covers y 760 to 1160 on screen. It carries a mask but no image, so it offers
        // nothing to hit itself.
        var window = UiFixture.Element("Window", ui.Root, new Vector2(400, 400));
        window.GameObject.AddComponent<RectMask>();
        var inside = UiFixture.MakeButton("Inside", window, new Vector2(100, 100));
        // Layout y grows upwards, so -200 puts this button's centre on the window's lower edge: it
        // covers y 1110 to 1210, half inside the mask and half outside.
        var sticking = UiFixture.MakeButton("Sticking", window, new Vector2(100, 100), new Vector2(0, -200));
        var hits = ui.Runtime.EventSystem;

        Assert.Same(inside.GameObject, hits.HitTest(Centre));
        // y 1190 is within the button but below the mask's edge at 1160, so nothing is hit. The
        // next point, y 1150, is inside both and reaches the button.
        Assert.Null(hits.HitTest(Centre + new Vector2(0, 230)));
        Assert.Same(sticking.GameObject, hits.HitTest(Centre + new Vector2(0, 190)));
    }

    [Fact]
    public void Canvases_of_the_surviving_set_are_above_those_of_the_loaded_scene()
    {
        using var ui = new UiFixture();
        var sceneButton = UiFixture.MakeButton("Scene", ui.Root, new Vector2(400, 400));
        var overlay = Canvas.Create("Overlay");
        // Moves the overlay into the set that survives scene loads, which is what must rank it
        // above the scene's canvas.
        overlay.GameObject.DontDestroyOnLoad();
        var top = UiFixture.MakeButton("Top", overlay.RectTransform, new Vector2(100, 100));

        Assert.Same(top.GameObject, ui.Runtime.EventSystem.HitTest(Centre));
        // x 690 is past the small button, which ends at 590, but within the scene button, which
        // ends at 740. The upper canvas blocks only where it has an element to hit.
        Assert.Same(sceneButton.GameObject, ui.Runtime.EventSystem.HitTest(Centre + new Vector2(150, 0)));
    }

    [Fact]
    public void Enter_and_exit_reach_the_element_and_its_parents_once_each()
    {
        using var ui = new UiFixture();
        var panel = UiFixture.Element("Panel", ui.Root, new Vector2(600, 600));
        var panelLog = panel.GameObject.AddComponent<Recorder>();
        panel.GameObject.AddComponent<Image>();
        var child = UiFixture.Element("Child", panel, new Vector2(100, 100));
        child.GameObject.AddComponent<Image>();
        var childLog = child.GameObject.AddComponent<Recorder>();

        // The pointer goes from panel to child, back to panel, then off both. x 740 is on the
        // panel, which ends at 840, and off the child, which ends at 590.
        ui.Input.MovePointer(Centre + new Vector2(200, 0));
        ui.Step();
        ui.Input.MovePointer(Centre);
        ui.Step();
        ui.Input.MovePointer(Centre + new Vector2(200, 0));
        ui.Step();
        ui.Input.MovePointer(new Vector2(5, 5));
        ui.Step();

        // While the pointer is on the child it still counts as inside the panel, so crossing
        // between them gives the panel no further enter or exit.
        Assert.Equal(["enter", "exit"], panelLog.Events);
        Assert.Equal(["enter", "exit"], childLog.Events);
    }

    [Fact]
    public void A_press_that_moves_becomes_a_drag_of_the_nearest_dragging_parent_and_is_no_click()
    {
        using var ui = new UiFixture();
        var list = UiFixture.Element("List", ui.Root, new Vector2(600, 600));
        list.GameObject.AddComponent<Image>();
        var drags = list.GameObject.AddComponent<Recorder>();
        var button = UiFixture.MakeButton("Row", list, new Vector2(300, 100));
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        // Four steps of 25 each. The first already passes the drag threshold, so all four appear
        // as drags. The press lands on the button, which does not handle drags, so they go to the
        // list above it.
        ui.Drag(Centre, Centre + new Vector2(0, 100), steps: 4);

        Assert.Equal(0, clicks);
        Assert.False(button.IsPointerDown);
        // The list logs no "down" and no "click", because the press belonged to the button. "drag
        // 0" entries come from frames in which the pointer did not move vertically, and are
        // dropped so that the number of idle frames does not matter.
        Assert.Equal(["enter", "begin", "drag 25", "drag 25", "drag 25", "drag 25", "end"], drags.Events.Where(e => e != "drag 0"));

        // A press that stays within the threshold is still a click.
        ui.Drag(Centre, Centre + new Vector2(0, 6), steps: 2);
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// Frames separated by "/", each a list of pointer actions over the two elements: "pA" presses on A,
    /// "rB" releases over B. Expected: the clicks in order, each with its click count ("A2" is A's second in a row).
    /// </summary>
    [Theory]
    [InlineData("pA rA", "A1")]
    [InlineData("pA rA pA rA pA rA pA rA pA rA", "A1 A2 A3 A4 A5")]
    [InlineData("pA rA pB rB", "A1 B1")]
    [InlineData("pA / / / rA", "A1")]
    [InlineData("pA / rA pB rB", "A1 B1")]
    [InlineData("pA / pB / rB", "B1")]
    [InlineData("pA rB", "")]
    [InlineData("pA / / rB", "")]
    [InlineData("rA pB / rA", "")]
    public void Every_press_and_release_of_a_frame_is_routed_where_it_happened(string script, string expected)
    {
        // The script cases show that several presses may share a frame, that an empty frame
        // between press and release does no harm, and that a click needs both on the same element.
        // "pA / pB / rB" gives only B1: the second press takes the place of the unfinished one.
        var ui = new UiFixture();
        var clicks = new List<string>();
        var places = new Dictionary<char, Vector2> { ['A'] = Centre, ['B'] = Centre + new Vector2(0, 300) };
        foreach (var (name, at) in places)
        {
            // Layout offsets grow upwards, the screen's y downwards.
            var rect = UiFixture.Element(name.ToString(), ui.Root, new Vector2(200, 100), (at - Centre) * new Vector2(1, -1));
            rect.GameObject.AddComponent<Image>();
            // Both counters write to the same list, so it keeps the order of clicks across the two
            // elements.
            rect.GameObject.AddComponent<ClickCounter>().Clicks = clicks;
        }

        // "pA / / / rA" splits into four frames. The two in the middle hold no action but are
        // still stepped, so the press has to survive them.
        foreach (var frame in script.Split('/'))
        {
            foreach (var action in frame.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                // The release takes no position and happens wherever the pointer was last moved,
                // so the move has to come first.
                ui.Input.MovePointer(places[action[1]]);
                if (action[0] == 'p')
                {
                    ui.Input.PressPointer(places[action[1]]);
                }
                else
                {
                    ui.Input.ReleasePointer();
                }
            }

            // Runs once for all the actions queued above, so a whole series of presses and
            // releases has to be sorted out within a single frame.
            ui.Step();
        }

        Assert.Equal(expected, string.Join(' ', clicks));
    }

    [Fact]
    public void A_drag_follows_the_pointer_in_the_frames_the_press_goes_down_and_comes_up()
    {
        var ui = new UiFixture();
        var list = UiFixture.Element("List", ui.Root, new Vector2(600, 600));
        list.GameObject.AddComponent<Image>();
        var drags = list.GameObject.AddComponent<Recorder>();

        // Press and first move fall in one frame. The drag must start from the pressed point,
        // giving a first delta of 25 instead of losing that movement.
        ui.Input.PressPointer(Centre);
        ui.Input.MovePointer(Centre + new Vector2(0, 25));
        ui.Step();
        ui.Input.MovePointer(Centre + new Vector2(0, 50));
        ui.Step();
        ui.Input.MovePointer(Centre + new Vector2(0, 75));
        ui.Input.ReleasePointer();
        // Moves on after the release but before the frame runs. The last drag must stop at the
        // release point, 75 below the centre, giving 25 rather than 350. The later position, y
        // 1360, is below the list's end at 1260 and yields only the exit.
        ui.Input.MovePointer(Centre + new Vector2(0, 400));
        ui.Step();

        // The list takes both the press and the drag here, so it still gets its click, ahead of
        // "end". In the test with a button inside the list the two roles fall to different
        // elements, and the click is dropped.
        Assert.Equal(["enter", "down", "begin", "drag 25", "drag 25", "drag 25", "click", "end", "exit"], drags.Events.Where(e => e != "drag 0"));
    }

    [Fact]
    public void A_handler_that_throws_is_logged_and_the_frame_goes_on()
    {
        using var ui = new UiFixture();
        var errors = new StringWriter();
        // Log output goes to a string, so the test can check that the exception was reported under
        // the name of the handler interface.
        ui.Runtime.Log.Attach(errors);
        var target = UiFixture.Element("Bad", ui.Root, new Vector2(200, 200));
        target.GameObject.AddComponent<Image>();
        target.GameObject.AddComponent<Thrower>();
        // Added after the thrower on the same object, so its "down" shows that the remaining
        // handlers still run, and its "click" that the press itself was not abandoned.
        var after = target.GameObject.AddComponent<Recorder>();

        ui.Click(Centre);

        Assert.Contains("IPointerDownHandler", errors.ToString(), StringComparison.Ordinal);
        Assert.Contains("down", after.Events);
        Assert.Contains("click", after.Events);
    }

    /// <summary>
    /// Notes each event it receives as a word, in order of arrival. Since it handles press, click
    /// and drag, an element that carries it takes these itself instead of leaving them to a parent.
    /// </summary>
    private sealed class Recorder : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public List<string> Events { get; } = [];

        public void OnPointerEnter(PointerEventData eventData) => Events.Add("enter");

        public void OnPointerExit(PointerEventData eventData) => Events.Add("exit");

        public void OnPointerDown(PointerEventData eventData) => Events.Add("down");

        public void OnPointerClick(PointerEventData eventData) => Events.Add("click");

        public void OnBeginDrag(PointerEventData eventData) => Events.Add("begin");

        /// <summary>
        /// Records only the vertical movement, rounded to a whole number, so a purely horizontal
        /// move shows as no movement.
        /// </summary>
        public void OnDrag(PointerEventData eventData) => Events.Add($"drag {eventData.Delta.Y:0}");

        public void OnEndDrag(PointerEventData eventData) => Events.Add("end");
    }

    private sealed class ClickCounter : Component, IPointerClickHandler
    {
        /// <summary>
        /// Settable so that several counters can share one list; without that, each keeps its own.
        /// </summary>
        public List<string> Clicks { get; set; } = [];

        /// <summary>
        /// Name and click count together, so the second click in a row on A becomes "A2".
        /// </summary>
        public void OnPointerClick(PointerEventData eventData) => Clicks.Add($"{GameObject.Name}{eventData.ClickCount}");
    }

    private sealed class Thrower : Component, IPointerDownHandler
    {
        public void OnPointerDown(PointerEventData eventData) => throw new InvalidOperationException("bad handler");
    }
}
