using System.Collections;

namespace Services.Sdk.Simulation;

/// <summary>
/// The most recent calls made on a simulated SDK, in order. Once it holds <see cref="Capacity"/> calls it forgets the
/// older half, so a long session keeps a bounded record.
/// </summary>
public sealed class RecentCalls<T> : IReadOnlyList<T>
{
    /// <summary>The most calls kept; at least half as many stay after the record is trimmed.</summary>
    public const int Capacity = 1024;

    private readonly List<T> calls = [];

    public int Count => calls.Count;

    public T this[int index] => calls[index];

    public void Add(T call)
    {
        if (calls.Count == Capacity) calls.RemoveRange(0, Capacity / 2);
        calls.Add(call);
    }

    public void Clear() => calls.Clear();

    public List<T>.Enumerator GetEnumerator() => calls.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
