using Engine.Injection;

namespace Engine.Messaging;

/// <summary>
/// The channel of one message type in one container. Publishing is safe from any thread while handlers are
/// added or removed: it walks a snapshot, and changes replace the handler list instead of editing it. A handler removed
/// during a publication is not called for the rest of it; one added during it first hears the next message.
/// </summary>
public sealed class MessageBroker<TMessage> : IPublisher<TMessage>, ISubscriber<TMessage>, ILateDisposable
{
    private readonly object _gate = new();
    private Entry[] _entries = [];
    private int _removals;
    private bool _ended;

    /// <summary>The number of handlers subscribed now.</summary>
    public int SubscriptionCount => Volatile.Read(ref _entries).Length;

    /// <inheritdoc />
    /// <remarks>A handler's exception ends this publication and reaches the caller; later handlers miss this one message.</remarks>
    public void Publish(TMessage message)
    {
        // The count is read before the snapshot: a removal it has seen is already out of the snapshot, and one made
        // later changes it, so only then does the walk ask each remaining subscription whether it still holds.
        var removals = Volatile.Read(ref _removals);
        var entries = Volatile.Read(ref _entries);
        // A lone handler runs first, so nothing in this publication can have ended it.
        if (entries.Length == 1) entries[0].Handler(message);
        else PublishEach(entries, removals, message);
    }

    private void PublishEach(Entry[] entries, int removals, TMessage message)
    {
        for (var i = 0; i < entries.Length; i++)
        {
            ref readonly var entry = ref entries[i];
            if (Volatile.Read(ref _removals) == removals || entry.Subscription.IsActive) entry.Handler(message);
        }
    }

    /// <inheritdoc />
    public IDisposable Subscribe(Action<TMessage> handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_ended, this);
            var subscription = new Subscription(this);
            Volatile.Write(ref _entries, [.. _entries, new Entry(handler, subscription)]);
            return subscription;
        }
    }

    /// <summary>Ends every subscription; called when the declaring container is disposed.</summary>
    public void LateDispose()
    {
        lock (_gate)
        {
            _ended = true;
            foreach (var entry in _entries) entry.Subscription.End();
            Volatile.Write(ref _entries, []);
            Interlocked.Increment(ref _removals);
        }
    }

    private void Remove(Subscription subscription)
    {
        subscription.End();
        lock (_gate)
        {
            var index = IndexOf(subscription);
            if (index < 0) return;
            Volatile.Write(ref _entries, [.. _entries.AsSpan(0, index), .. _entries.AsSpan(index + 1)]);
            Interlocked.Increment(ref _removals);
        }
    }

    private int IndexOf(Subscription subscription)
    {
        for (var i = 0; i < _entries.Length; i++)
            if (_entries[i].Subscription == subscription) return i;
        return -1;
    }

    /// <summary>A handler beside its subscription, so a publication calls it without reaching into the subscription.</summary>
    private readonly record struct Entry(Action<TMessage> Handler, Subscription Subscription);

    private sealed class Subscription(MessageBroker<TMessage> broker) : IDisposable
    {
        private volatile bool _active = true;

        public bool IsActive => _active;

        public void End() => _active = false;

        public void Dispose() => broker.Remove(this);
    }
}
