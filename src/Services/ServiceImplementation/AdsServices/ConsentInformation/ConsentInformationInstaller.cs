using Engine.Injection;

namespace Services.ServiceImplementation.AdsServices.ConsentInformation;

/// <summary>Binds the tracking-authorisation step, then the consent request, both started with the container; needs the consent platform.</summary>
public sealed class ConsentInformationInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<AppTrackingServices>().AsSingle().Eager();
        Container.BindInterfacesAndSelfTo<UmpConsentInformation>().AsSingle().Eager();
    }
}
