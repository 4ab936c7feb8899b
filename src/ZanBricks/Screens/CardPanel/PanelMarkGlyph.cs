namespace ZanBricks.Screens.CardPanel;

/// <summary>The small marks the card and welfare screens draw: a tick and a padlock.</summary>
public enum PanelMarkGlyph
{
    Check,
    Lock,
}
