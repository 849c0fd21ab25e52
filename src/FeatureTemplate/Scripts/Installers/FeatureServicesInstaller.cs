using Engine.Injection;
using FeatureTemplate.Scripts.RewardHandle;
using FeatureTemplate.Scripts.Services.BreakAds;

namespace FeatureTemplate.Scripts.Installers;

/// <summary>Binds the feature services made at start-up: the sound handling during ads, the reward executors of the game's modules and the reward handler.</summary>
public sealed class FeatureServicesInstaller : Installer
{
    /// <inheritdoc />
    public override void InstallBindings()
    {
        Container.Bind<FeatureHandleSoundWhenOpenAdsServices>().AsSingle().Eager();
        var modules = GameModules.BoundOrDefault(Container);
        foreach (var executor in modules.ConcreteClassesOf<IFeatureRewardExecutorBase>())
            Container.BindInterfacesAndSelfTo(executor).AsSingle().Eager();
        Container.Bind<FeatureRewardHandler>().AsSingle().Eager();
    }
}
