/*
 * Makes instances by calling the generic Resources.Load through reflection, since the wanted class
 * is known only at run time. The constructor closes the method over that class once; Create then
 * resolves the Resources object through the container and invokes the prepared call on it with the
 * path.
 */
using System.Reflection;
using Engine.Storage;

namespace Engine.Injection.Resolution;

/// <summary>Loads a settings record or text asset from the resources folder bound in the container.</summary>
internal sealed class ResourceSource : InstanceSource
{
    private static readonly MethodInfo Load = typeof(Resources).GetMethod(nameof(Resources.Load))!;

    private readonly Type _type;
    private readonly string _path;
    private readonly MethodInvoker _load;

    public ResourceSource(Type type, string path)
    {
        if (type.IsValueType) throw new InjectionException($"{TypeNames.Of(type)} is not a class and cannot be loaded from resources");
        _type = type;
        _path = path;
        _load = MethodInvoker.Create(Load.MakeGenericMethod(type));
    }

    public override Type ProductType => _type;

    /// <summary>
    /// The tuple compares by value, so two sources with the same path have equal keys; the type
    /// takes no part.
    /// </summary>
    public override object Key => (nameof(ResourceSource), _path);

    public override object Create(in InjectContext context, ResolutionChain chain)
    {
        if (!context.Container.TryResolveFor(typeof(Resources), null, chain, out var resources))
            throw chain.Failure($"{TypeNames.Of(_type)} comes from the resources folder, but {nameof(Resources)} is not bound");
        return _load.Invoke(resources, _path)
            ?? throw chain.Failure($"There is no {TypeNames.Of(_type)} resource at \"{_path}\"");
    }
}
