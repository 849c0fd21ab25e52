using Engine.Injection;
using Engine.Storage;
using Services.Sdk.RemoteConfig;

namespace Services.ServiceImplementation.RemoteConfig;

/// <summary>Binds the remote configuration over the simulated SDK, whose script comes from the build's resources (defaults without one).</summary>
public sealed class RemoteConfigInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<RemoteConfigSdkSettings>()
            .FromMethod(context => context.Container.Resolve<Resources>().Load<RemoteConfigSdkSettings>(RemoteConfigSdkSettings.ResourcePath) ?? new RemoteConfigSdkSettings())
            .AsSingle();
        Container.Bind<RemoteConfigSdk>().AsSingle();
        Container.BindInterfacesAndSelfTo<FirebaseRemoteConfigMobile>().FromNewComponentOnNewGameObject().AsSingle().Eager();
    }
}
