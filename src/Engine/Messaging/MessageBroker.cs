using Engine.Injection;

namespace Engine.Messaging;

/// <summary>
/// The channel of one message type in one container. Publishing is safe from any thread while handlers are
/// added or removed: it walks a snapshot of the handlers, and changes replace the snapshot instead of editing it. A
/// handler removed during a publication is not called for the rest of it; one added during it first hears the next message.
/// </summary>
public sealed class MessageBroker<TMessage> : IPublisher<TMessage>, ISubscriber<TMessage>, ILateDisposable
{
    private readonly object _gate = new();
    private Subscription[] _subscriptions = [];
    private Action<TMessage>[] _handlers = [];
    private bool _ended;

    /// <summary>The number of handlers subscribed now.</summary>
    public int SubscriptionCount => Volatile.Read(ref _handlers).Length;

    /// <inheritdoc />
    /// <remarks>A handler's exception ends this publication and reaches the caller; later handlers miss this one message.</remarks>
    public void Publish(TMessage message)
    {
        foreach (var handler in Volatile.Read(ref _handlers)) handler(message);
    }

    /// <inheritdoc />
    public IDisposable Subscribe(Action<TMessage> handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_ended, this);
            var subscription = new Subscription(this, handler);
            Replace([.. _subscriptions, subscription]);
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
            Replace([]);
        }
    }

    private void Remove(Subscription subscription)
    {
        subscription.End();
        lock (_gate)
        {
            var index = Array.IndexOf(_subscriptions, subscription);
            if (index < 0) return;
            Replace([.. _subscriptions.AsSpan(0, index), .. _subscriptions.AsSpan(index + 1)]);
        }
    }

    /// <summary>
    /// Publishes the handlers of <paramref name="subscriptions"/> as the new snapshot. A publication under way may still
    /// walk the one replaced, so its handlers become ones that ask their subscription first: an ended subscription stays
    /// silent for the rest of that walk.
    /// </summary>
    private void Replace(Subscription[] subscriptions)
    {
        var replaced = _handlers;
        var replacedSubscriptions = _subscriptions;
        _subscriptions = subscriptions;
        Volatile.Write(ref _handlers, Array.ConvertAll(subscriptions, static subscription => subscription.Handler));
        for (var i = 0; i < replaced.Length; i++) Volatile.Write(ref replaced[i], replacedSubscriptions[i].Checked);
    }

    /// <summary>One handler's subscription, and the handler that stays silent once the subscription has ended.</summary>
    private sealed class Subscription(MessageBroker<TMessage> broker, Action<TMessage> handler) : IDisposable
    {
        private volatile bool _ended;

        public Action<TMessage> Handler => handler;

        public Action<TMessage> Checked => field ??= Hear;

        public void End() => _ended = true;

        public void Dispose() => broker.Remove(this);

        private void Hear(TMessage message)
        {
            if (!_ended) handler(message);
        }
    }
}
