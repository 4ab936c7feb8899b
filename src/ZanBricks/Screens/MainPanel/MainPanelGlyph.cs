namespace ZanBricks.Screens.MainPanel;

/// <summary>The small pictures the main panel draws on its buttons.</summary>
public enum MainPanelGlyph
{
    Cards,
    Bolt,
    Crown,
    Star,
    Gear,
    Clock,
    Gift,
    Rebirth,
    Play,
}
