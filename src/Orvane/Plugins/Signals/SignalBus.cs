using System.Runtime.CompilerServices;
using Engine.Injection;
using Engine.Messaging;

namespace Orvane.Plugins.Signals;

/// <summary>
/// The signal bus of one container, over the brokers declared in it and its parents. It keeps the book of its
/// subscriptions, so a callback unsubscribes with itself and all of them end when its container is disposed.
/// Firing is safe from any thread; subscribe and unsubscribe on the main thread only.
/// </summary>
public sealed class SignalBus(DiContainer container) : ISignalBus, ILateDisposable
{
    private readonly Dictionary<(Type Signal, Delegate Callback), IDisposable> subscriptions = [];
    private BrokerLookup brokers = new(container);

    ref BrokerLookup ISignalBus.Brokers => ref brokers;

    /// <inheritdoc />
    public void Subscribe<TSignal>(Action callback) => SubscribedOrFail<TSignal>(TrySubscribe<TSignal>(callback));

    /// <inheritdoc />
    public void Subscribe<TSignal>(Action<TSignal> callback) => SubscribedOrFail<TSignal>(TrySubscribe(callback));

    /// <inheritdoc />
    public bool TrySubscribe<TSignal>(Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        return TrySubscribe<TSignal>(callback, _ => callback());
    }

    /// <inheritdoc />
    public bool TrySubscribe<TSignal>(Action<TSignal> callback) => TrySubscribe(callback, callback);

    /// <inheritdoc />
    public void Unsubscribe<TSignal>(Action callback) => UnsubscribedOrFail<TSignal>(TryUnsubscribe<TSignal>(callback));

    /// <inheritdoc />
    public void Unsubscribe<TSignal>(Action<TSignal> callback) => UnsubscribedOrFail<TSignal>(TryUnsubscribe(callback));

    /// <inheritdoc />
    public bool TryUnsubscribe<TSignal>(Action callback) => TryUnsubscribe<TSignal>((Delegate)callback);

    /// <inheritdoc />
    public bool TryUnsubscribe<TSignal>(Action<TSignal> callback) => TryUnsubscribe<TSignal>((Delegate)callback);

    /// <summary>Ends every subscription made through this bus; the container calls it when it is disposed.</summary>
    public void LateDispose()
    {
        foreach (var subscription in subscriptions.Values) subscription.Dispose();
        subscriptions.Clear();
    }

    private static void SubscribedOrFail<TSignal>(bool subscribed)
    {
        if (!subscribed)
            throw new ArgumentException($"Callback {typeof(TSignal).FullName} already subscribed");
    }

    private static void UnsubscribedOrFail<TSignal>(bool unsubscribed)
    {
        if (!unsubscribed)
            throw new ArgumentException($"Callback {typeof(TSignal).FullName} not subscribed");
    }

    /// <summary>Subscribes <paramref name="handler"/> under the caller's own <paramref name="callback"/>, the key it unsubscribes with.</summary>
    private bool TrySubscribe<TSignal>(Delegate callback, Action<TSignal> handler)
    {
        ArgumentNullException.ThrowIfNull(callback);
        var key = (typeof(TSignal), callback);
        if (subscriptions.ContainsKey(key)) return false;
        subscriptions.Add(key, Declared(brokers.Find<TSignal>()).Subscribe(handler));
        return true;
    }

    private bool TryUnsubscribe<TSignal>(Delegate callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (!subscriptions.Remove((typeof(TSignal), callback), out var subscription)) return false;
        subscription.Dispose();
        return true;
    }

    /// <summary>Fires when no broker is kept yet; out of line so the kept path inlines into every fire.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    internal static void FireThroughContainer<TSignal>(ref BrokerLookup brokers, TSignal signal) =>
        Declared(brokers.Find<TSignal>()).Publish(signal);

    /// <summary>The broker found for <typeparamref name="TSignal"/>; fails when the signal is not declared.</summary>
    private static MessageBroker<TSignal> Declared<TSignal>(MessageBroker<TSignal>? broker) =>
        broker ?? throw new InvalidOperationException($"Signal {typeof(TSignal).FullName} not declared");
}
