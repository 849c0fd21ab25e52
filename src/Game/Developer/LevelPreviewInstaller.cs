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
        container.Install<SignalBusInstaller>();
        container.DeclareSignal<LevelCompleteSignal>();
        container.Bind<ILogService>().To<LogService>().AsSingle();
        container.Bind<GameDataState>().AsSingle();
        container.Bind<IGameAssets>().To<GameAssets>().AsSingle();
        container.Bind<ObjectPoolManager>().AsSingle().Eager();
        container.Bind<LoadImageHelper>().AsSingle();
        container.Bind<LevelControllerLauncher>().AsSingle();
        container.Bind<FeatureAdsServices>().AsSingle();
        container.Bind<IFeatureVibrationService>().To<FeatureVibrateServices>().AsSingle();
        container.BindInterfacesTo<SoundPlayer>().AsSingle();
        container.Bind<DeveloperSettings>().FromInstance(Settings);
    }
}
