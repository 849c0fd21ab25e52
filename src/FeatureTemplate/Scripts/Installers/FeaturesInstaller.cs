using Engine.Core;
using Engine.Injection;
using FeatureTemplate.Scripts.Services;
using FeatureTemplate.Scripts.Toast;
using Services.ServiceImplementation.IAPServices;

namespace FeatureTemplate.Scripts.Installers;

/// <summary>
/// The feature template's whole set of bindings, run once inside the game's project installation after the framework's:
/// 60 frames per second, then the purchase store, the feature signals, the feature services, the local records with their
/// controllers, the outside services, the ad rules and analytics handler, deep links and the feature purchase service.
/// Later steps resolve what earlier ones bound, so the order is fixed.
/// </summary>
public sealed class FeaturesInstaller(FeatureToastController featureToastController) : Installer
{
    /// <summary>The frame rate the game runs at.</summary>
    public const int TargetFrameRate = 60;

    /// <inheritdoc />
    public override void InstallBindings()
    {
        Application.targetFrameRate = TargetFrameRate;
        Container.Install<IapInstaller>();
        Container.Install<FeatureSignalInstaller>();
        Container.Install<FeatureServicesInstaller>(featureToastController);
        Container.Install<FeatureLocalDataInstaller>();
        Container.Install<FeatureThirdPartyInstaller>();
        Container.Install<FeatureAdsInstaller>();
        Container.Install<FeatureDeepLinkInstaller>();
        Container.BindInterfacesAndSelfTo<FeatureIapServices>().AsSingle().Eager();
    }
}
