using Engine.Device;
using Engine.Injection;
using Engine.Storage;
using FeatureTemplate.Scripts.MonoUltils.Flying;
using FeatureTemplate.Scripts.MVP;
using FeatureTemplate.Scripts.RewardHandle;
using FeatureTemplate.Scripts.Screen;
using FeatureTemplate.Scripts.Services.BreakAds;
using FeatureTemplate.Scripts.Services.Common;
using FeatureTemplate.Scripts.Toast;
using Orvane.Utilities.LogService;
using Orvane.Utilities.Utils;

namespace FeatureTemplate.Scripts.Installers;

/// <summary>
/// Binds the feature services, in order: the data state, the loading bar's wait record, sound, screen-show actions, the flying-items effect, vibration, sound during ads, the reward
/// executors and handler, the toast, the item factories, asset preloading and localisation; then, on a device that is not a debug
/// device, puts the silent log in place of the log service for everything resolved from then on.
/// </summary>
public sealed class FeatureServicesInstaller(FeatureToastController? featureToastController = null) : Installer
{
    /// <inheritdoc />
    public override void InstallBindings()
    {
        var modules = GameModules.BoundOrDefault(Container);
        Container.Bind<FeatureDataState>().AsSingle().Eager();
        Container.Bind<LoadingBarWait>().AsSingle();
        Container.Bind<FeatureSoundServices>().AsSingle();
        Container.BindInterfacesAndSelfTo<FeatureScreenShowServices>().AsSingle();
        foreach (var screenShow in modules.ConcreteClassesOf<FeatureBaseScreenShow>())
            Container.BindInterfacesAndSelfTo(screenShow).AsSingle().Eager();
        Container.Bind<FeatureFlyingAnimationController>().AsSingle();
        Container.Bind<IFeatureVibrationService>().To<FeatureVibrateServices>().AsSingle();
        Container.Bind<FeatureHandleSoundWhenOpenAdsServices>().AsSingle().Eager();
        foreach (var executor in modules.ConcreteClassesOf<IFeatureRewardExecutorBase>())
            Container.BindInterfacesAndSelfTo(executor).AsSingle().Eager();
        Container.Bind<FeatureRewardHandler>().AsSingle().Eager();
        if (featureToastController is not null) Container.Bind<FeatureToastController>().FromInstance(featureToastController).AsSingle().Eager();
        foreach (var factory in modules.ConcreteClassesOf<IFeatureBaseItemFactory>())
            Container.BindInterfacesAndSelfTo(factory).AsSingle().Eager();
        Container.BindInterfacesAndSelfTo<FeaturePreLoadServices>().AsSingle().Eager();
        Container.Bind<LocalizationService>().AsSingle().Eager();
        CheckToDisableLog();
    }

    /// <summary>Keeps the framework's log service on debug devices only; elsewhere the silent log takes its place.</summary>
    private void CheckToDisableLog()
    {
        Container.BindInterfacesAndSelfTo<FeatureListDebugDevicesFromRemoteConfig>().AsSingle().Eager();
        var preferences = Container.Resolve<PreferenceStore>();
        var deviceId = (Container.TryResolve<SystemInfo>() ?? new SystemInfo(preferences)).DeviceUniqueIdentifier;
        if (FeatureListDebugDevicesFromRemoteConfig.IsDebugDevice(preferences, deviceId)) return;
        Container.Unbind<ILogService>();
        Container.Bind<ILogService>().To<FeatureDummyLog>().AsSingle().Eager();
    }
}
