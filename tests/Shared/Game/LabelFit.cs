using System.Numerics;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.Mathematics;
using ZanBricks.Progress;

namespace ZanBricks.Testing;

/// <summary>
/// Hit-point labels laid out on the real field and measured: two bricks of one shape that start with
/// the same points, one untouched and one struck down to a short text, drawn in one frame.
/// </summary>
internal static class LabelFit
{
    /// <summary>The cases: the widest texts of three magnitudes, each on a one-cell and a two-cell brick.</summary>
    public static readonly (double Coefficient, int Magnitude, string Text)[] Widest =
    [
        (999.99, 0, "999.99"),
        (999.995, 1, "999.99K"),
        (999.995, 31, "999.99aa"),
    ];

    /// <summary>The untouched label's bounds, text and size, the struck one's size, and the untouched label's brick.</summary>
    public static (Rect Label, float Size, float ShortSize, Rect Brick, string Shown) Measure(IRenderer measure, double coefficient, int magnitude, BrickType shape)
    {
        var recorder = new LabelRecorder(measure);
        using var game = new FieldGame(new TestGameOptions { Renderer = recorder });
        var play = game.Play;
        game.TakeBallsOff();
        play.ClearCurLevel();
        var size = new Vector3(shape == BrickType.Two ? play.twoBrickSize : play.oneBrickSize, 0f);
        play.CreateBrickZan(shape, 60);
        play.CreateBrickZan(shape, 110);
        var hp = new BigAmount(coefficient, magnitude);
        play.bricksList[0].UpdateBrick(hp, shape, size, false);
        play.bricksList[1].UpdateBrick(hp, shape, size, false);
        play.bricksList[1].GetDamage(hp - new BigAmount(1.5, magnitude), null);
        game.Host.RunFrames(1);

        var wide = recorder.Texts.Single(t => t.Text == play.bricksList[0].textMesh!.Text);
        var narrow = recorder.Texts.Single(t => t.Text == play.bricksList[1].textMesh!.Text);
        // The brick is the smallest body under its label (the field's board lies under them all).
        var brick = recorder.Bodies.Where(b => b.Contains(wide.Bounds.Center)).MinBy(b => b.Width * b.Height);
        return (wide.Bounds, wide.FontSize, narrow.FontSize, brick, wide.Text);
    }
}
