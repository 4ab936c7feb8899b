using Raylib_cs;

namespace ZanBricks.Desktop.Raylib;

/// <summary>Where a character sits in an atlas of its face and how far it moves the pen, in that atlas's pixels.</summary>
internal readonly record struct FontGlyph(FontFace Face, int Codepoint, Rectangle Source, int OffsetX, int OffsetY, int Advance, int Padding);
