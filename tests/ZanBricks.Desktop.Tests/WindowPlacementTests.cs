/*
 * Tests how a window placement is stored in a file, read back and fitted to a screen. Reading
 * gives null both for a missing and for a damaged file, and only the log tells them apart: nothing
 * for the first, one line for the second.
 */
using ZanBricks.Desktop.Raylib;
using ZanBricks.Engine.Diagnostics;

namespace ZanBricks.Desktop.Tests;

public sealed class WindowPlacementTests : IDisposable
{
    private static readonly WindowPlacement Screen = new(0, 0, 1280, 1024);

    private readonly TempFolder folder = new();
    private readonly GameLog log = new();

    /// <summary>
    /// This property hides System.IO.File within the class, so the file API has to be written with
    /// its full name.
    /// </summary>
    private string File => folder.File(WindowPlacement.FileName);

    [Fact]
    public void A_written_placement_reads_back_as_it_was()
    {
        // The negative X must survive the round trip, since fitting to the screen is left to
        // ClampTo.
        var placement = new WindowPlacement(-40, 300, 600, 1000);

        placement.Write(File, log);

        Assert.Equal(placement, WindowPlacement.Read(File, log));
        Assert.Empty(log.Recent);
    }

    [Fact]
    public void No_file_is_the_default_place_without_a_word()
    {
        Assert.Null(WindowPlacement.Read(File, log));
        Assert.Empty(log.Recent);
    }

    /// <summary>
    /// The cases include well-formed JSON that is no usable placement: a zero width, a width given
    /// as text, and null.
    /// </summary>
    [Theory]
    [InlineData("{\"X\":10,\"Y\"")]
    [InlineData("\u0000\u0001garbage")]
    [InlineData("{\"X\":10,\"Y\":10,\"Width\":0,\"Height\":900}")]
    [InlineData("{\"X\":10,\"Y\":10,\"Width\":\"wide\",\"Height\":900}")]
    [InlineData("null")]
    public void A_damaged_file_is_ignored_with_one_log_line(string content)
    {
        System.IO.File.WriteAllText(File, content);

        Assert.Null(WindowPlacement.Read(File, log));
        Assert.Single(log.Recent);
        Assert.Contains(WindowPlacement.FileName, log.Recent[0], StringComparison.Ordinal);
    }

    /// <summary>
    /// Size is settled first and position after it: in the second case the furthest left edge is
    /// 1280 - 540 = 740 and the furthest top edge is 1024 - 960 = 64.
    /// </summary>
    [Theory]
    [InlineData(100, 50, 540, 960, 100, 50, 540, 960)] // already on the screen: left alone
    [InlineData(1900, 1500, 540, 960, 740, 64, 540, 960)] // off the right and bottom (a larger screen before)
    [InlineData(-3000, -200, 540, 960, 0, 0, 540, 960)] // off the left and top
    [InlineData(0, 0, 2000, 3000, 0, 0, 1280, 1024)] // larger than the screen: shrunk to it
    [InlineData(10, 10, 20, 30, 10, 10, WindowPlacement.MinimumSide, WindowPlacement.MinimumSide)] // too small to play in
    public void A_placement_is_clamped_to_lie_wholly_on_the_screen(int x, int y, int width, int height, int toX, int toY, int toWidth, int toHeight) =>
        Assert.Equal(new WindowPlacement(toX, toY, toWidth, toHeight), new WindowPlacement(x, y, width, height).ClampTo(Screen));

    [Fact]
    public void A_screen_with_its_origin_away_from_zero_keeps_the_window_on_it()
    {
        // This screen spans 1280 to 2080 across, so X moves from 100 to 1280. The height shrinks
        // from 960 to 600, which leaves 0 as the only possible Y.
        var second = new WindowPlacement(1280, 0, 800, 600);

        Assert.Equal(new WindowPlacement(1280, 0, 540, 600), new WindowPlacement(100, 100, 540, 960).ClampTo(second));
    }

    public void Dispose() => folder.Dispose();
}
