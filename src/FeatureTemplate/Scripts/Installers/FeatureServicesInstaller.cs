using Engine.Injection;
using FeatureTemplate.Scripts.RewardHandle;

namespace FeatureTemplate.Scripts.Installers;

/// <summary>Binds the feature services: the reward executors of the game's modules and the reward handler, made at start-up.</summary>
public sealed class FeatureServicesInstaller : Installer
{
    /// <inheritdoc />
    public override void InstallBindings()
    {
        var modules = GameModules.BoundOrDefault(Container);
        foreach (var executor in modules.ConcreteClassesOf<IFeatureRewardExecutorBase>())
            Container.BindInterfacesAndSelfTo(executor).AsSingle().Eager();
        Container.Bind<FeatureRewardHandler>().AsSingle().Eager();
    }
}
