using Engine.Injection;
using FeatureTemplate.Scripts._3rdServices.EventsAnalytics;
using FeatureTemplate.Scripts.Services.Ads;

namespace FeatureTemplate.Scripts.Installers;

/// <summary>Binds the analytics handler and the ad rules.</summary>
public sealed class FeatureAdsInstaller : Installer
{
    /// <inheritdoc />
    public override void InstallBindings()
    {
        Container.BindSelfAndContracts(typeof(FeatureAnalyticHandler));
        Container.BindSelfAndContracts(typeof(FeatureAdsServices));
    }
}
