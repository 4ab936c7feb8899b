/*
 * Tells TextLayout whether to place an atom, hold it back as pending space or end the line.
 */
namespace ZanBricks.Engine.UI.Typesetting;

internal enum TextAtomKind
{
    Word,
    Space,
    LineBreak,
}
