using Engine.Injection;
using Engine.Storage;
using Orvane.AssetLibrary;
using Orvane.Models;
using Orvane.Plugins.Signals;
using Orvane.Tabulon.BlueprintControlFlow;
using Orvane.UIModule.ScreenFlow.Managers;
using Orvane.UIModule.Utilities.GameQueueAction;
using Orvane.UIModule.Utilities.LoadImage;
using Orvane.Utilities.ApplicationServices;
using Orvane.Utilities.LogService;
using Orvane.Utilities.ObjectPool;
using Orvane.Utilities.SoundManager;
using Orvane.Utilities.UserData;

namespace Orvane;

/// <summary>
/// Switches the framework on: run it once from the game's project installer, against the project container. It runs the
/// engine's services installer first, then binds the framework's shared services and models in a fixed order, then
/// runs the installers of the data tables, the screen flow, the application services and the game action queue. The
/// audio service needs a <see cref="SoundSetting"/> bound by the game.
/// </summary>
public sealed class OrvaneInstaller : Installer
{
    /// <summary>The resources path of the kit configuration record.</summary>
    public const string OstraConfigPath = "GameConfigs/OstraConfig";

    /// <inheritdoc />
    public override void InstallBindings()
    {
        Container.Install<EngineServicesInstaller>();
        Container.Install<SignalBusInstaller>();
        Container.Bind<OstraConfig>().FromMethod(context => OstraConfig.Load(context.Container.Resolve<Resources>(), OstraConfigPath)).AsSingle().Eager();
        Container.Bind<IGameAssets>().To<GameAssets>().AsCached().Lazy();
        Container.Bind<ObjectPoolManager>().AsCached().Eager();
        Container.BindInterfacesTo<AudioService>().AsCached().Eager();
        Container.Bind<ILogService>().To<LogService>().AsSingle().Eager().OnInstantiated<LogService>((_, logService) => logService.Init());
        Container.Bind<IHandleUserDataServices>().To<HandleLocalUserDataServices>().AsCached().Lazy();
        Container.DeclareSignal<UserDataLoadedSignal>();
        Container.Bind<PlayerState>().AsCached().Lazy();
        Container.Bind<Fps>().FromNewComponentOnNewGameObject().AsCached().Eager();
        Container.Bind<LoadImageHelper>().AsCached().Lazy();
        Container.Install<BlueprintServicesInstaller>();
        Container.Install<ScreenFlowInstaller>();
        Container.Install<ApplicationServiceInstaller>();
        Container.Install<GameQueueActionInstaller>();
    }
}
