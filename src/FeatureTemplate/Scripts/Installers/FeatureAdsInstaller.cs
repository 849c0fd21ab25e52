using Engine.Injection;
using FeatureTemplate.Scripts._3rdServices.EventsAnalytics;
using FeatureTemplate.Scripts.Services.Ads;
using FeatureTemplate.Scripts.Services.BreakAds;

namespace FeatureTemplate.Scripts.Installers;

/// <summary>Binds the analytics handler, the ad rules and the break-ads popup's helper, one per popup.</summary>
public sealed class FeatureAdsInstaller : Installer
{
    /// <inheritdoc />
    public override void InstallBindings()
    {
        Container.BindSelfAndContracts(typeof(FeatureAnalyticHandler));
        Container.BindSelfAndContracts(typeof(FeatureAdsServices));
        Container.Bind<FeatureBreakAdsViewHelper>().AsTransient();
    }
}
