using Engine.Injection;

namespace Orvane.Plugins.Signals;

/// <summary>Binds one <see cref="SignalBus"/> per container, copied into every sub-container, torn down before other late disposables.</summary>
public sealed class SignalBusInstaller : Installer
{
    /// <summary>Late-dispose order of the bus: it ends its subscriptions before the brokers close.</summary>
    public const int LateDisposeOrder = -999;

    /// <inheritdoc />
    public override void InstallBindings()
    {
        Container.Bind(typeof(ISignalBus), typeof(ILateDisposable)).To(typeof(SignalBus)).AsSingle().CopyIntoAllSubContainers();
        Container.BindLateDisposeOrder<SignalBus>(LateDisposeOrder);
    }
}
