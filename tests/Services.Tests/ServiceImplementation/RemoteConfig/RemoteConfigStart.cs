using Orvane.Plugins.Signals;
using Services.Sdk.RemoteConfig;
using Services.ServiceImplementation.RemoteConfig;

namespace Services.Tests.ServiceImplementation.RemoteConfig;

/// <summary>A running remote configuration over the simulated SDK, whose remote values and script the test writes.</summary>
internal static class RemoteConfigStart
{
    public const string ValuesPath = "GameConfigs/TestRemoteValues";

    /// <summary>Writes the remote values and the SDK's script, then builds the project context with the remote configuration.</summary>
    public static IRemoteConfig Start(
        this ServicesStart start,
        string remoteValuesJson,
        Action<RemoteConfigSdkSettings>? script = null,
        Action<Engine.Injection.DiContainer>? moreBindings = null)
    {
        start.WriteResource(ValuesPath, remoteValuesJson);
        var settings = new RemoteConfigSdkSettings { RemoteValuesPath = ValuesPath, FetchDelayMilliseconds = 0 };
        script?.Invoke(settings);
        start.Build(container =>
        {
            container.DeclareSignal<RemoteConfigFetchedSucceededSignal>();
            container.Install<RemoteConfigInstaller>();
            container.Rebind<RemoteConfigSdkSettings>().FromInstance(settings).AsSingle();
            moreBindings?.Invoke(container);
        });
        return start.Container.Resolve<IRemoteConfig>();
    }
}
