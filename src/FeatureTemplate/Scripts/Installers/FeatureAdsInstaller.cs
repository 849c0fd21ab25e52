using Engine.Injection;
using FeatureTemplate.Scripts.Services.Ads;
using FeatureTemplate.Scripts.Services.BreakAds;

namespace FeatureTemplate.Scripts.Installers;

/// <summary>Binds the ad rules, one shared instance initialised at start-up and ticked every frame, and the break-ads popup's helper, one per popup.</summary>
public sealed class FeatureAdsInstaller : Installer
{
    /// <inheritdoc />
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<FeatureAdsServices>().AsSingle();
        Container.Bind<FeatureBreakAdsViewHelper>().AsTransient();
    }
}
