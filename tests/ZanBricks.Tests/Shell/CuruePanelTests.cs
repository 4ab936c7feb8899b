/*
 * Builds a small bar chart by hand and checks its bars after the first frame and again after key
 * U. For each entry of `valueList`, `CuruePanel` keeps a `CurueItem` in `itemList`, whose bar
 * height is the value multiplied by `times` and whose label is its position counted from 1. Values
 * are random, so the test checks ranges and the relation between value and height, not fixed
 * numbers.
 */
using System.Numerics;
using ZanBricks.Engine.Input;
using ZanBricks.Engine.UI;
using ZanBricks.Screens;
using ZanBricks.Shell;

namespace ZanBricks.Tests.Shell;

public sealed class CuruePanelTests
{
    [Fact]
    public void The_chart_has_a_bar_per_value_and_key_U_redraws_the_same_bars()
    {
        using var game = new TestGame(frameDelta: 0.1f);
        CuruePanel chart;
        // Objects are created with this runtime current, and the chart is fully wired before the
        // first frame, in which it draws its bars.
        using (game.Runtime.MakeCurrent())
        {
            var canvas = Canvas.Create("Canvas");
            var grid = UiKit.Stretched("Grid", canvas.GameObject);
            var template = UiKit.Centered("Item", canvas.GameObject, Vector2.Zero, new Vector2(8f, 10f));
            var item = template.GameObject.AddComponent<CurueItem>();
            item.barImage = UiKit.Fill(template, Palette.Kit.Primary);
            item.indexText = UiKit.Label(UiKit.Stretched("Index", template.GameObject), "", 10f, Palette.Kit.CardText);
            template.GameObject.SetActive(false);
            chart = canvas.GameObject.AddComponent<CuruePanel>();
            chart.times = 2f;
            chart.grid = grid.GameObject;
            chart.itemObj = item;
        }

        game.Host.RunFrames(1);

        Assert.Equal(CuruePanel.ValueCount, chart.itemList.Count);
        for (var k = 0; k < chart.valueList.Count; k++)
        {
            // The value grows with the index: bar 5 holds 6 to 14, is 12 to 28 high at `times` 2,
            // and is labelled "6".
            Assert.InRange(chart.valueList[k] - k, 1, 9);
            Assert.Equal(2f * chart.valueList[k], chart.itemList[k].barImage!.RectTransform.SizeDelta.Y);
            Assert.Equal((k + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), chart.itemList[k].indexText!.Content);
        }

        // A copy of the list, because `itemList` compared with itself would match even after the
        // bars had been replaced.
        var bars = chart.itemList.ToList();
        game.Input.PressKey(Key.U);
        game.Host.RunFrames(1);

        Assert.Equal(bars, chart.itemList);
        Assert.All(Enumerable.Range(0, CuruePanel.ValueCount), k =>
        {
            // The redraw uses a narrower spread than the first draw: bar 5 now holds 5 or 6, so it
            // is 10 or 12 high.
            Assert.InRange(chart.valueList[k] - k, 0, 1);
            Assert.Equal(2f * chart.valueList[k], chart.itemList[k].barImage!.RectTransform.SizeDelta.Y);
        });
    }
}
