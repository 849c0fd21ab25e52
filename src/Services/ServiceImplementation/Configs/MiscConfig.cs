/*
 * Turns the fetch signal into a flag that can be polled: Initialize subscribes, the handler sets
 * the flag, and Dispose unsubscribes. Nothing here resets it, so it stays true once set.
 */
using Engine.Injection;
using Orvane.Plugins.Signals;
using Services.ServiceImplementation.RemoteConfig;

namespace Services.ServiceImplementation.Configs;

/// <summary>Remembers that the remote configuration has been fetched.</summary>
public class MiscConfig(ISignalBus signalBus) : IInitializable, IDisposable
{
    public bool IsFetchSucceeded { get; private set; }

    public void Initialize() => signalBus.Subscribe<RemoteConfigFetchedSucceededSignal>(OnFetchRemoteConfig);

    public void Dispose() => signalBus.TryUnsubscribe<RemoteConfigFetchedSucceededSignal>(OnFetchRemoteConfig);

    private void OnFetchRemoteConfig() => IsFetchSucceeded = true;
}
