using Engine.Messaging;

namespace Orvane.Plugins.Signals;

/// <summary>
/// Carries typed signals between components; a signal type must be declared in a container before use. Firing is a
/// direct call into the bus's kept brokers, not a virtual one per signal type.
/// </summary>
public interface ISignalBus
{
    /// <summary>The brokers this bus publishes to.</summary>
    internal ref BrokerLookup Brokers { get; }

    /// <summary>Publishes an empty value of <typeparamref name="TSignal"/>; handlers run before this returns.</summary>
    sealed void Fire<TSignal>() => Fire<TSignal>(default!);

    /// <summary>Publishes <paramref name="signal"/>; handlers run on this thread before this returns.</summary>
    sealed void Fire<TSignal>(TSignal signal)
    {
        ref var brokers = ref Brokers;
        if (brokers.Kept<TSignal>() is { } broker) broker.Publish(signal);
        else SignalBus.FireThroughContainer(ref brokers, signal);
    }

    /// <summary>As <see cref="TrySubscribe{TSignal}(Action)"/>, failing when the callback is already subscribed.</summary>
    void Subscribe<TSignal>(Action callback);

    /// <summary>As <see cref="TrySubscribe{TSignal}(Action{TSignal})"/>, failing when the callback is already subscribed.</summary>
    void Subscribe<TSignal>(Action<TSignal> callback);

    /// <summary>Subscribes the callback to <typeparamref name="TSignal"/>; false when it already is.</summary>
    bool TrySubscribe<TSignal>(Action callback);

    /// <summary>Subscribes the callback to <typeparamref name="TSignal"/>; false when it already is.</summary>
    bool TrySubscribe<TSignal>(Action<TSignal> callback);

    /// <summary>As <see cref="TryUnsubscribe{TSignal}(Action)"/>, failing when the callback is not subscribed.</summary>
    void Unsubscribe<TSignal>(Action callback);

    /// <summary>As <see cref="TryUnsubscribe{TSignal}(Action{TSignal})"/>, failing when the callback is not subscribed.</summary>
    void Unsubscribe<TSignal>(Action<TSignal> callback);

    /// <summary>Ends the callback's subscription to <typeparamref name="TSignal"/>; false when there is none.</summary>
    bool TryUnsubscribe<TSignal>(Action callback);

    /// <summary>Ends the callback's subscription to <typeparamref name="TSignal"/>; false when there is none.</summary>
    bool TryUnsubscribe<TSignal>(Action<TSignal> callback);
}
