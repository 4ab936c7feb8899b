/*
 * Checks that ranges of a text's shown characters, once registered as links, are found and clicked
 * where the renderer drew them. The tests build a text with its links in a headless game, step a
 * frame so there is something drawn, then compare the link bounds with the recorded draw calls or
 * click on screen points. Character positions count in the shown text, with tags removed, not in
 * the written content. The helpers recover both sides independently: one finds the phrases in the
 * content, the other collects their drawn rectangles.
 */
using System.Numerics;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.Mathematics;
using ZanBricks.Engine.UI;

namespace ZanBricks.Engine.Tests.UI;

/// <summary>Clickable phrases of a text, drawn through the headless renderer (Latin 0.6 em, Chinese 1 em).</summary>
public sealed class TextLinksTests
{
    /// <summary>
    /// Must stay the colour written in the tags below, because the drawn pieces of a phrase are
    /// picked out by comparing against it.
    /// </summary>
    private static readonly Color Link = Color.FromHex("#3D8BFF");

    /// <summary>
    /// Shown without tags this is 19 Chinese characters, so 190 wide at size 10: one line in 400,
    /// three in 90.
    /// </summary>
    private const string Consent = "请阅读<color=#3D8BFF>《隐私政策》</color>和<color=#3D8BFF>《用户协议》</color>后开始";

    public static TheoryData<string, TextAnchor, Vector2, bool> Layouts => new()
    {
        { Consent, TextAnchor.UpperLeft, new Vector2(400, 100), false },
        { Consent, TextAnchor.MiddleCenter, new Vector2(400, 100), false },
        { Consent, TextAnchor.LowerRight, new Vector2(400, 100), false },

        // Wrapped onto three lines, and shrunk to fit.
        { Consent, TextAnchor.UpperCenter, new Vector2(90, 100), false },
        { Consent, TextAnchor.MiddleLeft, new Vector2(90, 25), true },
        { "Read the <color=#3D8BFF>Privacy Policy</color> and the <color=#3D8BFF>User Agreement</color> first", TextAnchor.UpperLeft, new Vector2(100, 100), false },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void A_coloured_phrase_is_found_where_it_is_drawn_and_a_click_on_it_runs_its_link(string content, TextAnchor alignment, Vector2 size, bool bestFit)
    {
        using var ui = new UiFixture();
        var (text, links) = MakeText(ui, content, size);
        text.Alignment = alignment;
        text.BestFit = bestFit;
        var clicked = new List<int>();
        var phrases = PhrasesOf(links.ShownText, content);
        for (var i = 0; i < phrases.Count; i++)
        {
            // A lambda captures the loop variable itself, so without this copy each link would
            // report the value it has after the loop.
            var which = i;
            links.Add(phrases[i].Start, phrases[i].Length, () => clicked.Add(which));
        }

        ui.Step();

        for (var i = 0; i < phrases.Count; i++)
        {
            // Read before the clicks, since each click steps two more frames and the recorded
            // calls are those of the latest frame.
            var drawn = DrawnPieces(ui, phrases[i].Text);
            Assert.Equal(drawn, links.Bounds(phrases[i].Start, phrases[i].Length));
            foreach (var piece in drawn)
            {
                ui.Click(piece.Center);
            }

            // A phrase cut over lines is clicked once per piece. "Privacy Policy" wraps after
            // "Privacy" in a width of 100, so the expected list is 0, 0. Another link's number in
            // it would fail too.
            Assert.Equal(Enumerable.Repeat(i, drawn.Count), clicked);
            clicked.Clear();
        }
    }

    [Fact]
    public void A_click_on_the_plain_words_or_beside_the_text_runs_no_link()
    {
        using var ui = new UiFixture();
        var (text, links) = MakeText(ui, Consent, new Vector2(400, 100));
        var runs = 0;
        var start = links.ShownText.IndexOf("《隐私政策》", StringComparison.Ordinal);
        links.Add(start, "《隐私政策》".Length, () => runs++);
        ui.Step();
        var line = ui.Renderer.Calls[0].Bounds;

        ui.Click(new Vector2(line.X + 5, line.Y + 5));
        ui.Click(new Vector2(line.X + 5, line.Y + 50));
        // The rectangle reaches 50 below its centre, so 80 lies outside it, while the click before
        // is inside it but under the only line.
        ui.Click(UiFixture.CenterOf(text.RectTransform) + new Vector2(0, 80));

        Assert.Equal(0, runs);
        Assert.Equal(0, links.CharacterAt(new Vector2(line.X + 5, line.Y + 5)));
        Assert.Equal(-1, links.CharacterAt(new Vector2(line.X + 5, line.Y + 50)));
    }

    [Fact]
    public void Spaces_dropped_at_a_wrap_and_line_breaks_do_not_shift_the_characters_after_them()
    {
        using var ui = new UiFixture();
        var (_, links) = MakeText(ui, "ab    cd\r\nef", new Vector2(18, 100));
        ui.Step();

        // At 18 wide three Latin characters fit. The shown indices are a 0, b 1, spaces 2 to 5, c
        // 6, d 7, the line break 8 and 9, e 10, so dropped characters still count.
        Assert.Equal(["ab", "cd", "ef"], ui.Renderer.Texts);
        var lines = ui.Renderer.Calls.Select(c => c.Bounds).ToList();
        Assert.Equal(0, links.CharacterAt(new Vector2(lines[0].X + 1, lines[0].Y + 5)));
        Assert.Equal(7, links.CharacterAt(new Vector2(lines[1].Right - 1, lines[1].Y + 5)));
        Assert.Equal(10, links.CharacterAt(new Vector2(lines[2].X + 1, lines[2].Y + 5)));
    }

    [Theory]
    [InlineData(-1, 3)]
    [InlineData(2, 0)]
    public void An_empty_or_negative_range_adds_no_link_and_leaves_the_text_letting_the_pointer_through(int start, int length)
    {
        using var ui = new UiFixture();
        var (text, links) = MakeText(ui, Consent, new Vector2(400, 100));

        links.Add(start, length, () => { });

        // With no link added the text must not catch the pointer, or it would block what lies
        // behind it.
        Assert.Empty(links.Links);
        Assert.False(text.RaycastTarget);
    }

    private static (Text Text, TextLinks Links) MakeText(UiFixture ui, string content, Vector2 size)
    {
        var rect = UiFixture.Element("Text", ui.Root, size);
        var text = rect.GameObject.AddComponent<Text>();
        text.FontSize = 10;
        text.Content = content;
        return (text, rect.GameObject.AddComponent<TextLinks>());
    }

    /// <summary>The coloured phrases of <paramref name="content"/>, placed in the shown text.</summary>
    private static List<(string Text, int Start, int Length)> PhrasesOf(string shown, string content) =>
        [.. content.Split("<color=#3D8BFF>").Skip(1).Select(p => p[..p.IndexOf('<', StringComparison.Ordinal)])
            .Select(p => (p, shown.IndexOf(p, StringComparison.Ordinal), p.Length))];

    /// <summary>The rectangles the renderer drew <paramref name="phrase"/> in, one per line it was cut over (a space at the cut is not drawn).</summary>
    private static List<Rect> DrawnPieces(UiFixture ui, string phrase)
    {
        // Spaces are removed on both sides, because one at a wrap is missing from the drawn
        // pieces: "Privacy" and "Policy" together match "PrivacyPolicy".
        var wanted = phrase.Replace(" ", "", StringComparison.Ordinal);
        var pieces = new List<Rect>();
        var found = "";
        foreach (var call in ui.Renderer.Calls.Where(c => c.Color == Link))
        {
            var piece = call.Text!.Replace(" ", "", StringComparison.Ordinal);
            if (!wanted.StartsWith(found + piece, StringComparison.Ordinal))
            {
                (found, pieces) = ("", []);
                // The piece that broke a partial match may itself begin the phrase, so it is tried
                // again from an empty start before being passed over.
                if (!wanted.StartsWith(piece, StringComparison.Ordinal))
                {
                    continue;
                }
            }

            found += piece;
            pieces.Add(call.Bounds);
            if (found == wanted)
            {
                return pieces;
            }
        }

        // Throwing keeps a phrase that was never drawn from passing as an empty list equal to
        // empty bounds.
        throw new InvalidOperationException($"{phrase} was not drawn");
    }
}
