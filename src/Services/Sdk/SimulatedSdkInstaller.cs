using Engine.Injection;
using Services.Sdk.FullScreen;
using Services.Sdk.Mediation;
using Services.Sdk.MobileAds;
using Services.Sdk.MobileAds.Ump;

namespace Services.Sdk;

/// <summary>
/// Binds the simulated ad SDKs and their event queue; full-screen ads show as the placeholder card. Tests rebind
/// <see cref="IFullScreenAdPresenter"/> to a scripted presenter.
/// </summary>
public sealed class SimulatedSdkInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<SdkEventQueue>().AsSingle();
        Container.Bind<IFullScreenAdPresenter>().To<PlaceholderAdCard>().AsSingle();
        Container.Bind<MediationSdk>().AsSingle();
        Container.Bind<ConsentPlatform>().AsSingle();
        Container.Bind<MobileAdsSdk>().AsSingle();
    }
}
