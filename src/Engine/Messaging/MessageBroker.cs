using Engine.Injection;

namespace Engine.Messaging;

/// <summary>
/// The channel of one message type in one container. Publishing is safe from any thread while handlers are
/// added or removed: it walks a snapshot, and changes replace the subscription list instead of editing it. A handler
/// removed during a publication is not called for the rest of it; one added during it first hears the next message.
/// </summary>
public sealed class MessageBroker<TMessage> : IPublisher<TMessage>, ISubscriber<TMessage>, ILateDisposable
{
    private readonly object _gate = new();
    private Subscription[] _subscriptions = [];
    private bool _ended;

    /// <summary>The number of handlers subscribed now.</summary>
    public int SubscriptionCount => Volatile.Read(ref _subscriptions).Length;

    /// <inheritdoc />
    /// <remarks>A handler's exception ends this publication and reaches the caller; later handlers miss this one message.</remarks>
    public void Publish(TMessage message)
    {
        // An ended subscription silences its own handler, so a snapshot taken before the removal skips it too.
        foreach (var subscription in Volatile.Read(ref _subscriptions)) subscription.Handler(message);
    }

    /// <inheritdoc />
    public IDisposable Subscribe(Action<TMessage> handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_ended, this);
            var subscription = new Subscription(this, handler);
            Volatile.Write(ref _subscriptions, [.. _subscriptions, subscription]);
            return subscription;
        }
    }

    /// <summary>Ends every subscription; called when the declaring container is disposed.</summary>
    public void LateDispose()
    {
        lock (_gate)
        {
            _ended = true;
            foreach (var subscription in _subscriptions) subscription.End();
            Volatile.Write(ref _subscriptions, []);
        }
    }

    private void Remove(Subscription subscription)
    {
        subscription.End();
        lock (_gate)
        {
            var index = Array.IndexOf(_subscriptions, subscription);
            if (index < 0) return;
            Volatile.Write(ref _subscriptions, [.. _subscriptions.AsSpan(0, index), .. _subscriptions.AsSpan(index + 1)]);
        }
    }

    /// <summary>A handler until its subscription ends, then a handler that does nothing.</summary>
    private sealed class Subscription(MessageBroker<TMessage> broker, Action<TMessage> handler) : IDisposable
    {
        private static readonly Action<TMessage> Ended = static _ => { };

        private volatile Action<TMessage> _handler = handler;

        public Action<TMessage> Handler => _handler;

        public void End() => _handler = Ended;

        public void Dispose() => broker.Remove(this);
    }
}
