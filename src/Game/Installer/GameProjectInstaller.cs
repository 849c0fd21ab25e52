using Engine.Injection;
using FeatureTemplate.Scripts.Installers;
using FeatureTemplate.Scripts.Toast;
using Game.StateMachine;
using Orvane;
using Orvane.UIModule.ScreenFlow.Managers;

namespace Game.Installer;

/// <summary>
/// The game's project installer, the one list of what lives for the whole run: the shipping start, the developer start
/// and the tests all install it. In order: the framework (which runs the engine's services installer first), the game's
/// code modules for the class scans, the feature template's installers (purchases, signals, feature services, local
/// records, ads, analytics, remote configuration, deep links), the play session, the game's content, and the back key on
/// (Escape closes the top screen, or asks before quitting when only one is open).
/// </summary>
public sealed class GameProjectInstaller : ComponentInstaller
{
    /// <inheritdoc />
    public override void InstallBindings()
    {
        container.Install<OrvaneInstaller>();
        container.Bind<GameModules>().FromInstance(new GameModules(typeof(GameProjectInstaller).Assembly)).AsSingle();
        container.Install<FeaturesInstaller>(FeatureToastTemplate.Build(gameObject));
        container.Bind<GameDataState>().AsSingle();
        container.Install<GameContentInstaller>();
        container.Resolve<ScreenManager>().EnableBackToClose(true);
    }
}
