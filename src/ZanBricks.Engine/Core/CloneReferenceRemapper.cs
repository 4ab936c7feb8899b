/*
 * Rewrites the reference fields of a copied component through reflection so that they lead into
 * the copied tree. Remap takes the field list for the component's type from a static cache, which
 * FindFields fills on first use, and passes each non-null value through Map. Map looks references
 * up in the CloneMap, which must already hold the whole copied tree.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace ZanBricks.Engine.Core;

/// <summary>
/// Points the engine references held in a copied component's own fields at the copied tree, the way
/// a template's item keeps pointing at its own label rather than the template's.
/// </summary>
internal static class CloneReferenceRemapper
{
    private const BindingFlags DeclaredFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Cache = new();

    public static void Remap(Component copy, CloneMap map)
    {
        foreach (var field in Cache.GetOrAdd(copy.GetType(), FindFields))
        {
            var value = field.GetValue(copy);
            if (value is not null)
            {
                field.SetValue(copy, Map(value, field.FieldType, map));
            }
        }
    }

    /// <summary>
    /// Arrays and lists are rebuilt, not edited, because the shallow copy still shares them with
    /// the original; writing in place would redirect the original too.
    /// </summary>
    private static object Map(object value, Type fieldType, CloneMap map)
    {
        if (value is Array array)
        {
            var copy = Array.CreateInstance(fieldType.GetElementType()!, array.Length);
            for (var i = 0; i < array.Length; i++)
            {
                copy.SetValue(map.ResolveAny(array.GetValue(i)), i);
            }

            return copy;
        }

        if (value is IList list && fieldType.IsGenericType)
        {
            // The count is only a capacity: the new list starts empty, so items are added in
            // order.
            var copy = (IList)Activator.CreateInstance(fieldType, list.Count)!;
            foreach (var item in list)
            {
                copy.Add(map.ResolveAny(item));
            }

            return copy;
        }

        return map.ResolveAny(value)!;
    }

    private static FieldInfo[] FindFields(Type type)
    {
        var fields = new List<FieldInfo>();
        // Reflection omits a base class's private fields, so each level is read separately,
        // stopping before Component's own.
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
        {
            fields.AddRange(t.GetFields(DeclaredFields).Where(f => IsEngineReference(f.FieldType)));
        }

        return [.. fields];
    }

    private static bool IsEngineReference(Type type)
    {
        if (type.IsArray)
        {
            return IsEngineObject(type.GetElementType()!);
        }

        // Only List<T> itself matches; a dictionary of components stays shared unless OnCloned
        // replaces it.
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            return IsEngineObject(type.GetGenericArguments()[0]);
        }

        return IsEngineObject(type);
    }

    private static bool IsEngineObject(Type type) =>
        type == typeof(GameObject) || type == typeof(Transform) || typeof(Component).IsAssignableFrom(type);
}
