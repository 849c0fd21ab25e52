using Engine.Core;
using Engine.Injection.Resolution;

namespace Engine.Injection.Binders;

/// <summary>Stage of a binding statement that says where instances come from; constructing the class is the default.</summary>
public class FromBinder<T> : LifetimeBinder
{
    internal FromBinder(Binding binding)
        : base(binding)
    {
    }

    /// <summary>Constructs the class, filling its constructor and marked members (the default).</summary>
    public LifetimeBinder FromNew()
    {
        Binding.Source = new NewSource(ProductType);
        return this;
    }

    /// <summary>Hands out the given object; its marked members are filled once, when the container starts or first uses it.</summary>
    public LifetimeBinder FromInstance(T instance)
    {
        ArgumentNullException.ThrowIfNull(instance);
        Binding.Source = new GivenInstanceSource(instance);
        return this;
    }

    /// <summary>Calls the method for each instance the lifetime asks for; the method builds the object itself.</summary>
    public LifetimeBinder FromMethod(Func<InjectContext, T> method)
    {
        ArgumentNullException.ThrowIfNull(method);
        Binding.Source = new MethodSource(ProductType, context => method(context));
        return this;
    }

    /// <summary>Loads a settings record (or text asset) from the resources folder at the path, e.g. "GameConfigs/OstraConfig".</summary>
    public LifetimeBinder FromResource(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        Binding.Source = new ResourceSource(ProductType, path);
        return this;
    }

    /// <summary>Adds the component to a new object under the container's default parent, injected before it wakes.</summary>
    public LifetimeBinder FromNewComponentOnNewGameObject()
    {
        Binding.Source = new NewComponentSource(ProductType);
        return this;
    }

    /// <summary>Uses the first such component, inactive ones included, in the scene of the container's default parent (every loaded scene without one).</summary>
    public LifetimeBinder FromComponentInHierarchy()
    {
        Binding.Source = new HierarchyComponentSource(ProductType);
        return this;
    }

    /// <summary>Copies the template under the container's default parent, injects the copy and uses its first such component.</summary>
    public LifetimeBinder FromComponentInNewCopyOf(GameObject template)
    {
        ArgumentNullException.ThrowIfNull(template);
        Binding.Source = new TemplateCopySource(ProductType, template);
        return this;
    }

    private protected Type ProductType => Binding.Concrete ?? Binding.Contracts[0];
}
