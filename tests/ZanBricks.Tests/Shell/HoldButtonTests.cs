/*
 * Checks two button components: `ButtonPress`, which repeats its event while held, and
 * `ButtonDown`, which acts once per press. `Place` puts the component under test in the middle of
 * a canvas, and the tests then press or release the pointer and run frames by number. Callbacks
 * write to the shared `calls` list, so one comparison covers both count and order. xUnit builds a
 * new instance for each test, so the game and the list start fresh.
 */
using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI;
using ZanBricks.Screens;
using ZanBricks.Shell;

namespace ZanBricks.Tests.Shell;

/// <summary>The press-and-hold buttons, driven through the pointer the way a player drives them.</summary>
public sealed class HoldButtonTests
{
    private static readonly Vector2 Centre = new(540f, 960f);
    private readonly TestGame game = new(frameDelta: 0.1f);
    private readonly List<string> calls = [];

    /// <summary>
    /// The filled rectangle blocks the pointer and so gives the press something to hit; `Centre`
    /// lies inside its 200 by 200 area.
    /// </summary>
    private T Place<T>()
        where T : Component, new()
    {
        using var scope = game.Runtime.MakeCurrent();
        var canvas = Canvas.Create("Canvas");
        var rect = UiKit.Centered("Hold", canvas.GameObject, Vector2.Zero, new Vector2(200f, 200f));
        UiKit.Fill(rect, Palette.Kit.Primary, blocksPointer: true);
        return rect.GameObject.AddComponent<T>();
    }

    [Fact]
    public void ButtonPress_fires_every_frame_while_held_and_once_on_release()
    {
        var hold = Place<ButtonPress>();
        hold.OnDownEvent.AddListener(() => calls.Add("down"));
        hold.m_voidEvent.AddListener(() => calls.Add("held"));
        hold.m_ExitEvent.AddListener(() => calls.Add("exit"));
        game.Host.RunFrames(1);

        game.Input.PressPointer(Centre);
        game.Host.RunFrames(1);
        Assert.True(hold.IsPress);
        game.Host.RunFrames(2);
        game.Input.ReleasePointer();
        game.Host.RunFrames(2);

        // The press frame gives "down" and the first "held", the next two frames give one "held"
        // each, and the two frames after the release give a single "exit".
        Assert.Equal(["down", "held", "held", "held", "exit"], calls);
        Assert.False(hold.IsPress);
        Assert.False(hold.IsDown);
    }

    [Fact]
    public void ButtonPress_is_down_only_in_the_frame_the_press_began()
    {
        var hold = Place<ButtonPress>();
        var downSeen = new List<bool>();
        game.Host.RunFrames(1);

        game.Input.PressPointer(Centre);
        using (game.Runtime.MakeCurrent())
        {
            // `IsDown` lasts one frame, so it is sampled from inside the frames; a look after
            // `RunFrames(3)` would see only the final false.
            new GameObject("Watch").AddComponent<Watch>().Check = () => downSeen.Add(hold.IsDown);
        }

        game.Host.RunFrames(3);

        Assert.Equal([true, false, false], downSeen);
    }

    [Fact]
    public void ButtonDown_acts_on_the_press_and_waits_for_the_release_before_the_next()
    {
        var button = Place<ButtonDown>();
        // Records the flag at the moment of the event: true inside the callback, but false again
        // once the frame is over.
        button.onButtonDown.AddListener(() => calls.Add("down " + button.isButtonDown));
        game.Host.RunFrames(1);

        game.Input.PressPointer(Centre);
        game.Host.RunFrames(1);
        Assert.False(button.isButtonDown);
        // `isButtonUp` stays false while the button is held and turns true after the release,
        // which is what readies it for another press.
        Assert.False(button.isButtonUp);
        game.Input.ReleasePointer();
        game.Host.RunFrames(1);

        Assert.True(button.isButtonUp);
        Assert.Equal(["down True"], calls);
        Assert.Contains(game.Events, line => line == "OnPointerDown");
    }

    private sealed class Watch : Component
    {
        public Action? Check { get; set; }

        /// <summary>
        /// Without a `Check` the update does nothing, so the component may exist before one is set.
        /// </summary>
        protected override void Update() => Check?.Invoke();
    }
}
