/*
 * Checks that the hit points written on a brick fit inside it at their widest. One test pins the
 * widest text for a magnitude and a number of digits; the other takes the entries of
 * LabelFit.Widest, has LabelFit measure them on a renderer without a window, and compares the
 * label's edges with the brick's.
 */
using ZanBricks.Engine.Drawing;
using ZanBricks.Progress;

namespace ZanBricks.Tests.Playfield;

public sealed class BrickLabelTests
{
    /// <summary>
    /// Pairs each entry of Widest with both shapes. The index is passed rather than the entry, so
    /// an addition to the table is tested without a change here.
    /// </summary>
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

    /// <summary>A brick of fewer than three whole digits in thousands or more falls to "999.99" of the magnitude below, the widest it shows.</summary>
    [Theory]
    [InlineData(0, 1, "9.99")]
    [InlineData(0, 3, "999.99")]
    [InlineData(1, 1, "999.99")]
    [InlineData(1, 3, "999.99K")]
    [InlineData(31, 2, "999.99z")]
    [InlineData(31, 3, "999.99aa")]
    public void A_label_is_sized_for_the_widest_text_its_brick_can_come_to(int magnitude, int digits, string widest) =>
        Assert.Equal(widest, ZanBricks.Playfield.BrickLabels.WidestText(magnitude, digits));

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_widest_label_of_a_magnitude_fits_its_brick_and_shorter_ones_share_its_size(int index, BrickType shape)
    {
        var (coefficient, magnitude, text) = LabelFit.Widest[index];

        var fit = LabelFit.Measure(new HeadlessRenderer(), coefficient, magnitude, shape);

        Assert.Equal(text, fit.Shown);
        Assert.InRange(fit.Label.Left, fit.Brick.Left, fit.Brick.Right);
        Assert.InRange(fit.Label.Right, fit.Brick.Left, fit.Brick.Right);
        // A shorter number gets the same size as the widest, so the text does not change size as
        // the points go down.
        Assert.Equal(fit.Size, fit.ShortSize);
    }
}
