using Engine.Injection;
using FeatureTemplate.Scripts.Services.Ads;
using FeatureTemplate.Scripts.Services.Common;
using Game.Services;
using Game.StateMachine;
using Orvane.Plugins.Signals;
using Orvane.Utilities.LogService;

namespace Game.Developer;

/// <summary>The small container of the level preview: what a level and its behaviours are injected with.</summary>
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
        Container.Bind<FeatureAdsServices>().AsSingle();
        Container.Bind<IFeatureVibrationService>().To<FeatureVibrateServices>().AsSingle();
        Container.Bind<ISoundPlayer>().To<SoundPlayer>().AsSingle();
        Container.Bind<DeveloperSettings>().FromInstance(Settings);
    }
}
