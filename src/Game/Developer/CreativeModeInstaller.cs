using Engine.Injection;
using FeatureTemplate.Scripts.Services.Ads;

namespace Game.Developer;

/// <summary>
/// The developer start's creative mode over the project installer: the creative ad rules stand in for the shipping ones
/// under the same contracts, so no ad covers the game and every reward is granted at once.
/// </summary>
public sealed class CreativeModeInstaller : ComponentInstaller
{
    public override void InstallBindings()
    {
        container.UnbindClass<FeatureAdsServices>();
        container.Bind([typeof(FeatureAdsServices), .. typeof(FeatureAdsServices).GetInterfaces()])
            .To(typeof(FeatureAdsServicesCreative)).AsSingle();
    }
}
