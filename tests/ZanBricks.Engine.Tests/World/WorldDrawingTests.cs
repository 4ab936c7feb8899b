/*
 * Checks what the world puts on the screen: sprites, fitted labels and trails seen through a
 * camera, and how they combine with the interface drawn over them. The constructor makes a camera
 * at 100 pixels a unit. Each test then sets up its objects while the runtime is current, draws
 * once into its own recording renderer and compares the calls in pixels. World y points up and
 * screen y down, so a point (x, y) lands at (540 + 100x, 960 - 100y).
 */
using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.Mathematics;
using ZanBricks.Engine.UI;
using ZanBricks.Engine.World;

namespace ZanBricks.Engine.Tests.World;

public class WorldDrawingTests
{
    private readonly TestGame game = new(0.1f);
    /// <summary>
    /// Filled only by the explicit draw in each test, so frames run through the host beforehand
    /// leave nothing in it.
    /// </summary>
    private readonly HeadlessRenderer renderer = new();

    public WorldDrawingTests()
    {
        // This scope ends with the constructor, which is why each test makes the runtime current
        // again before creating objects.
        using var scope = game.Runtime.MakeCurrent();
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.OrthographicSize = 9.6f; // 100 pixels a unit, origin at the screen's centre (540, 960)
    }

    [Fact]
    public void Sprites_draw_in_sorting_order_sized_by_their_object_and_before_the_interface()
    {
        using (game.Runtime.MakeCurrent())
        {
            // The interface is created first and "Top" before "Bottom", so the expected order can
            // only come from the sorting order and from the interface going last.
            Canvas.Create().GameObject.AddComponent<Image>().Color = Color.Blue;
            Sprite("Top", new Vector2(1f, 1f), 5, Color.Red);
            var scaled = Sprite("Bottom", new Vector2(-1f, 0f), -1, Color.Green);
            scaled.Size = new Vector2(1f, 0.5f);
            scaled.Transform.LocalScale = new Vector3(2f, 2f, 1f);
            Sprite("Hidden", Vector2.Zero, 0, Color.White).Enabled = false;
        }

        game.Runtime.Draw(renderer);

        var calls = renderer.Calls;
        Assert.Equal([Color.Green, Color.Red], calls.Take(2).Select(c => c.Color));
        // Size times scale is 2 × 1 units, or 200 × 100 pixels, centred at (440, 960): the corner
        // is (340, 910).
        AssertNear(new Rect(340f, 910f, 200f, 100f), calls[0].Bounds);
        AssertNear(new Rect(590f, 810f, 100f, 100f), calls[1].Bounds);
        Assert.Equal(Color.Blue, calls[^1].Color);
        Assert.Equal(3, calls.Count);
    }

    [Fact]
    public void A_camera_draws_only_the_layers_it_shows()
    {
        using (game.Runtime.MakeCurrent())
        {
            // The mask has one bit per layer. Bit 3 lets through the first sprite alone, as the
            // second stays on its default layer.
            Camera.Main!.CullingMask = 1 << 3;
            Camera.Main.BackgroundColor = Color.Gray;
            Sprite("Shown", Vector2.Zero, 0, Color.Red).GameObject.Layer = 3;
            Sprite("Other", Vector2.Zero, 0, Color.Green);
        }

        game.Runtime.Draw(renderer);

        Assert.Equal([Color.Gray, Color.Red], renderer.Calls.Select(c => c.Color));
    }

    [Theory]
    [InlineData(SpriteShape.Circle, DrawKind.Circle)]
    [InlineData(SpriteShape.RoundedRectangle, DrawKind.RoundedRectangle)]
    [InlineData(SpriteShape.Rectangle, DrawKind.Rectangle)]
    public void A_sprite_without_a_picture_fills_its_shape(SpriteShape shape, DrawKind kind)
    {
        using (game.Runtime.MakeCurrent())
        {
            Sprite("Ball", Vector2.Zero, 0, Color.Yellow).Shape = shape;
        }

        game.Runtime.Draw(renderer);

        Assert.Equal(kind, renderer.Calls.Single().Kind);
    }

    /// <summary>A label sized 0.5 units (50 pixels) inside a 1 × 0.4 brick box.</summary>
    [Theory]
    [InlineData("7", 40f, false)] // limited by the box's height
    [InlineData("123.45K", 100f / (7 * 0.6f), false)] // limited by its width
    [InlineData("Boss\n12", 20f, false)] // two lines in 0.4 units
    [InlineData("123.45K", 100f / (7 * 0.6f), true)] // written from characters, as hit points are
    [InlineData("Boss\n12", 20f, true)]
    public void A_label_shrinks_to_fit_its_box_and_stays_centred(string text, float fontSize, bool fromCharacters)
    {
        WorldText label;
        using (game.Runtime.MakeCurrent())
        {
            label = new GameObject("Label").AddComponent<WorldText>();
            label.Transform.Position = new Vector3(1f, 2f, 0f);
            // Set first so that a width or characters left over from an earlier, longer text would
            // spoil the size or the lines checked below.
            label.Text = "a longer text shown before";
            if (fromCharacters)
            {
                label.SetText(text.ToCharArray());
            }
            else
            {
                label.Text = text;
            }

            label.FontSize = 0.5f;
            label.FitBox = new Vector2(1f, 0.4f);
        }

        game.Runtime.Draw(renderer);

        Assert.Equal(text, label.Text);
        // The box is 100 × 40 pixels and the wanted size 50. One line is held to 40 by the height,
        // two lines to 20 each, and seven characters of 0.6 em to 100 / 4.2, about 23.8, by the
        // width.
        Assert.Equal(fontSize, label.DrawnFontSize, 1e-3f);
        var lines = renderer.Calls.Where(c => c.Kind == DrawKind.Text).ToList();
        Assert.Equal(text.Split('\n'), lines.Select(c => c.Text));
        var top = lines.Min(c => c.Bounds.Top);
        var bottom = lines.Max(c => c.Bounds.Bottom);
        // The label at (1, 2) has its centre at (640, 760), and the lines together must be centred
        // on it, not the first one alone.
        Assert.Equal(760f, (top + bottom) / 2f, 1e-2f);
        Assert.All(lines, c => Assert.Equal(640f, c.Bounds.Center.X, 1e-2f));
    }

    [Fact]
    public void Labels_fitted_to_one_sample_share_its_size_and_copies_keep_their_own_texts()
    {
        WorldText wide, narrow, unfitted;
        using (game.Runtime.MakeCurrent())
        {
            wide = new GameObject("Wide").AddComponent<WorldText>();
            wide.FontSize = 0.5f;
            wide.FitBox = new Vector2(1f, 0.4f);
            wide.FitSample = "999.99K";
            wide.Text = "999.99K";
            // Copies take over the font size, box and sample, so the narrow label is sized by
            // "999.99K" though it shows "1.5K".
            narrow = Engine.Core.GameObject.Instantiate(wide);
            narrow.Transform.Position = new Vector3(0f, 2f, 0f);
            narrow.Text = "1.5K";
            unfitted = Engine.Core.GameObject.Instantiate(narrow);
            unfitted.FitSample = null;
        }

        game.Runtime.Draw(renderer);

        Assert.Equal(100f / (7 * 0.6f), wide.DrawnFontSize, 1e-3f);
        Assert.Equal(wide.DrawnFontSize, narrow.DrawnFontSize);
        // Without a sample its own four characters count: at 40 they are 96 wide, which fits 100,
        // so the height is the limit.
        Assert.Equal(40f, unfitted.DrawnFontSize, 1e-3f);
        Assert.Equal(["999.99K", "1.5K", "1.5K"], renderer.Calls.Where(c => c.Kind == DrawKind.Text).Select(c => c.Text));
        Assert.All(renderer.Calls.Where(c => c.Kind == DrawKind.Text), c => Assert.Equal(540f, c.Bounds.Center.X, 1e-2f));
    }

    [Fact]
    public void A_trail_keeps_its_points_for_its_time_and_narrows_behind_the_object()
    {
        TrailRenderer trail;
        using (game.Runtime.MakeCurrent())
        {
            trail = new GameObject("Ball").AddComponent<TrailRenderer>();
            trail.Time = 0.5f;
            trail.StartWidth = 0.2f;
        }

        for (var i = 1; i <= 20; i++)
        {
            // After 20 frames the ball is at 2 units, pixel 740. The points kept for 0.5 s reach
            // back to about 1.5 units, pixel 690, and the ranges below allow one point more or
            // less, since the oldest sits right on the time limit.
            trail.Transform.Position = new Vector3(i * 0.1f, 0f, 0f);
            game.Host.RunFrames(1);
        }

        // Frames are 0.1 s: points of the last 0.5 s are kept, one a frame.
        Assert.InRange(trail.PointCount, 5, 6);
        game.Runtime.Draw(renderer);
        var strip = renderer.Calls.Where(c => c.Kind == DrawKind.Triangle).ToList();
        Assert.NotEmpty(strip);
        Assert.True(strip[0].Color.A > strip[^1].Color.A, "The strip fades towards its end.");
        Assert.InRange(strip.Min(c => c.Bounds.Left), 540f + 140f, 540f + 160f);
        Assert.Equal(540f + 200f, strip.Max(c => c.Bounds.Right), 1e-2f);
        // The widest part is the start width of 0.2 units, 20 pixels.
        Assert.InRange(strip.Max(c => c.Bounds.Height), 19.9f, 20.1f);

        // Switching the object off and on must drop the old points, or the strip would join the
        // place it left to the place it reappears.
        trail.GameObject.SetActive(false);
        trail.GameObject.SetActive(true);
        Assert.Equal(0, trail.PointCount);
    }

    [Fact]
    public void A_copied_trail_collects_its_own_points()
    {
        TrailRenderer original, copy;
        using (game.Runtime.MakeCurrent())
        {
            original = new GameObject("Ball").AddComponent<TrailRenderer>();
            // Far longer than the six frames run here, so no point expires and the counts show
            // only what each trail collected.
            original.Time = 10f;
        }

        game.Host.RunFrames(1);
        using (game.Runtime.MakeCurrent())
        {
            copy = Engine.Core.GameObject.Instantiate(original);
        }

        for (var i = 1; i <= 5; i++)
        {
            copy.Transform.Position = new Vector3(i, 0f, 0f);
            game.Host.RunFrames(1);
        }

        // The original stays where it is and gains no points from the copy's movement, which it
        // would if the two shared one list.
        Assert.InRange(original.PointCount, 0, 1);
        Assert.InRange(copy.PointCount, 5, 6);
    }

    public enum Card
    {
        /// <summary>
        /// The one case where the board is cut. The card covers 340 to 740 across and 660 to 1260
        /// down; less its 40 pixel corners, rows 700 to 1220 are fully hidden. The board is drawn
        /// as a piece above, one on each side and a piece below.
        /// </summary>
        Opaque,
        Translucent,
        Hidden,
        NotHidingTheWorld,
        /// <summary>
        /// The card is opaque here, so the ball under it is still left out, but the see-through
        /// board stays whole: overlapping pieces of it would blend twice.
        /// </summary>
        OverATranslucentBoard,
    }

    /// <summary>
    /// In the first case the rounded pieces run 20 pixels, the board's corner radius, into the
    /// hidden rows: the upper ends at 260 + 460 = 720, the lower starts at 1200. Their inner
    /// rounded corners thus lie over the flat side pieces and leave no notches.
    /// </summary>
    [Theory]
    [InlineData(Card.Opaque, "R 140,260,800,460|F 140,700,200,520|F 740,700,200,520|R 140,1200,800,460|R 710,910,100,100")]
    [InlineData(Card.Translucent, "R 140,260,800,1400|R 515,935,50,50|R 710,910,100,100")]
    [InlineData(Card.Hidden, "R 140,260,800,1400|R 515,935,50,50|R 710,910,100,100")]
    [InlineData(Card.NotHidingTheWorld, "R 140,260,800,1400|R 515,935,50,50|R 710,910,100,100")]
    [InlineData(Card.OverATranslucentBoard, "R 140,260,800,1400|R 710,910,100,100")]
    public void The_field_leaves_out_what_an_opaque_card_of_the_interface_paints_over(Card card, string expected)
    {
        using (game.Runtime.MakeCurrent())
        {
            var board = Sprite("Board", Vector2.Zero, -10, card == Card.OverATranslucentBoard ? Color.Green with { A = 0.5f } : Color.Green);
            board.Shape = SpriteShape.RoundedRectangle;
            board.Size = new Vector2(8f, 14f);
            board.CornerRadius = 0.2f;
            var under = Sprite("BallUnderTheCard", Vector2.Zero, 0, Color.Red);
            under.Shape = SpriteShape.RoundedRectangle;
            under.Size = new Vector2(0.5f, 0.5f);
            // Spans 710 to 810 across, so it sticks out past the card's edge at 740 and is drawn
            // whole in every case.
            var beside = Sprite("BrickHalfUnder", new Vector2(2.2f, 0f), 0, Color.Red);
            beside.Shape = SpriteShape.RoundedRectangle;

            var image = RectTransform.Create("Card", Canvas.Create().RectTransform, new Vector2(400f, 600f)).GameObject.AddComponent<Image>();
            image.CornerRadius = 40f;
            image.Color = card == Card.Translucent ? Color.White with { A = 0.9f } : Color.White;
            image.HidesWorld = card != Card.NotHidingTheWorld;
            image.GameObject.SetActive(card != Card.Hidden);
        }

        game.Runtime.Draw(renderer);

        // Drops the white calls, which removes the card itself, translucent or not, and leaves the
        // green board and red sprites. "R" marks a rounded rectangle, "F" any other kind.
        var world = renderer.Calls.Where(c => c.Color.G < 1f || c.Color.R < 1f || c.Color.B < 1f)
            .Select(c => $"{(c.Kind == DrawKind.RoundedRectangle ? "R" : "F")} {c.Bounds.X:0},{c.Bounds.Y:0},{c.Bounds.Width:0},{c.Bounds.Height:0}");
        Assert.Equal(expected.Split('|'), world);
    }

    [Fact]
    public void Without_a_camera_the_world_is_not_drawn()
    {
        using (game.Runtime.MakeCurrent())
        {
            Sprite("Ball", Vector2.Zero, 0, Color.Red);
            // With its only camera disabled the scene has no main camera, so even the sprite in
            // the middle of the view yields no call.
            Camera.Main!.Enabled = false;
        }

        game.Runtime.Draw(renderer);

        Assert.Empty(renderer.Calls);
    }

    private static void AssertNear(Rect expected, Rect actual)
    {
        // Allows a hundredth of a pixel, as the conversion from world units is done in floats.
        Assert.Equal(expected.X, actual.X, 1e-2f);
        Assert.Equal(expected.Y, actual.Y, 1e-2f);
        Assert.Equal(expected.Width, actual.Width, 1e-2f);
        Assert.Equal(expected.Height, actual.Height, 1e-2f);
    }

    /// <summary>
    /// Call it while the runtime is current. It returns the renderer so that a test can change
    /// size, shape or layer before the draw.
    /// </summary>
    private static SpriteRenderer Sprite(string name, Vector2 position, int order, Color color)
    {
        var sprite = new GameObject(name).AddComponent<SpriteRenderer>();
        sprite.Transform.Position = new Vector3(position, 0f);
        sprite.SortingOrder = order;
        sprite.Color = color;
        return sprite;
    }
}
