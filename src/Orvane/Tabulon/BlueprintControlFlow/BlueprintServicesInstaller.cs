using Engine.Injection;
using Engine.Web;
using Orvane.Models;
using Orvane.Plugins.Signals;
using Orvane.Tabulon.APIHandler;
using Orvane.Tabulon.BlueprintReader;
using Orvane.Tabulon.Signals;
using Orvane.Utilities.Utils;

namespace Orvane.Tabulon.BlueprintControlFlow;

/// <summary>
/// Binds the data-table services, every table class (made at start-up) and the table-loading signals. Needs the signal
/// bus, the log service, the user-data store and the engine's <see cref="Engine.Storage.Resources"/> bound; takes the
/// <see cref="BlueprintConfig"/> from <see cref="OstraConfig"/> when one is bound, else resource mode.
/// </summary>
public sealed class BlueprintServicesInstaller : Installer
{
    /// <inheritdoc />
    public override void InstallBindings()
    {
        Container.Bind<PreProcessBlueprintMobile>().AsCached().Eager();
        Container.Bind<FetchBlueprintInfo>().AsTransient().WhenInjectedInto<BlueprintReaderManager>();
        Container.Bind<BlueprintDownloader>().AsTransient().WhenInjectedInto<BlueprintReaderManager>();
        Container.Bind(typeof(WebRequests), typeof(IDisposable))
            .FromMethod(context => new WebRequests(context.Container.Resolve<BlueprintConfig>().WebLimits)).AsCached()
            .WhenInjectedInto(typeof(FetchBlueprintInfo), typeof(BlueprintDownloader));
        Container.BindInterfacesAndSelfTo<BlueprintReaderManager>().AsCached();
        Container.Bind<BlueprintConfig>()
            .FromMethod(context => context.Container.TryResolve<OstraConfig>()?.GetGameConfig<BlueprintConfig>() ?? new BlueprintConfig())
            .AsCached();
        ContainerUtils.BindAllTypeDriveFrom<IGenericBlueprintReader>(Container);
        Container.DeclareSignal<LoadBlueprintDataSucceedSignal>();
        Container.DeclareSignal<LoadBlueprintDataProgressSignal>();
        Container.DeclareSignal<ReadBlueprintProgressSignal>();
    }
}
