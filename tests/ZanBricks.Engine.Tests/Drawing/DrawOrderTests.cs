/*
 * Checks the order in which a scene is drawn and what HeadlessRenderer records of it. Label draws
 * its object's name, so the renderer's Texts list is the drawing order itself.
 */
using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.Mathematics;

namespace ZanBricks.Engine.Tests.Drawing;

public class DrawOrderTests
{
    [Fact]
    public void Parents_draw_before_children_siblings_in_order_and_survivors_last()
    {
        using var game = new TestGame();
        var survivor = game.Create("Survivor");
        survivor.AddComponent<Label>();
        // Created first yet drawn last: surviving objects come after the active scene's own.
        survivor.DontDestroyOnLoad();
        var back = game.Create("Back");
        back.AddComponent<Label>();
        game.Create("Front", back).AddComponent<Label>();
        game.Create("Behind", back).AddComponent<Label>();
        // Child 1 is Behind; moved to the front it is drawn before Front, against the order of
        // creation.
        back.GetChild(1).SetAsFirstSibling();
        var hidden = game.Create("Hidden");
        hidden.AddComponent<Label>();
        hidden.SetActive(false);
        game.Create("Off").AddComponent<Label>().Enabled = false;
        var renderer = new HeadlessRenderer();
        game.Runtime.ClearColor = Color.FromHex("#102030");

        // Drawn without running a frame, so the order must be right straight after the changes
        // above.
        game.Runtime.Draw(renderer);

        Assert.Equal(["Back", "Behind", "Front", "Survivor"], renderer.Texts);
        Assert.Equal(Color.FromBytes(0x10, 0x20, 0x30), renderer.LastClearColor);
    }

    [Fact]
    public void The_headless_renderer_keeps_one_frame_and_measures_text_by_characters()
    {
        var renderer = new HeadlessRenderer();
        renderer.FillRectangle(new Rect(0, 0, 1, 1), Color.Red);
        // Clear starts a new frame and forgets the rectangle, which is why Calls begins with the
        // circle.
        renderer.Clear(Color.Black);
        renderer.FillCircle(new Vector2(10, 10), 5, Color.White);
        renderer.DrawText("abcd", new Vector2(1, 2), 10, Color.White);

        Assert.Equal([DrawKind.Circle, DrawKind.Text], renderer.Calls.Select(c => c.Kind));
        // Bounds are left, top, width and height: centre 10 less radius 5 gives 5, and the
        // diameter is 10.
        Assert.Equal(new Rect(5, 5, 10, 10), renderer.Calls[0].Bounds);
        // Each character is 0.6 of the text size wide: 4 × 0.6 × 10 = 24.
        Assert.Equal(new Vector2(24, 10), renderer.MeasureText("abcd", 10));
    }

    private sealed class Label : Component
    {
        protected override void OnDraw(IRenderer renderer) => renderer.DrawText(Name, Vector2.Zero, 10, Color.White);
    }
}
