namespace Engine.Messaging;

/// <summary>The subscribing side of a message broker.</summary>
public interface ISubscriber<out TMessage>
{
    /// <summary>Adds a handler; dispose the result to remove it.</summary>
    IDisposable Subscribe(Action<TMessage> handler);
}
