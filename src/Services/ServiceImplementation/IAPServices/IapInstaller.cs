/*
 * Wires in-app purchasing into the container: IIapServices resolves to one shared
 * DummyIapServices, bound eagerly, and four signal types are declared so that restores, purchase
 * starts, successes and failures can be published.
 */
using Engine.Injection;
using Orvane.Plugins.Signals;
using Services.ServiceImplementation.IAPServices.Signals;

namespace Services.ServiceImplementation.IAPServices;

/// <summary>Binds the placeholder store and declares the purchase signals.</summary>
public sealed class IapInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<IIapServices>().To<DummyIapServices>().AsSingle().Eager();
        Container.DeclareSignal<OnRestorePurchaseCompleteSignal>();
        Container.DeclareSignal<OnStartDoingIAPSignal>();
        Container.DeclareSignal<OnIAPPurchaseSuccessSignal>();
        Container.DeclareSignal<OnIAPPurchaseFailedSignal>();
    }
}
