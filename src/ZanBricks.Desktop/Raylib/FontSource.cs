namespace ZanBricks.Desktop.Raylib;

/// <summary>A face on disk: a font file, and which face of it when it is a collection (-1: the Simplified Chinese one).</summary>
internal sealed record FontSource(string Path, int FaceIndex = 0);
