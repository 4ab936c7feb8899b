namespace ZanBricks.Engine.Core;

/// <summary>Which per-frame notifications a component type overrides; looked up once per type.</summary>
[Flags]
internal enum ComponentHooks
{
    None = 0,
    Update = 1,
    LateUpdate = 2,
    Draw = 4,
}
