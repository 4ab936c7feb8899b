namespace ZanBricks.Shell.Panels;

/// <summary>One waiting fly tip: its text and how long it stays up (and moves).</summary>
public sealed record FlyTipData(string tip, float duration);
