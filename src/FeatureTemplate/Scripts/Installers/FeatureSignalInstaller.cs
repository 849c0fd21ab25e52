/*
 * Puts signal types on the container and neither binds nor resolves a service. FeaturesInstaller
 * runs it before the feature services, local records and ad rules are bound, so the declarations
 * precede those bindings.
 */
using Engine.Injection;
using FeatureTemplate.Scripts.Signals;
using FeatureTemplate.Scripts.StateMachine;
using Orvane.Plugins.Signals;
using Services.ServiceImplementation.RemoteConfig;

namespace FeatureTemplate.Scripts.Installers;

/// <summary>Declares the remote configuration's fetch signal and the feature signals on the signal bus.</summary>
public sealed class FeatureSignalInstaller : Installer
{
    /// <inheritdoc />
    public override void InstallBindings()
    {
        // Declared ahead of RemoteConfigInstaller, which FeatureThirdPartyInstaller runs in a
        // later step.
        Container.DeclareSignal<RemoteConfigFetchedSucceededSignal>();
        Container.DeclareSignal<FeatureTutorialCompletionSignal>();
        Container.DeclareSignal<FeatureOnNotEnoughCurrencySignal>();
        Container.DeclareSignal<FeatureOnUpdateCurrencySignal>();
        Container.DeclareSignal<FeatureLevelStartedSignal>();
        Container.DeclareSignal<FeatureLevelEndedSignal>();
        Container.DeclareSignal<FeatureLevelSkippedSignal>();
        Container.DeclareSignal<FeatureOnRemoveAdsSucceedSignal>();
        Container.DeclareSignal<FeatureOnUpdateBannerStateSignal>();
        Container.DeclareSignal<FeaturePreProcessButtonClickSignal>();
        Container.DeclareSignal<FeaturePostProcessButtonClickSignal>();
        // A popup's PreloadAsset fires this type through FeaturePresenterOperations, so its key
        // lists travel only by this signal.
        Container.DeclareSignal<FeatureManuallyPreloadSignal>();
        Container.DeclareSignal<FeatureManuallyChangeStateSignal>();
    }
}
