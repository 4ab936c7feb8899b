using ZanBricks.Engine.Drawing;
using ZanBricks.Progress;

namespace ZanBricks.Tests.Playfield;

public sealed class BrickLabelTests
{
    public static TheoryData<int, BrickType> Cases()
    {
        var cases = new TheoryData<int, BrickType>();
        for (var i = 0; i < LabelFit.Widest.Length; i++)
        {
            cases.Add(i, BrickType.One);
            cases.Add(i, BrickType.Two);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_widest_label_of_a_magnitude_fits_its_brick_and_shorter_ones_share_its_size(int index, BrickType shape)
    {
        var (coefficient, magnitude, text) = LabelFit.Widest[index];

        var fit = LabelFit.Measure(new HeadlessRenderer(), coefficient, magnitude, shape);

        Assert.Equal(text, fit.Shown);
        Assert.InRange(fit.Label.Left, fit.Brick.Left, fit.Brick.Right);
        Assert.InRange(fit.Label.Right, fit.Brick.Left, fit.Brick.Right);
        Assert.Equal(fit.Size, fit.ShortSize);
    }
}
