using Raylib_cs;

namespace ZanBricks.Desktop.Raylib;

/// <summary>Where a character sits in its face's atlas and how far it moves the pen, in atlas pixels.</summary>
internal readonly record struct FontGlyph(FontFace Face, Rectangle Source, int OffsetX, int OffsetY, int Advance, int Padding);
