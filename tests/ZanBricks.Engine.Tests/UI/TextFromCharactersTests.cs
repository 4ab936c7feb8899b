/*
 * Compares the two ways of giving a text its content, as a string and as a span of characters.
 * Drawn runs the same set-up with either setter in a fixture of its own and returns the draw calls
 * and measurements, which must match. Further tests check switching between the two ways, copying
 * a text, and that updating a short text in every frame allocates no memory.
 */
using System.Numerics;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.Mathematics;
using ZanBricks.Engine.UI;

namespace ZanBricks.Engine.Tests.UI;

/// <summary>
/// A text set from characters draws and measures exactly as the same text set as a string, whether it
/// takes the one-line way or needs the full layout.
/// </summary>
public sealed class TextFromCharactersTests
{
    public static TheoryData<string, TextAnchor, bool, bool, float> Cases => new()
    {
        // text, alignment, best fit, bold, box width
        { "12.34K", TextAnchor.MiddleLeft, false, false, 200f },
        { "12.34K", TextAnchor.LowerRight, false, true, 200f },
        { "999.99aa", TextAnchor.MiddleCenter, true, false, 30f },
        { "Level:120", TextAnchor.UpperCenter, false, false, 200f },
        { "Level: 120", TextAnchor.MiddleCenter, false, false, 30f },    // too wide: wraps at the space
        { "1234567890123", TextAnchor.MiddleCenter, false, false, 30f }, // too wide: broken between characters
        { "金币<color=#FFC945>+5</color>", TextAnchor.MiddleCenter, false, false, 200f },
        { "two\nlines", TextAnchor.UpperLeft, false, false, 200f },
        { "trailing ", TextAnchor.MiddleRight, false, false, 200f },
        { "tab\there", TextAnchor.MiddleLeft, false, false, 200f },
        { "", TextAnchor.MiddleCenter, false, false, 200f },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Characters_draw_and_measure_as_the_same_string(string content, TextAnchor alignment, bool bestFit, bool bold, float width)
    {
        var fromString = Drawn(content, alignment, bestFit, bold, width, (text, value) => text.Content = value);
        var fromChars = Drawn(content, alignment, bestFit, bold, width, (text, value) => text.SetContent(value.AsSpan()));

        // Compares element by element, so order, text, bounds and colour of the calls count, as
        // well as the measurements in the last entry.
        Assert.Equal(fromString, fromChars);
    }

    [Fact]
    public void The_same_characters_again_change_nothing_and_content_reads_them_back()
    {
        using var ui = new UiFixture();
        var text = Make(ui, 200f);
        text.SetContent("1.5K".AsSpan());
        ui.Step();

        // Repeats the characters already shown, then reads Content, which must give the current
        // characters whether or not they changed.
        text.SetContent("1.5K".AsSpan());
        Assert.Equal("1.5K", text.Content);
        text.SetContent("1.6K".AsSpan());
        Assert.Equal("1.6K", text.Content);
        text.Content = "plain string";
        text.SetContent("plain string".AsSpan());
        ui.Step();

        // Only the latest frame's texts are listed, as the "1.5K" drawn by the first Step is not
        // among them.
        Assert.Equal(["plain string"], ui.Renderer.Texts);
    }

    [Fact]
    public void A_copy_of_a_text_set_from_characters_writes_its_own()
    {
        using var ui = new UiFixture();
        var text = Make(ui, 200f);
        text.SetContent("12".AsSpan());
        var copy = Engine.Core.GameObject.Instantiate(text, ui.Root.GameObject);

        // Same length as the original's content, so if the two shared a character buffer, this
        // would overwrite "12" and the original would read "34".
        copy.SetContent("34".AsSpan());

        Assert.Equal(("12", "34"), (text.Content, copy.Content));
    }

    [Fact]
    public void A_changing_one_line_text_allocates_nothing_once_warm()
    {
        // Keeps the renderer from recording its calls, which would itself allocate and spoil the
        // measurement.
        using var ui = new UiFixture(renderer: new HeadlessRenderer { KeepsCalls = false });
        var text = Make(ui, 200f);
        text.BestFit = true;
        text.Wrap = false;
        Span<char> digits = stackalloc char[8];
        // The first frames may allocate while buffers and caches are set up, so they run before
        // counting starts.
        for (var warm = 0; warm < 3; warm++)
        {
            text.SetContent(Digits(warm, digits));
            ui.Step();
        }

        // Counts this thread only, so tests running in parallel on others do not disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 200; i++)
        {
            // The values 1000 to 1199 differ from frame to frame, so each one has to be laid out
            // and drawn afresh instead of being skipped as unchanged.
            text.SetContent(Digits(1000 + i, digits));
            ui.Step();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Returns a slice of the caller's buffer, not a copy, so the next call overwrites it and
    /// SetContent has to take it in first. The buffer must hold all the digits: if it is too short,
    /// nothing is written and the result is empty.
    /// </summary>
    private static ReadOnlySpan<char> Digits(int value, Span<char> buffer)
    {
        value.TryFormat(buffer, out var written);
        return buffer[..written];
    }

    private static List<(string? Text, Rect Bounds, Color Color)> Drawn(
        string content, TextAnchor alignment, bool bestFit, bool bold, float width, Action<Text, string> set)
    {
        using var ui = new UiFixture();
        var text = Make(ui, width);
        text.Alignment = alignment;
        text.BestFit = bestFit;
        // Low enough for best fit to shrink the text into the 30-wide box; it matters only where
        // best fit is on.
        text.MinSize = 2;
        text.Bold = bold;
        set(text, content);
        ui.Step();
        var preferred = text.GetPreferredSize(ui.Renderer);
        var shown = text.ShownFontSize(ui.Renderer);
        // The measurements travel as an extra entry in the text slot, so one list comparison
        // covers both drawing and measuring.
        return
        [
            .. ui.Renderer.Calls.Select(c => (c.Text, c.Bounds, c.Color)),
            ($"preferred {preferred} shown {shown}", default, default),
        ];
    }

    private static Text Make(UiFixture ui, float width)
    {
        var text = UiFixture.Element("Text", ui.Root, new Vector2(width, 40f)).GameObject.AddComponent<Text>();
        text.FontSize = 20;
        return text;
    }
}
