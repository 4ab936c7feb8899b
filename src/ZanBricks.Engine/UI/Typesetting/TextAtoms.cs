/*
 * Walks the runs character by character and gathers them into word, space and line-break atoms,
 * which TextLayout then places. The open word carries over from one run to the next, so a word
 * coloured halfway stays one atom with two pieces. A space, tab or line break closes it.
 */
using ZanBricks.Engine.Drawing;

namespace ZanBricks.Engine.UI.Typesetting;

/// <summary>
/// Cuts runs into the pieces a line is broken between: Latin text breaks at spaces, Chinese text
/// between any two characters, except that closing punctuation never starts a line and an opening
/// bracket never ends one.
/// </summary>
internal static class TextAtoms
{
    private const string NoBreakBefore = "，。、；：？！）》」』】〉〕”’…—,.;:!?)]}%'\"ᵗʰ";
    private const string NoBreakAfter = "（《「『【〈〔“‘([{";

    public static List<TextAtom> Cut(IReadOnlyList<TextRun> runs)
    {
        var atoms = new List<TextAtom>();
        TextAtom? word = null;
        foreach (var run in runs)
        {
            for (var i = 0; i < run.Text.Length; i++)
            {
                var c = run.Text[i];
                if (c == '\n')
                {
                    word = null;
                    atoms.Add(new TextAtom(TextAtomKind.LineBreak));
                }
                else if (c == '\r')
                {
                    // Dropped without closing the word, so "\r\n" gives a single line break.
                    continue;
                }
                else if (c is ' ' or '\t')
                {
                    word = null;
                    if (atoms.Count == 0 || atoms[^1].Kind != TextAtomKind.Space)
                    {
                        atoms.Add(new TextAtom(TextAtomKind.Space));
                    }

                    // A tab is stored as one space, and TextLinks counts on this when it matches
                    // drawn text to shown text.
                    atoms[^1].Append(run, ' ');
                }
                else
                {
                    var wide = TextScript.IsWide(c);
                    // With no open word nothing joins, so a comma after a space starts its own
                    // atom. Otherwise a narrow character continues only a narrow ending, while
                    // closing punctuation joins either kind.
                    var joins = word is not null
                        && (word.GluesNext || NoBreakBefore.Contains(c) || char.IsLowSurrogate(c) || (!wide && word.EndsNarrow));
                    if (!joins)
                    {
                        word = new TextAtom(TextAtomKind.Word);
                        atoms.Add(word);
                    }

                    word!.Append(run, c);
                    word.EndsNarrow = !wide;
                    // A high surrogate glues like an opening bracket, which keeps both halves of a
                    // pair in one atom.
                    word.GluesNext = NoBreakAfter.Contains(c) || char.IsHighSurrogate(c);
                }
            }
        }

        return atoms;
    }
}
