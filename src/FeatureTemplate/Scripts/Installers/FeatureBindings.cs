using Engine.Injection;
using Engine.Injection.Binders;

namespace FeatureTemplate.Scripts.Installers;

/// <summary>Bindings the feature installers share.</summary>
internal static class FeatureBindings
{
    /// <summary>Binds <paramref name="type"/> as one shared instance under its own type and every interface it has (none is fine).</summary>
    public static EagerBinder BindSelfAndContracts(this DiContainer container, Type type) =>
        (type.GetInterfaces().Length > 0 ? container.BindInterfacesAndSelfTo(type) : container.Bind(type)).AsSingle();
}
