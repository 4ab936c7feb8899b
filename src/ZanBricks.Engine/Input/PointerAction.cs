namespace ZanBricks.Engine.Input;

/// <summary>What the primary button (or a touch) did.</summary>
public enum PointerAction
{
    Press,
    Release,
}
