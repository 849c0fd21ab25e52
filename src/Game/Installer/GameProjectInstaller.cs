using Engine.Injection;
using FeatureTemplate.Scripts.Services.Ads;
using FeatureTemplate.Scripts.Services.Common;
using Game.StateMachine;
using Orvane;
using Orvane.Models;
using Orvane.Plugins.Signals;
using Orvane.UIModule.ScreenFlow.Managers;
using Services.Core.AnalyticServices;
using Services.ServiceImplementation.RemoteConfig;

namespace Game.Installer;

/// <summary>
/// The game's project installer, the one list of what lives for the whole run: the shipping start, the developer start
/// and the tests all install it. In order: the framework (which runs the engine's services installer first), the feature
/// services, the local records the framework's services are given, the play session, the game's content, and the back
/// key on (Escape closes the top screen, or asks before quitting when only one is open).
/// </summary>
public sealed class GameProjectInstaller : ComponentInstaller
{
    /// <inheritdoc />
    public override void InstallBindings()
    {
        container.Install<OrvaneInstaller>();
        InstallFeatureServices();
        container.BindLocalRecord<SoundSetting>();
        container.Bind<GameDataState>().AsSingle();
        container.Install<GameContentInstaller>();
        container.Resolve<ScreenManager>().EnableBackToClose(true);
    }

    /// <summary>
    /// The feature services the levels are given: the remote configuration, the analytics services, the ad rules and
    /// haptic feedback. The installers of the ad and local-record services go here too, before the game's own bindings
    /// that use them.
    /// </summary>
    private void InstallFeatureServices()
    {
        container.DeclareSignal<RemoteConfigFetchedSucceededSignal>();
        container.Install<RemoteConfigInstaller>();
        container.Install<AnalyticServicesInstaller>();
        container.Bind<FeatureAdsServices>().AsSingle();
        container.Bind<IFeatureVibrationService>().To<FeatureVibrateServices>().AsSingle();
    }
}
