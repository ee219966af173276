using System.Collections;

namespace Quillo.Platform;

/// <summary>
/// A read-only view of a list whose foreach allocates nothing, unlike a walk through
/// IReadOnlyList (which boxes the list's enumerator): children and components are walked by
/// per-frame code all over the tree.
/// </summary>
public readonly struct ListView<T> : IReadOnlyList<T>
{
    readonly List<T> list;

    internal ListView(List<T> list) => this.list = list;

    public int Count => list.Count;
    public T this[int index] => list[index];

    public List<T>.Enumerator GetEnumerator() => list.GetEnumerator();
    IEnumerator<T> IEnumerable<T>.GetEnumerator() => list.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => list.GetEnumerator();
}
