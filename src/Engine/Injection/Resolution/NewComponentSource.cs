/*
 * Creates a component on its own new game object, keeping that object inactive until injection is
 * done. The constructor rejects unsuitable types when binding, so Create deals only with failures
 * while building.
 */
using Engine.Core;
using Engine.Loop;

namespace Engine.Injection.Resolution;

/// <summary>Adds the component to a new object under the container's default parent, injected before it wakes.</summary>
internal sealed class NewComponentSource : InstanceSource
{
    /// <summary>
    /// Shared by all sources of this kind, so their keys are equal.
    /// </summary>
    private static readonly object NewComponentKey = new();

    private readonly Type _type;

    public NewComponentSource(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract || type == typeof(Transform))
            throw new InjectionException($"{TypeNames.Of(type)} is not a component that can be added to a new object");
        _type = type;
        InjectableType.ReadAhead(type);
    }

    public override Type ProductType => _type;

    public override object Key => NewComponentKey;

    public override object Create(in InjectContext context, ResolutionChain chain)
    {
        var parent = context.Container.DefaultParent;
        var owner = parent ? new GameObject(_type.Name, parent!) : new GameObject(_type.Name);
        // Must come before AddComponent, or the component could wake with its members unfilled.
        owner.SetActive(false);
        try
        {
            var component = owner.AddComponent(_type);
            context.Container.InjectOnce(component, chain);
            owner.SetActive(true);
            return component;
        }
        catch
        {
            // Removes the half-built object so that a failed injection leaves nothing in the
            // scene; the error still reaches the caller.
            EngineRuntime.Current.Destruction.DestroyNow(owner);
            throw;
        }
    }
}
