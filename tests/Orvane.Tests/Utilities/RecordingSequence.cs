using System.Collections;

namespace Orvane.Tests.Utilities;

/// <summary>A sequence that records every open, advance and release in a log it may share with other sequences.</summary>
internal sealed class RecordingSequence<T>(string name, IReadOnlyList<T> items, List<string>? log = null) : IEnumerable<T>
{
    public string Name { get; } = name;
    public IReadOnlyList<T> Items { get; } = items;
    public List<string> Log { get; } = log ?? [];
    public int Opens { get; private set; }
    public int Advances { get; private set; }
    public int Releases { get; private set; }

    /// <summary>The advance (counted from 1 over all enumerations) that throws.</summary>
    public int? FailAtAdvance { get; init; }
    public bool FailOnOpen { get; init; }
    public bool FailOnRelease { get; init; }

    public IEnumerator<T> GetEnumerator()
    {
        Opens++;
        Log.Add($"{Name}.open");
        if (FailOnOpen)
            throw new InvalidOperationException($"{Name} open failed");
        return new Enumerator(this);
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private sealed class Enumerator(RecordingSequence<T> owner) : IEnumerator<T>
    {
        private int position = -1;

        public T Current => owner.Items[position];
        object? IEnumerator.Current => Current;

        public bool MoveNext()
        {
            owner.Advances++;
            owner.Log.Add($"{owner.Name}.next");
            if (owner.Advances == owner.FailAtAdvance)
                throw new InvalidOperationException($"{owner.Name} advance failed");
            if (position < owner.Items.Count)
                position++;
            return position < owner.Items.Count;
        }

        public void Dispose()
        {
            owner.Releases++;
            owner.Log.Add($"{owner.Name}.dispose");
            if (owner.FailOnRelease)
                throw new InvalidOperationException($"{owner.Name} release failed");
        }

        public void Reset() => throw new NotSupportedException();
    }
}

internal static class RecordingSequence
{
    public static RecordingSequence<T> Of<T>(string name, List<string> log, params T[] items) => new(name, items, log);
}
