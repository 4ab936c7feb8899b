/*
 * Works out by reflection, once a type is first bound, which per-frame notifications it overrides,
 * and keeps the flags per type so later components of that type skip the lookup.
 */
using System.Collections.Concurrent;
using System.Reflection;
using ZanBricks.Engine.Drawing;

namespace ZanBricks.Engine.Core;

internal static class ComponentHookCache
{
    /// <summary>
    /// NonPublic is needed because the notifications are protected; without it the lookup gives
    /// null, which Overrides counts as overridden.
    /// </summary>
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, ComponentHooks> Cache = new();

    public static ComponentHooks For(Type type) => Cache.GetOrAdd(type, Find);

    private static ComponentHooks Find(Type type)
    {
        var hooks = ComponentHooks.None;
        if (Overrides(type, "Update", Type.EmptyTypes))
        {
            hooks |= ComponentHooks.Update;
        }

        if (Overrides(type, "LateUpdate", Type.EmptyTypes))
        {
            hooks |= ComponentHooks.LateUpdate;
        }

        if (Overrides(type, "OnDraw", [typeof(IRenderer)]))
        {
            hooks |= ComponentHooks.Draw;
        }

        return hooks;
    }

    /// <summary>
    /// The most derived match decides, so an override inherited from an intermediate base class
    /// counts too; only Component's own empty body gives false.
    /// </summary>
    private static bool Overrides(Type type, string name, Type[] parameters) =>
        type.GetMethod(name, Instance, parameters)?.DeclaringType != typeof(Component);
}
