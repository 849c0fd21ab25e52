using Engine.Injection;
using Services.Sdk.MobileAds.Ump;

namespace Services.ServiceImplementation.AdsServices.ConsentInformation;

/// <summary>Binds the tracking-authorisation step, then the consent request, both started with the container.</summary>
public sealed class ConsentInformationInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<ConsentPlatform>().AsSingle();
        Container.BindInterfacesAndSelfTo<AppTrackingServices>().AsSingle().Eager();
        Container.BindInterfacesAndSelfTo<UmpConsentInformation>().AsSingle().Eager();
    }
}
