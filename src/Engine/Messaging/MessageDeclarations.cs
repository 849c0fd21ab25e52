using System.Diagnostics.CodeAnalysis;
using Engine.Injection;
using Engine.Injection.Resolution;

namespace Engine.Messaging;

/// <summary>Declares message types in a container and finds their brokers through the parent chain.</summary>
public static class MessageDeclarations
{
    /// <summary>
    /// Registers a broker for the message type in this container, under <see cref="MessageBroker{TMessage}"/>,
    /// <see cref="IPublisher{TMessage}"/> and <see cref="ISubscriber{TMessage}"/>; sub-containers find it too.
    /// Disposing the container ends its subscriptions, after every other disposable of the container.
    /// </summary>
    public static MessageBroker<TMessage> DeclareMessage<TMessage>(this DiContainer container)
    {
        ArgumentNullException.ThrowIfNull(container);
        if (container.HasOwnBinding(typeof(MessageBroker<TMessage>)))
            throw new InjectionException($"Message {TypeNames.Of(typeof(TMessage))} is already declared in this container");
        var broker = new MessageBroker<TMessage>();
        container
            .Bind(typeof(MessageBroker<TMessage>), typeof(IPublisher<TMessage>), typeof(ISubscriber<TMessage>), typeof(ILateDisposable))
            .FromInstance(broker);
        container.BindLateDisposeOrder<MessageBroker<TMessage>>(int.MaxValue);
        container.CountDeclaration();
        return broker;
    }

    /// <summary>The nearest broker of the message type in this container or its parents, if one is declared.</summary>
    public static bool TryGetBroker<TMessage>(this DiContainer container, [NotNullWhen(true)] out MessageBroker<TMessage>? broker)
    {
        ArgumentNullException.ThrowIfNull(container);
        broker = container.TryResolve<MessageBroker<TMessage>>();
        return broker is not null;
    }

    /// <summary>The nearest broker of the message type; fails when no container in the chain declares it.</summary>
    public static MessageBroker<TMessage> GetBroker<TMessage>(this DiContainer container) =>
        container.TryGetBroker<TMessage>(out var broker)
            ? broker
            : throw new InjectionException($"Message {TypeNames.Of(typeof(TMessage))} is not declared in this container or its parents");

    /// <summary>The publishing side of the nearest broker; fails when the message type is not declared.</summary>
    public static IPublisher<TMessage> GetPublisher<TMessage>(this DiContainer container) => container.GetBroker<TMessage>();

    /// <summary>The subscribing side of the nearest broker; fails when the message type is not declared.</summary>
    public static ISubscriber<TMessage> GetSubscriber<TMessage>(this DiContainer container) => container.GetBroker<TMessage>();
}
