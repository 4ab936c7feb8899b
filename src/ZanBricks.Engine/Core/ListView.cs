using System.Collections;

namespace ZanBricks.Engine.Core;

/// <summary>
/// A read-only view of a list that a <c>foreach</c> walks without allocating (its enumerator is the
/// list's own struct). Passed as an <see cref="IReadOnlyList{T}"/> it boxes like any struct.
/// </summary>
public readonly struct ListView<T>(List<T> list) : IReadOnlyList<T>
{
    public int Count => list.Count;

    public T this[int index] => list[index];

    public List<T>.Enumerator GetEnumerator() => list.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => list.GetEnumerator();
}
