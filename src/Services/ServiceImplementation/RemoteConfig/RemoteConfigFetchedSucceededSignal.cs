namespace Services.ServiceImplementation.RemoteConfig;

/// <summary>The remote values were fetched and activated; published at most once per process.</summary>
public sealed class RemoteConfigFetchedSucceededSignal(IRemoteConfig remoteConfig)
{
    public IRemoteConfig RemoteConfig { get; } = remoteConfig;
}
