using Engine.Tasks;

namespace Orvane.Utilities.SoundManager;

/// <summary>
/// Calls one callback with a value once a delay of scaled game time has passed, where an awaited
/// <see cref="GameTask.Delay(float, bool, CancellationToken)"/> would resume. Pending calls are reused entries, so a steady
/// stream of calls allocates nothing once warm.
/// </summary>
internal sealed class DelayedCalls<T>(Action<T> callback)
{
    private readonly Action<T> _callback = callback;
    private readonly Stack<Entry> _free = new();

    /// <summary>Calls back with <paramref name="value"/> after <paramref name="seconds"/>; at once when there is no time to wait.</summary>
    public void After(float seconds, T value)
    {
        var wait = GameTask.Delay(seconds);
        Entry entry;
        lock (_free) entry = _free.TryPop(out var free) ? free : new Entry(this);
        entry.Begin(wait, value);
        if (wait.IsCompleted) entry.End();
        else wait.GetAwaiter().UnsafeOnCompleted(entry.End);
    }

    private sealed class Entry
    {
        private readonly DelayedCalls<T> _owner;
        private ValueTask _wait;
        private T? _value;

        public Entry(DelayedCalls<T> owner)
        {
            _owner = owner;
            End = Ended;
        }

        /// <summary>The cached continuation of the wait.</summary>
        public Action End { get; }

        public void Begin(ValueTask wait, T value) => (_wait, _value) = (wait, value);

        /// <summary>Takes the wait's result, which hands a pooled wait back, then frees the entry before calling back.</summary>
        private void Ended()
        {
            var wait = _wait;
            var value = _value!;
            (_wait, _value) = (default, default);
            lock (_owner._free) _owner._free.Push(this);
            wait.GetAwaiter().GetResult();
            _owner._callback(value);
        }
    }
}
