namespace ZanBricks.Engine.UI.Typesetting;

/// <summary>What a line may not be broken inside: a word, one Chinese character with the punctuation
/// that clings to it, a stretch of spaces, or a line break.</summary>
internal sealed class TextAtom(TextAtomKind kind)
{
    public TextAtomKind Kind { get; } = kind;

    /// <summary>Pieces of the atom, one per run it spans.</summary>
    public List<TextRun> Pieces { get; } = [];

    /// <summary>The last character is not Chinese: a following letter continues the word.</summary>
    public bool EndsNarrow { get; set; }

    /// <summary>The last character is an opening bracket: whatever follows stays with it.</summary>
    public bool GluesNext { get; set; }

    public void Append(TextRun run, char c)
    {
        if (Pieces.Count > 0 && Pieces[^1].SameStyle(run))
        {
            Pieces[^1] = Pieces[^1] with { Text = Pieces[^1].Text + c };
        }
        else
        {
            Pieces.Add(run with { Text = c.ToString() });
        }
    }
}
