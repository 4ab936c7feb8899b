/*
 * Checks the relay component that turns UI events on an object into plain callbacks, fetched
 * through `EventTriggerListener.Get`. Tests set callbacks on the relay, change the pointer or the
 * selection, and call `game.Step` so the change is handled before the next one. Results are
 * collected in local lists and counters that the callbacks write to. Further tests cover copied
 * objects and a relay nested inside something that can be dragged.
 */
using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI.Events;
using ZanBricks.Shell;

namespace ZanBricks.Tests.Shell;

public sealed class EventTriggerListenerTests
{
    /// <summary>
    /// Panels from `game.Panel` lie under this point, so a press here hits them.
    /// </summary>
    private static readonly Vector2 Centre = new(540, 960);

    [Fact]
    public void Get_adds_the_relay_once()
    {
        using var game = new ShellUiGame();
        var node = game.Panel("Node", new Vector2(100, 100)).GameObject;

        var first = EventTriggerListener.Get(node);

        // A second relay on the object would split the callbacks between two components, so a
        // repeated `Get` must return the first.
        Assert.Same(first, EventTriggerListener.Get(node));
        Assert.Single(node.GetComponents<EventTriggerListener>());
    }

    [Fact]
    public void Pointer_events_reach_the_callbacks_with_the_relays_object_and_the_event_data()
    {
        using var game = new ShellUiGame();
        var node = game.Panel("Node", new Vector2(100, 100)).GameObject;
        var relay = EventTriggerListener.Get(node);
        var log = new List<string>();
        relay.onEnter = go => log.Add("enter " + go.Name);
        relay.onDown = go => log.Add("down " + go.Name);
        relay.onDownEvent = data => log.Add($"down at {data.Position.X:0},{data.Position.Y:0}");
        relay.onUp = go => log.Add("up " + go.Name);
        // Reads the event data during the release, when `PointerPress` must still name the pressed
        // object; cleared too early, it would log no name.
        relay.onUpEvent = data => log.Add("up pressed " + data.PointerPress?.Name);
        relay.onClick = go => log.Add("click " + go.Name);
        relay.onExit = go => log.Add("exit " + go.Name);

        game.Input.PressPointer(Centre);
        game.Step();
        game.Input.ReleasePointer();
        game.Step();
        // Far outside the 100 by 100 node, so the relay sees the pointer leave.
        game.Input.MovePointer(new Vector2(5, 5));
        game.Step();

        // The order is part of the check: the object callback comes before the event-data one, and
        // the click follows the release.
        Assert.Equal(
            ["enter Node", "down Node", "down at 540,960", "up Node", "up pressed Node", "click Node", "exit Node"],
            log);
    }

    [Fact]
    public void Unset_callbacks_are_skipped()
    {
        using var game = new ShellUiGame();
        var node = game.Panel("Node", new Vector2(100, 100)).GameObject;
        var clicks = 0;
        // Only the click is set, yet enter, press and release still reach the relay and must pass
        // over their null callbacks.
        EventTriggerListener.Get(node).onClick = _ => clicks++;

        game.Input.PressPointer(Centre);
        game.Step();
        game.Input.ReleasePointer();
        game.Step();

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Select_and_update_select_come_while_the_object_is_selected()
    {
        using var game = new ShellUiGame();
        var node = game.Panel("Node", new Vector2(100, 100)).GameObject;
        var relay = EventTriggerListener.Get(node);
        var selects = 0;
        var updates = 0;
        relay.onSelect = _ => selects++;
        relay.onUpdateSelect = _ => updates++;

        game.Runtime.EventSystem.SetSelectedGameObject(node);
        // Three steps while selected give one select and three updates; the three steps after
        // clearing the selection add nothing.
        game.Step(3);
        game.Runtime.EventSystem.SetSelectedGameObject(null);
        game.Step(3);

        Assert.Equal(1, selects);
        Assert.Equal(3, updates);
    }

    [Fact]
    public void A_copied_object_starts_with_no_callbacks()
    {
        using var game = new ShellUiGame();
        var node = game.Panel("Node", new Vector2(100, 100));
        var clicks = 0;
        EventTriggerListener.Get(node.GameObject).onClick = _ => clicks++;
        // Hides the source, so that the press lands on the copy and not on the object that owns
        // the counting callback.
        node.GameObject.SetActive(false);

        var copy = Util.CreateItem(node, game.Canvas.GameObject);
        game.Input.PressPointer(Centre);
        game.Step();
        game.Input.ReleasePointer();
        game.Step();

        Assert.Equal(0, clicks);
        // The relay component itself is copied; only its callback is missing, so code that copies
        // an item has to set its callbacks again.
        Assert.Null(copy.GameObject.GetComponent<EventTriggerListener>()!.onClick);
    }

    /// <summary>
    /// The press lands on the node, but the drag has to reach its parent. A relay that took drags
    /// itself would keep a list from scrolling when touched on an item.
    /// </summary>
    [Fact]
    public void A_drag_over_a_relay_inside_a_list_still_moves_the_list()
    {
        using var game = new ShellUiGame();
        var list = game.Panel("List", new Vector2(600, 600));
        var drags = list.GameObject.AddComponent<DragCounter>();
        var node = game.Panel("Node", new Vector2(100, 100)).GameObject;
        node.SetParent(list.GameObject);
        EventTriggerListener.Get(node);

        game.Input.PressPointer(Centre);
        game.Step();
        game.Input.MovePointer(Centre + new Vector2(0, 50));
        game.Step();
        game.Input.ReleasePointer();
        game.Step();

        // Only the step with the moved pointer counts as a drag; press and release add none.
        Assert.Equal(1, drags.Count);
    }

    private sealed class DragCounter : Component, IDragHandler
    {
        public int Count { get; private set; }

        public void OnDrag(PointerEventData eventData) => Count++;
    }
}
