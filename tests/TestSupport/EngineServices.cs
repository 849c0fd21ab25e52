using Engine.Core;
using Engine.Injection;

namespace TestSupport;

/// <summary>Components given the running engine's services, as a scene container gives them to the objects of its scene.</summary>
public static class EngineServices
{
    /// <summary>A container holding only the engine's services.</summary>
    public static DiContainer Container()
    {
        var container = new DiContainer();
        container.Install<EngineServicesInstaller>();
        return container;
    }

    /// <summary>Adds a <typeparamref name="T"/> to the object, injected with the engine's services before it wakes.</summary>
    public static T AddInjected<T>(this GameObject owner)
        where T : Component, new()
    {
        var active = owner.activeSelf;
        owner.SetActive(false);
        var component = owner.AddComponent<T>();
        Container().Inject(component);
        owner.SetActive(active);
        return component;
    }
}
