namespace ZanBricks.Screens.Boosts;

/// <summary>The small marks the boosts screen draws: a download arrow and the trade's arrow.</summary>
public enum BoostsGlyph
{
    Download,
    Arrow,
}
