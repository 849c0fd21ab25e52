using Engine.Injection;
using FeatureTemplate.Scripts.Services.Ads;

namespace FeatureTemplate.Scripts.Installers;

/// <summary>Binds the ad rules, one shared instance initialised at start-up and ticked every frame.</summary>
public sealed class FeatureAdsInstaller : Installer
{
    /// <inheritdoc />
    public override void InstallBindings() => Container.BindInterfacesAndSelfTo<FeatureAdsServices>().AsSingle();
}
