using Engine.Injection;
using FeatureTemplate.Scripts.Services.Ads;
using FeatureTemplate.Scripts.Services.Common;
using Game.GamePlay.MVP;
using Game.Services;
using Game.StateMachine;
using Orvane.AssetLibrary;
using Orvane.Plugins.Signals;
using Orvane.UIModule.Utilities.LoadImage;
using Orvane.Utilities.LogService;
using Orvane.Utilities.ObjectPool;

namespace Game.Developer;

/// <summary>The small container of the level preview: the level controller and what a level and its behaviours are injected with.</summary>
public sealed class LevelPreviewInstaller : ComponentInstaller
{
    /// <summary>The developer switches the preview runs with.</summary>
    public DeveloperSettings Settings = new();

    public override void InstallBindings()
    {
        Container.Install<SignalBusInstaller>();
        Container.DeclareSignal<LevelCompleteSignal>();
        Container.Bind<ILogService>().To<LogService>().AsSingle();
        Container.Bind<GameDataState>().AsSingle();
        Container.Bind<IGameAssets>().To<GameAssets>().AsSingle();
        Container.Bind<ObjectPoolManager>().AsSingle().Eager();
        Container.Bind<LoadImageHelper>().AsSingle();
        Container.Bind<LevelControllerLauncher>().AsSingle();
        Container.Bind<FeatureAdsServices>().AsSingle();
        Container.Bind<IFeatureVibrationService>().To<FeatureVibrateServices>().AsSingle();
        Container.Bind<ISoundPlayer>().To<SoundPlayer>().AsSingle();
        Container.Bind<DeveloperSettings>().FromInstance(Settings);
    }
}
