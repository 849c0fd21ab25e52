using Engine.Injection;
using FeatureTemplate.Scripts.Installers;
using FeatureTemplate.Scripts.Services.Common;
using FeatureTemplate.Scripts.Toast;
using Game.Services;
using Game.StateMachine;
using Orvane;
using Orvane.UIModule.ScreenFlow.Managers;

namespace Game.Installer;

/// <summary>
/// The game's project installer, the one list of what lives for the whole run: the shipping start, the developer start
/// and the tests all install it. In order: the framework (which runs the engine's services installer first), the game's
/// code modules for the class scans, the feature template's installers (purchases, signals, feature services, local
/// records, ads, analytics, remote configuration, deep links), the screen manager's object turned off (so the device back
/// key does nothing: a level is left through its close button), the click-sound and button-ads services, the screen
/// capture service, the play session and the game's content.
/// </summary>
public sealed class GameProjectInstaller : ComponentInstaller
{
    /// <inheritdoc />
    public override void InstallBindings()
    {
        container.Install<OrvaneInstaller>();
        container.Bind<GameModules>().FromInstance(new GameModules(typeof(GameProjectInstaller).Assembly)).AsSingle();
        container.Install<FeaturesInstaller>(FeatureToastTemplate.Build(gameObject));
        container.Resolve<ScreenManager>().gameObject.SetActive(false);
        container.BindInterfacesAndSelfTo<SoundServices>().AsSingle().Eager();
        container.BindInterfacesAndSelfTo<ButtonShowAdsService>().AsSingle().Eager();
        container.BindInterfacesAndSelfTo<FeatureScreenCaptureService>().FromNewComponentOnNewGameObject().AsSingle().Eager();
        container.Bind<GameDataState>().AsSingle().Eager();
        container.Install<GameContentInstaller>();
    }
}
