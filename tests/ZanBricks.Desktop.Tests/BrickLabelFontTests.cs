/*
 * Opens a hidden window and measures the widest hit-point labels with the real renderer on
 * one-cell and two-cell bricks. The label must show the expected text, stay within the brick's
 * sides and keep its size.
 */
using ZanBricks.Desktop.Raylib;
using ZanBricks.Progress;

namespace ZanBricks.Desktop.Tests;

/// <summary>The bricks' hit points measured with the fonts the window draws them in; it fails without a display or the fonts.</summary>
public sealed class BrickLabelFontTests
{
    [Fact]
    public void The_widest_labels_fit_one_and_two_cell_bricks_in_the_real_font()
    {
        Assert.True(new FontLocator().FindLatin() is not null, "no Latin font on this machine (tools/install-prerequisites.sh installs one)");
        // Collects what the renderer warns about through the whole loop; the list is checked empty
        // only at the end.
        var warnings = new List<string>();
        using var window = HiddenWindow.Open();
        using var renderer = new RaylibRenderer(warn: warnings.Add);
        foreach (var (coefficient, magnitude, text) in LabelFit.Widest)
        {
            foreach (var shape in new[] { BrickType.One, BrickType.Two })
            {
                var fit = LabelFit.Measure(renderer, coefficient, magnitude, shape);

                Assert.Equal(text, fit.Shown);
                Assert.True(fit.Label.Left >= fit.Brick.Left && fit.Label.Right <= fit.Brick.Right, $"{text} on a {shape} brick: {fit.Label} is wider than {fit.Brick}");
                // A label may not fit merely by being shrunk: its size must equal the measured
                // short size.
                Assert.Equal(fit.Size, fit.ShortSize);
            }
        }

        Assert.Empty(warnings);
    }
}
