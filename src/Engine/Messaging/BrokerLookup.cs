using System.Runtime.CompilerServices;
using Engine.Injection;

namespace Engine.Messaging;

/// <summary>
/// The brokers one container reaches, found through the container once per message type and kept, so a publication
/// walks no parent chain. A new declaration in the container or one of its parents makes the lookup find its brokers
/// afresh; declarations in other containers leave it be. A disposed container fails as a lookup through it does. Safe
/// from any thread. Its owner keeps it in a field and reaches it by reference, so a publication loads the kept brokers
/// straight from the owner.
/// </summary>
public struct BrokerLookup(DiContainer container)
{
    private readonly DiContainer _container = container;
    private readonly Lock _gate = new();
    private object?[] _brokers = [];
    private int _declarations = -1;

    /// <summary>The nearest broker of the message type in the container or its parents, or null when none is declared.</summary>
    public MessageBroker<TMessage>? Find<TMessage>() => Kept<TMessage>() ?? FindThroughContainer<TMessage>(Slot<TMessage>.Index);

    /// <summary>The broker kept for the message type while no declaration has been made since and the container lives; else null.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public MessageBroker<TMessage>? Kept<TMessage>()
    {
        var slot = Slot<TMessage>.Index;
        var brokers = Volatile.Read(ref _brokers);
        return Volatile.Read(ref _declarations) == _container.Declarations && slot < brokers.Length && !_container.IsDisposed
            ? Unsafe.As<MessageBroker<TMessage>>(brokers[slot])
            : null;
    }

    /// <summary>Kept out of line so the kept-broker path stays small enough to inline into its callers.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private MessageBroker<TMessage>? FindThroughContainer<TMessage>(int slot)
    {
        lock (_gate)
        {
            var declarations = _container.Declarations;
            _container.TryGetBroker<TMessage>(out var broker);
            if (broker is null) return null;
            var brokers = declarations == _declarations ? _brokers : [];
            var kept = new object?[Math.Max(brokers.Length, slot + 1)];
            brokers.CopyTo(kept, 0);
            kept[slot] = broker;
            Volatile.Write(ref _brokers, kept);
            Volatile.Write(ref _declarations, declarations);
            return broker;
        }
    }

    /// <summary>The place of a message type's broker in every lookup's table.</summary>
    private static class Slot<TMessage>
    {
        public static readonly int Index = Slots.Next();
    }

    private static class Slots
    {
        private static int _count;

        public static int Next() => Interlocked.Increment(ref _count) - 1;
    }
}
