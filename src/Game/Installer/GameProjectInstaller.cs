using Engine.Injection;
using FeatureTemplate.Scripts.Installers;
using FeatureTemplate.Scripts.Services;
using FeatureTemplate.Scripts.Services.Common;
using FeatureTemplate.Scripts.Toast;
using Game.StateMachine;
using Orvane;
using Orvane.UIModule.ScreenFlow.Managers;
using Services.ServiceImplementation.IAPServices;

namespace Game.Installer;

/// <summary>
/// The game's project installer, the one list of what lives for the whole run: the shipping start, the developer start
/// and the tests all install it. In order: the framework (which runs the engine's services installer first), the feature
/// services with the local records, the play session, the game's content, and the back
/// key on (Escape closes the top screen, or asks before quitting when only one is open).
/// </summary>
public sealed class GameProjectInstaller : ComponentInstaller
{
    /// <inheritdoc />
    public override void InstallBindings()
    {
        container.Install<OrvaneInstaller>();
        InstallFeatureServices();
        container.Bind<GameDataState>().AsSingle();
        container.Install<GameContentInstaller>();
        container.Resolve<ScreenManager>().EnableBackToClose(true);
    }

    /// <summary>
    /// The feature services, in the order later steps rely on: the purchase store, the feature signals, the feature
    /// services, the local records with their controllers (the framework's sound setting among them), the ad, analytics and
    /// remote-configuration services, the ad rules, haptic feedback and the feature purchase service. The toast lives on
    /// the project context's object.
    /// </summary>
    private void InstallFeatureServices()
    {
        container.Bind<GameModules>().FromInstance(new GameModules(typeof(GameProjectInstaller).Assembly)).AsSingle();
        container.Install<IapInstaller>();
        container.Install<FeatureSignalInstaller>();
        container.Install<FeatureServicesInstaller>();
        container.Bind<FeatureToastController>().FromInstance(FeatureToastTemplate.Build(gameObject)).AsSingle();
        container.Install<FeatureLocalDataInstaller>();
        container.Install<FeatureThirdPartyInstaller>();
        container.Install<FeatureAdsInstaller>();
        container.Bind<IFeatureVibrationService>().To<FeatureVibrateServices>().AsSingle();
        container.BindInterfacesAndSelfTo<FeatureIapServices>().AsSingle().Eager();
    }
}
