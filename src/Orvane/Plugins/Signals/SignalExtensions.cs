using Engine.Injection;
using Engine.Messaging;

namespace Orvane.Plugins.Signals;

/// <summary>Declares signal types in a container.</summary>
public static class SignalExtensions
{
    /// <summary>
    /// Registers the broker of <typeparamref name="TSignal"/> in <paramref name="container"/>: visible there and in its
    /// sub-containers (a scene declaration serves that scene, a project declaration every scene).
    /// </summary>
    public static void DeclareSignal<TSignal>(this DiContainer container) => container.DeclareMessage<TSignal>();
}
