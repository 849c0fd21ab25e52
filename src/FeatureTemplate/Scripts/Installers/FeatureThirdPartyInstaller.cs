using Engine.Injection;
using Services.Core.AnalyticServices;
using Services.ServiceImplementation.AdsServices;
using Services.ServiceImplementation.Configs;
using Services.ServiceImplementation.Configs.Remote;
using Services.ServiceImplementation.RemoteConfig;

namespace FeatureTemplate.Scripts.Installers;

/// <summary>Installs the ad, analytics and remote-configuration services and binds the ad and remote settings from the build's resources.</summary>
public sealed class FeatureThirdPartyInstaller : Installer
{
    /// <inheritdoc />
    public override void InstallBindings()
    {
        Container.Install<AdServiceInstaller>();
        Container.Install<AnalyticServicesInstaller>();
        Container.Install<RemoteConfigInstaller>();
        Container.Bind<ThirdPartiesConfig>().FromResource(ThirdPartiesConfig.ResourcePath).AsSingle();
        Container.Bind<RemoteConfigSetting>().FromResource(RemoteConfigSetting.ResourcePath).AsSingle();
    }
}
