namespace ZanBricks.Engine.Core;

/// <summary>
/// The live components with one per-frame notification, in scene order, as collected when
/// <see cref="GameRuntime.LiveChanges"/> stood at <see cref="CollectedAt"/>.
/// </summary>
internal sealed class LiveComponents(ComponentHooks hooks)
{
    public ComponentHooks Hooks { get; } = hooks;

    public List<Component> Items { get; } = [];

    /// <summary>-1 until first collected.</summary>
    public long CollectedAt { get; set; } = -1;
}
