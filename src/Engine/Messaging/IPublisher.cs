namespace Engine.Messaging;

/// <summary>The publishing side of a message broker.</summary>
public interface IPublisher<in TMessage>
{
    /// <summary>Calls every current handler with the message, in subscription order, on this thread, before returning.</summary>
    void Publish(TMessage message);
}
