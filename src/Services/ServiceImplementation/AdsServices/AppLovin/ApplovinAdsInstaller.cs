using Engine.Injection;

namespace Services.ServiceImplementation.AdsServices.AppLovin;

/// <summary>Binds the mediation adapter under its contracts and itself.</summary>
public sealed class ApplovinAdsInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfacesAndSelfTo<AppLovinAdsWrapper>().AsSingle();
}
