using ZanBricks.Engine.Drawing;

namespace ZanBricks.Engine.UI.Typesetting;

/// <summary>
/// Lays runs out in lines: "\n" starts a new line; with a wrap width, a line also ends before the
/// first word that would pass it (spaces at the break are dropped, a word longer than a whole line is
/// broken between characters). Widths and heights come from the renderer's measure, so what is laid
/// out is what is drawn.
/// </summary>
public static class TextLayout
{
    /// <summary>Measures are floats: a line that fits exactly must not wrap (or fail to fit) by a rounding error.</summary>
    internal const float Tolerance = 0.01f;

    /// <param name="runs">The text in styled runs.</param>
    /// <param name="fontSize">The size of runs that do not set their own.</param>
    /// <param name="lineSpacing">Line height multiplier: 1 puts lines one line height apart.</param>
    /// <param name="wrapWidth">The width lines break at, or null for no wrapping.</param>
    /// <param name="measurer">Measures each piece.</param>
    public static TextBlock Lay(IReadOnlyList<TextRun> runs, float fontSize, float lineSpacing, float? wrapWidth, IRenderer measurer)
    {
        var builder = new LineBuilder(fontSize, lineSpacing, wrapWidth is { } w ? Math.Max(0f, w) : null, measurer);
        foreach (var atom in TextAtoms.Cut(runs))
        {
            switch (atom.Kind)
            {
                case TextAtomKind.LineBreak:
                    builder.EndLine();
                    break;
                case TextAtomKind.Space:
                    builder.AddSpace(atom);
                    break;
                default:
                    builder.AddWord(atom);
                    break;
            }
        }

        return builder.Finish();
    }

    private sealed class LineBuilder(float fontSize, float lineSpacing, float? wrapWidth, IRenderer measurer)
    {
        private readonly List<TextLine> lines = [];
        private readonly List<TextSegment> segments = [];
        private readonly List<TextRun> pendingSpaces = [];
        private float x;
        private float pendingWidth;
        private float top;
        private float widest;

        public void AddSpace(TextAtom atom)
        {
            foreach (var piece in atom.Pieces)
            {
                pendingSpaces.Add(piece);
                pendingWidth += Measure(piece).X;
            }
        }

        public void AddWord(TextAtom atom)
        {
            var width = 0f;
            foreach (var piece in atom.Pieces)
            {
                width += Measure(piece).X;
            }

            if (wrapWidth is { } limit && segments.Count > 0 && x + pendingWidth + width > limit + Tolerance)
            {
                EndLine();
            }

            PlacePendingSpaces();
            if (wrapWidth is { } max && width > max + Tolerance)
            {
                PlaceByCharacter(atom, max);
                return;
            }

            foreach (var piece in atom.Pieces)
            {
                Place(piece);
            }
        }

        public void EndLine()
        {
            pendingSpaces.Clear();
            pendingWidth = 0;
            var height = 0f;
            foreach (var segment in segments)
            {
                height = MathF.Max(height, segment.Height);
            }

            if (segments.Count == 0)
            {
                height = measurer.MeasureText("", fontSize).Y;
            }

            lines.Add(new TextLine([.. segments], x, height, top));
            widest = MathF.Max(widest, x);
            top += height * lineSpacing;
            segments.Clear();
            x = 0;
        }

        public TextBlock Finish()
        {
            if (segments.Count > 0 || lines.Count > 0 || pendingSpaces.Count > 0)
            {
                EndLine();
            }

            if (lines.Count == 0)
            {
                return TextBlock.Empty;
            }

            var last = lines[^1];
            return new TextBlock(lines, widest, last.Top + last.Height);
        }

        private void PlacePendingSpaces()
        {
            foreach (var space in pendingSpaces)
            {
                Place(space);
            }

            pendingSpaces.Clear();
            pendingWidth = 0;
        }

        private void PlaceByCharacter(TextAtom atom, float max)
        {
            foreach (var piece in atom.Pieces)
            {
                var text = piece.Text;
                for (var i = 0; i < text.Length; i++)
                {
                    var length = char.IsHighSurrogate(text[i]) && i + 1 < text.Length ? 2 : 1;
                    var one = piece with { Text = text.Substring(i, length) };
                    if (segments.Count > 0 && x + Measure(one).X > max + Tolerance)
                    {
                        EndLine();
                    }

                    Place(one);
                    i += length - 1;
                }
            }
        }

        private void Place(TextRun piece)
        {
            var size = Measure(piece);
            if (segments.Count > 0 && segments[^1].Run.SameStyle(piece))
            {
                var last = segments[^1];
                segments[^1] = last with { Run = last.Run with { Text = last.Run.Text + piece.Text }, Width = last.Width + size.X };
            }
            else
            {
                segments.Add(new TextSegment(piece, x, size.X, size.Y, piece.Size ?? fontSize));
            }

            x += size.X;
        }

        private System.Numerics.Vector2 Measure(TextRun piece) => measurer.MeasureText(piece.Text, piece.Size ?? fontSize);
    }
}
